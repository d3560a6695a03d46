namespace Wagonway.Core;

/// <summary>Stateless helpers for numbers, lines and planes.</summary>
public static partial class HVMathHelper
{
    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;

    public static double Clamp01(double p) => Clamp(p, 0, 1);

    /// <summary>Rises towards the target by at most a step. A lower target is reached at once.</summary>
    public static double MoveTowards(double current, double target, double maxDelta) =>
        current + Math.Min(target - current, maxDelta);

    /// <summary>Maps a value, clamped to its range, into another range. An empty source gives dstMin.</summary>
    public static float MapIntoRange(float srcValue, float srcMin, float srcMax, float dstMin, float dstMax) =>
        Map(srcValue, srcMin, srcMax, dstMin, dstMax);

    /// <inheritdoc cref="MapIntoRange(float, float, float, float, float)"/>
    public static float MapIntoRange(double srcValue, double srcMin, double srcMax, float dstMin, float dstMax) =>
        (float)Map(srcValue, srcMin, srcMax, dstMin, dstMax);

    /// <inheritdoc cref="MapIntoRange(float, float, float, float, float)"/>
    public static double MapIntoRange(double srcValue, double srcMin, double srcMax, double dstMin, double dstMax) =>
        Map(srcValue, srcMin, srcMax, dstMin, dstMax);

    /// <summary>Rounds to a number of decimal digits, halves going to the even neighbour.</summary>
    public static float Round(float v, int decimalDigits)
    {
        float scale = MathF.Pow(10, decimalDigits);
        return MathF.Round(v * scale, MidpointRounding.ToEven) / scale;
    }

    /// <summary>The remainder that is never negative.</summary>
    public static int Mod(int i, int mod)
    {
        if (mod < 1)
        {
            throw new ArgumentException(FormattableString.Invariant($"mod {mod} is not allowed"));
        }

        int remainder = i % mod;
        return remainder < 0 ? remainder + mod : remainder;
    }

    /// <summary>The remainder that has the sign of the dividend.</summary>
    public static float Mod(float a, float b) => a - (int)(a / b) * b;

    /// <summary>The determinant of the matrix with the rows (a, b) and (c, d).</summary>
    public static float Det2(float a, float b, float c, float d) => a * d - b * c;

    /// <summary>Whether two closed intervals share a point.</summary>
    public static bool IntervalOverlap(float a0, float a1, float b0, float b1) => a0 <= b1 && b0 <= a1;

    /// <summary>The element at an index that wraps round both ends of the list.</summary>
    public static T GetWrapped<T>(this IReadOnlyList<T> l, int index) =>
        l.Count > 0 ? l[Mod(index, l.Count)] : throw new ArgumentException("The list is empty.", nameof(l));

    /// <summary>Steps from min while below max, then yields max.</summary>
    public static IEnumerable<float> EnumValuesBetween(float min, float max, float delta) =>
        EnumSteps(min, max, delta, v => v < max);

    /// <summary>Steps from min while not above max, then yields max, even if the last step landed on it.</summary>
    public static IEnumerable<float> EnumValuesFromTo(float min, float max, float delta) =>
        EnumSteps(min, max, delta, v => v <= max + float.Epsilon);

    private static IEnumerable<float> EnumSteps(float min, float max, float delta, Func<float, bool> isInRange)
    {
        if (delta <= 0)
        {
            throw new ArgumentException("delta <= 0");
        }

        for (float v = min; min < max && isInRange(v); v += delta)
        {
            yield return v + delta > v ? v : throw new ArgumentException("delta is too small to step with");
        }

        yield return max;
    }

    private static T Map<T>(T value, T srcMin, T srcMax, T dstMin, T dstMax)
        where T : IFloatingPoint<T>
    {
        if (T.Abs(srcMax - srcMin) < T.CreateTruncating(float.Epsilon))
        {
            return dstMin;
        }

        var clamped = value < srcMin ? srcMin : value > srcMax ? srcMax : value;
        return dstMin + (dstMax - dstMin) * (clamped - srcMin) / (srcMax - srcMin);
    }
}
