namespace Wagonway.Host;

/// <summary>A range of numbers to pick from.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
