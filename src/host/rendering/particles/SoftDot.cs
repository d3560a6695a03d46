/*
 * Paints a round dot with a soft rim into a square texture, once, and shares it as a sprite.
 */
namespace Wagonway.Host;

/// <summary>The particle for effects that bring no picture of their own.</summary>
internal static class SoftDot
{
    private const int Size = 32;
    private const float EdgeWidth = 0.3f;

    public static Sprite Sprite { get; } = new("dot", new Texture(Size, Size, "dot", Paint));

    private static byte[] Paint()
    {
        byte[] pixels = new byte[Size * Size * Texture.BytesPerPixel];
        for (int i = 0; i < Size * Size; i++)
        {
            float distance = (new Vector2(i % Size, i / Size) - new Vector2((Size - 1) / 2f)).Length() / (Size / 2f);
            // Full up to 0.7 of the radius, then falling to nothing at 1: a distance of 0.85 gives
            // half coverage, stored as 127.
            byte coverage = (byte)(255 * Maths.Clamp01((1 - distance) / EdgeWidth));
            pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(coverage);
        }

        return pixels;
    }
}
