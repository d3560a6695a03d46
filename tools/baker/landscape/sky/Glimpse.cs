using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A look at an area through a gap in the clouds, for its popup.</summary>
internal static class Glimpse
{
    private const int Width = 480;
    private const int Height = 340;
    private const float Reduction = 1.6f;
    private const float CloudScale = 40;

    public static BakedSprite Paint(string name, Raster ground, Vector2 spot)
    {
        var size = new Vector2(Width, Height) * Reduction;
        var corner = Vector2.Clamp(Ground.ToPixel(spot) - size / 2, Vector2.Zero, new Vector2(ground.Width, ground.Height) - size);
        using var view = ground.Crop(SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y)).ToImage();
        return new BakedSprite(name, Raster.Draw(Width, Height, canvas => Paint(canvas, view)), BakedSprite.InterfaceScale);
    }

    private static void Paint(SKCanvas canvas, SKImage view)
    {
        var whole = SKRect.Create(Width, Height);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(whole, -14, -14), 44), antialias: true);
        canvas.DrawImage(view, whole, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();

        canvas.Scale(CloudScale);
        var chance = new Random(3);
        foreach (var (x, y, size) in new[] { (10.4f, 1.1f, 1.35f), (1.8f, 7.1f, 1.6f), (3.7f, 7.6f, 1), (10.8f, 7.6f, 1) })
        {
            var cloud = new Cloud(new Vector2(x, y), size, chance);
            cloud.PaintShadow(canvas, new Vector2(0.04f, 0.08f), Brush.Shadow(0.3f), blur: 0.06f);
            cloud.Paint(canvas);
        }
    }
}
