/*
 * Holds a picture as packed pixels with alpha in the top byte, then red, green and blue, in rows
 * from the top. It is filled from a PNG or cut out of a dump of the X screen, and colours are
 * compared with a small tolerance.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Testing;

/// <summary>What a window showed, in pixels from its top left. The pointer is in the picture.</summary>
public sealed class Screenshot
{
    private const uint Opaque = 0xff000000;

    private readonly uint[] _pixels;

    private Screenshot(int width, int height) => (Width, Height, _pixels) = (width, height, new uint[width * height]);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Counts y from the top, unlike SoftwareRenderer's indexer.
    /// </summary>
    public Color this[int x, int y] => ToColor(_pixels[(y * Width) + x]);

    /// <summary>Whether a pixel has a colour, give or take rounding.</summary>
    public bool Shows(int x, int y, Color color) => AreAlike(this[x, y], color);

    public int Count(Color color) => _pixels.Count(pixel => AreAlike(ToColor(pixel), color));

    public static Screenshot Load(string pngFile)
    {
        using var bitmap = SKBitmap.Decode(pngFile);
        var shot = new Screenshot(bitmap.Width, bitmap.Height);
        MemoryMarshal.Cast<SKColor, uint>(bitmap.Pixels).CopyTo(shot._pixels);
        return shot;
    }

    public void Save(string pngFile)
    {
        // On a little-endian machine the packed pixels lie in memory as blue, green, red, alpha.
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(pngFile, png.ToArray());
    }

    /// <summary>Cuts an area out of the file in which the X server keeps its 32-bit screen.</summary>
    internal static Screenshot FromWindowDump(byte[] dump, Rect area)
    {
        const int PaletteEntrySize = 12;
        // The header is a row of big-endian 32-bit numbers; the palette stands between it and the
        // pixels and has to be skipped.
        var (headerSize, bytesPerRow, paletteEntries) = (Field(0), Field(12), Field(19));
        var screen = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(headerSize + (paletteEntries * PaletteEntrySize)));
        var shot = new Screenshot((int)area.Width, (int)area.Height);
        for (int i = 0; i < shot._pixels.Length; i++)
        {
            var (x, y) = ((int)area.X + (i % shot.Width), (int)area.Y + (i / shot.Width));
            // Rows are measured in bytes: at 6400 a row, the pixel (3, 2) is at 2 * 6400 / 4 + 3 =
            // 3203. The top byte is then forced to full alpha.
            shot._pixels[i] = screen[(y * bytesPerRow / sizeof(uint)) + x] | Opaque;
        }

        return shot;

        int Field(int index) => ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    private static Color ToColor(uint pixel) => Color.FromBytes((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);

    /// <summary>
    /// The tolerance applies to the distance over all channels together, so small differences in
    /// several of them add up.
    /// </summary>
    private static bool AreAlike(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f;
}
