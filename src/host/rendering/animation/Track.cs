namespace Wagonway.Host;

/// <summary>A value over time, given by keys in rising order of time. Outside them it holds still.</summary>
public sealed class Track<T>(params Track<T>.Key[] keys)
{
    public float Duration { get; } = keys[^1].Time;

    public T ValueAt(float time, Func<T, T, float, T> blend)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>A value, the second at which it is reached, and how the way there is eased.</summary>
    public readonly record struct Key(float Time, T Value, Ease Ease = Ease.Linear);
}
