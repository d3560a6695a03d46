using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Wagonway.Host;

/// <summary>The smaller copies of a texture that keep it from shimmering when it is drawn at a reduced size.</summary>
public static class Mipmaps
{
    /// <summary>Copies smaller than an eighth would blend neighbouring sprites of a sheet into each other.</summary>
    public const int LastLevel = 3;

    /// <summary>Leans towards the larger of two copies, which is the sharper.</summary>
    public const float LevelBias = -0.25f;

    private const uint Mask = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>The copy that is sampled when one screen pixel covers so many pixels of the texture.</summary>
    public static int LevelFor(float texelsPerPixel) =>
        (int)Math.Clamp(MathF.Round(MathF.Log2(Math.Max(1, texelsPerPixel)) + LevelBias), 0, LastLevel);

    /// <summary>Averages each two-by-two block. <paramref name="half"/> may be the start of the same memory.</summary>
    public static void Halve(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> half)
    {
        int halfWidth = Math.Max(1, width / 2);
        int right = width > 1 ? 1 : 0;
        for (int y = 0; y < Math.Max(1, height / 2); y++)
        {
            var upper = pixels.Slice(2 * y * width, width);
            var lower = pixels.Slice(Math.Min((2 * y) + 1, height - 1) * width, width);
            var row = half.Slice(y * halfWidth, halfWidth);
            int x = 0;
            for (; x + Vector128<uint>.Count <= width / 2; x += Vector128<uint>.Count)
            {
                var (left, next) = (2 * x, (2 * x) + Vector128<uint>.Count);
                Vector128.Narrow(Average(upper[left..], lower[left..]), Average(upper[next..], lower[next..]))
                    .CopyTo(row[x..]);
            }

            for (; x < row.Length; x++)
            {
                row[x] = Average(upper[2 * x], upper[(2 * x) + right], lower[2 * x], lower[(2 * x) + right]);
            }
        }
    }

    // Alternate channels are summed together, each with a spare byte for its carry.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        uint odd = ((a >> 8) & Mask) + ((b >> 8) & Mask) + ((c >> 8) & Mask) + ((d >> 8) & Mask) + Rounding;
        return ((even >> 2) & Mask) | (((odd >> 2) & Mask) << 8);
    }

    // The same for two blocks at once; each result is in the lower half of its lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ulong> Average(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower)
    {
        var (a, b, mask) = (Vector128.Create(upper), Vector128.Create(lower), Vector128.Create(Mask));
        var even = ((a & mask) + (b & mask)).AsUInt64();
        var odd = (((a >> 8) & mask) + ((b >> 8) & mask)).AsUInt64();
        var (rounding, lowerMask) = (Vector128.Create((ulong)Rounding), Vector128.Create((ulong)Mask));
        return (((even + (even >> 32) + rounding) >> 2) & lowerMask)
            | ((((odd + (odd >> 32) + rounding) >> 2) & lowerMask) << 8);
    }
}
