/*
 * Holds a picture as an array of colours and converts it to and from Skia's own types. Draw and
 * Load both end in From, and ToPng starts from ToImage. They share the pixel layout in Info, which
 * matches SKColor in memory, so whole arrays can be copied without converting each pixel.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A picture as rows of straight-alpha pixels, from the top left.</summary>
public sealed class Raster(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public SKColor[] Pixels { get; } = new SKColor[width * height];

    /// <summary>
    /// Returns a reference, so callers can write into Pixels through it. The column is not checked:
    /// in a picture 10 wide, (10, 0) is the pixel (0, 1).
    /// </summary>
    public ref SKColor this[int x, int y] => ref Pixels[y * Width + x];

    private SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>Paints a new, clear picture.</summary>
    public static Raster Draw(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return From(bitmap);
    }

    /// <summary>
    /// ReadPixels converts whatever format the bitmap has, premultiplied alpha included, to
    /// straight alpha. At four bytes a pixel the rows have no padding, so the result copies over in
    /// one piece.
    /// </summary>
    public static Raster From(SKBitmap bitmap)
    {
        var raster = new Raster(bitmap.Width, bitmap.Height);
        using var straight = new SKBitmap(raster.Info);
        using var source = bitmap.PeekPixels();
        source.ReadPixels(raster.Info, straight.GetPixels(), straight.RowBytes);
        MemoryMarshal.Cast<byte, SKColor>(straight.GetPixelSpan()).CopyTo(raster.Pixels);
        return raster;
    }

    public static Raster Load(string file)
    {
        using var bitmap = SKBitmap.Decode(file);
        return From(bitmap);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>Copies a part, which may reach past the edges: there the picture is clear.</summary>
    public Raster Crop(SKRectI area)
    {
        var part = new Raster(area.Width, area.Height);
        // Only the overlap is copied; the rest of the new raster stays clear. With an area that
        // starts at (-1, -1), the pixel (0, 0) lands at (1, 1).
        var shared = SKRectI.Intersect(area, new SKRectI(0, 0, Width, Height));
        for (int y = shared.Top; y < shared.Bottom; y++)
        {
            Pixels.AsSpan(y * Width + shared.Left, shared.Width)
                .CopyTo(part.Pixels.AsSpan((y - area.Top) * part.Width + shared.Left - area.Left));
        }

        return part;
    }

    /// <summary>The smallest rectangle around all that can be seen.</summary>
    public SKRectI VisibleArea()
    {
        // The bounds start inside out, so the first visible pixel sets them all, and right stays 0
        // if there is none. Right and bottom are exclusive: a lone pixel at (3, 5) gives 3, 5, 4,
        // 6.
        int left = Width, top = Height, right = 0, bottom = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (this[x, y].Alpha > 0)
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }
            }
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
