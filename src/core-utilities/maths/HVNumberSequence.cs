namespace Wagonway.Core;

/// <summary>Lazy sequences of equally spaced numbers.</summary>
public static class HVNumberSequence
{
    /// <summary>A number of values that ends exactly on the last. One point gives the first value alone.</summary>
    public static IEnumerable<float> FromTo(float from, float to, int points)
    {
        float v = from;
        for (int i = 1; i < points; i++)
        {
            yield return v;
            v += (to - from) / (points - 1);
        }

        yield return points == 1 ? from : to;
    }

    /// <summary>As many values as deltas are needed to cover the span, so they lie more than a delta apart.</summary>
    public static IEnumerable<float> FromToDelta(float from, float to, float delta)
    {
        ArgumentOutOfRangeException.ThrowIfZero(delta);
        return FromTo(from, to, (int)MathF.Ceiling((to - from) / delta));
    }
}
