using SkiaSharp;

namespace Wagonway.Desktop;

/// <summary>The game's emblem: a spoked wheel on a green tile.</summary>
internal static class WindowIcon
{
    // The drawing is laid out on a tile of this size, and scaled to the size asked for.
    private const int Size = 128;
    private const int Spokes = 8;

    private static readonly SKColor Meadow = new(0x4c, 0xaf, 0x50);
    private static readonly SKColor Paper = new(0xff, 0xf8, 0xea);
    private static readonly SKColor Ink = new(0x24, 0x38, 0x4d);
    private static readonly SKColor Gold = new(0xf7, 0xc8, 0x43);

    public static SKBitmap Draw(int size = Size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = Meadow };
        canvas.Clear();
        canvas.Scale((float)size / Size);
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 26, 26, paint);
        canvas.Translate(Size / 2f, Size / 2f);

        Disc(50, Ink);
        Disc(44, Paper);
        Disc(35, Meadow);
        paint.Color = Paper;
        for (int i = 0; i < Spokes; i++)
        {
            canvas.DrawRect(-3.5f, 0, 7, 38, paint);
            canvas.RotateDegrees(360f / Spokes);
        }

        Disc(14, Gold);
        Disc(5, Ink);
        return bitmap;

        void Disc(float radius, SKColor color)
        {
            paint.Color = color;
            canvas.DrawCircle(0, 0, radius, paint);
        }
    }
}
