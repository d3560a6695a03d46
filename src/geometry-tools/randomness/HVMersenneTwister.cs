namespace Wagonway.Geometry;

/// <summary>The MT19937 generator: the same seed gives the same numbers on every machine.</summary>
public partial class HVMersenneTwister : Random
{
    private const double FiftyThreeBitsOf1s = (1L << 53) - 1;
    private const double OnePlus53BitsOf1s = 1L << 53;
    private const double Inverse53BitsOf1s = 1 / FiftyThreeBitsOf1s;
    private const double InverseOnePlus53BitsOf1s = 1 / OnePlus53BitsOf1s;

    public HVMersenneTwister()
        : this(new Random().Next())
    {
    }

    public HVMersenneTwister(int seed) => init((uint)seed);

    public HVMersenneTwister(int[] initKey)
    {
        ArgumentNullException.ThrowIfNull(initKey);
        init(initKey);
    }

    public override int Next() => Next(int.MaxValue);

    /// <summary>Unlike the base type's, this refuses equal bounds.</summary>
    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(minValue, maxValue);
        return minValue + Next(maxValue - minValue);
    }

    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return maxValue == 0 ? 0 : (int)(NextDouble() * maxValue);
    }

    public override double NextDouble() => compute53BitRandom(0, InverseOnePlus53BitsOf1s);

    public override void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (byte)Next(256);
        }
    }

    /// <summary>The next raw output.</summary>
    public virtual uint NextUInt32() => GenerateUInt32();

    /// <summary>From 0 to the bound, which only the highest raw output reaches.</summary>
    public virtual uint NextUInt32(uint maxValue) => (uint)NextScaledTo(maxValue);

    public virtual uint NextUInt32(uint minValue, uint maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(minValue, maxValue);
        return (uint)(NextScaledTo(maxValue - minValue) + minValue);
    }

    public float NextSign() => Next(2) == 0 ? 1 : -1;

    public float NextFloat(float minValue, float maxValue) => minValue + ((maxValue - minValue) * NextSingle());

    public double NextDouble(bool includeOne) => includeOne ? compute53BitRandom(0, Inverse53BitsOf1s) : NextDouble();

    /// <summary>Never 0; at the top it reaches 1, and may pass it by one rounding step.</summary>
    public double NextDoublePositive() => compute53BitRandom(0.5, Inverse53BitsOf1s);

    /// <summary>A narrowed <see cref="NextDouble()"/>, which may round up to 1.</summary>
    public sealed override float NextSingle() => (float)NextDouble();

    public float NextSingle(bool includeOne) => (float)NextDouble(includeOne);

    public float NextSinglePositive() => (float)NextDoublePositive();

    private double NextScaledTo(uint span) => GenerateUInt32() / ((double)uint.MaxValue / span);

    private double compute53BitRandom(double translate, double scale)
    {
        long high = GenerateUInt32() >> 5;
        long low = GenerateUInt32() >> 6;
        return (((high << 26) | low) + translate) * scale;
    }
}
