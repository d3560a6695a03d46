/*
 * Keeps a colour in one uint, red in the lowest byte and alpha in the highest.
 */
namespace Wagonway.Host;

/// <summary>Converts colours to and from the premultiplied four-byte form of vertices and pixels.</summary>
public static class PackedColor
{
    public static uint Pack(Color color)
    {
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        // Alpha scales the other channels but not itself, and the added half makes the casts
        // round: red 1 at alpha 0.5 gives 127.5 + 0.5, so 128.
        var bytes = (channels * new Vector4(channels.W, channels.W, channels.W, 1) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    public static bool IsOpaque(uint packed) => packed >> 24 == byte.MaxValue;

    public static Color Unpack(uint packed)
    {
        float alpha = packed >> 24;
        // Dividing undoes the premultiplication, which is impossible at zero alpha.
        return alpha == 0
            ? default
            : new Color((byte)packed / alpha, (byte)(packed >> 8) / alpha, (byte)(packed >> 16) / alpha, alpha / 255);
    }

    /// <summary>
    /// Needs a fraction from 0 to 1, as a larger result would spill into the next channel.
    /// </summary>
    public static uint Lerp(uint from, uint to, float fraction)
    {
        uint result = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            result |= (uint)(float.Lerp((byte)(from >> shift), (byte)(to >> shift), fraction) + 0.5f) << shift;
        }

        return result;
    }
}
