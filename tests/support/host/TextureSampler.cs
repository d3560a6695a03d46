/*
 * Copies a texture's pixels, halves the copy as often as the level asks, and then blends the four
 * nearest texels for any coordinate.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Testing;

/// <summary>Reads one of a texture's reduced copies between its pixels.</summary>
internal sealed class TextureSampler
{
    private readonly uint[] _texels;
    private readonly int _width;
    private readonly int _height;

    public TextureSampler(Texture texture, int level)
    {
        // A copy, because the halving below overwrites it and the texture must keep its pixels.
        _texels = MemoryMarshal.Cast<byte, uint>(texture.Pixels).ToArray();
        (_width, _height) = (texture.Width, texture.Height);
        for (int i = 0; i < level; i++)
        {
            // Each smaller copy lands at the start of the same array, so the width must shrink
            // with it to keep Texel's row offsets right.
            Mipmaps.Halve(_texels, _width, _height, _texels);
            (_width, _height) = (Math.Max(1, _width / 2), Math.Max(1, _height / 2));
        }
    }

    /// <summary>The premultiplied channels of a packed colour.</summary>
    public static Vector4 Channels(uint packed) =>
        new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255;

    public Vector4 At(Vector2 uv)
    {
        // Texel centres lie at halves: with 4 texels, u = 0.5 gives 1.5, an even mix of texels 1
        // and 2.
        var point = (uv * new Vector2(_width, _height)) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return Vector4.Lerp(
            Vector4.Lerp(Texel(x, y), Texel(x + 1, y), point.X - x),
            Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), point.X - x),
            point.Y - y);
    }

    /// <summary>
    /// Clamping repeats the border texels for neighbours beyond the edge.
    /// </summary>
    private Vector4 Texel(int x, int y) =>
        Channels(_texels[(Math.Clamp(y, 0, _height - 1) * _width) + Math.Clamp(x, 0, _width - 1)]);
}
