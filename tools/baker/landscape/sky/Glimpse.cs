/*
 * Cuts a window out of the ground's picture around a spot, stamps buildings on it, then shrinks it
 * into a rounded frame with clouds over three corners. Land and buildings are first drawn together
 * at 1.6 times the final size, so both shrink alike. Shows tells which buildings are near enough
 * to a spot to be worth passing to Paint.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A look at an area through a gap in the clouds, for its popup.</summary>
internal static class Glimpse
{
    private const int Width = 480;
    private const int Height = 340;
    private const float Reduction = 1.6f;
    private const float CloudScale = 40;

    /// <summary>
    /// Measured in steps of CloudScale pixels, which makes the picture 12 by 8.5: the first cloud
    /// centres on pixel 416, 44, near the upper right corner.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Clouds =
        [(10.4f, 1.1f, 1.35f), (1.8f, 7.1f, 1.6f), (3.7f, 7.6f, 1), (10.8f, 7.6f, 1)];

    /// <param name="buildings">Each one's model, and where on the ground it stands.</param>
    public static BakedSprite Paint(string name, Raster ground, Vector2 spot, IEnumerable<(Model, Vector2)> buildings)
    {
        var size = new Vector2(Width, Height) * Reduction;
        var farthest = new Vector2(ground.Width, ground.Height) - size;
        // Near the map's rim the window slides inwards, so the spot may end up off centre. The
        // ground must measure at least 768 by 544 pixels for the window to fit.
        var corner = Vector2.Round(Vector2.Clamp(Ground.ToPixel(spot) - size / 2, Vector2.Zero, farthest));
        using var land = ground.Crop(SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y)).ToImage();
        using var view = Raster.Draw(land.Width, land.Height, canvas =>
        {
            canvas.DrawImage(land, 0, 0, SKSamplingOptions.Default);
            foreach (var (model, foot) in buildings)
            {
                using var stamp = new Stamp(model);
                stamp.Draw(canvas, Ground.ToPixel(foot) - corner);
            }
        }).ToImage();
        var picture = Raster.Draw(Width, Height, canvas => Frame(canvas, view));
        return new BakedSprite(name, picture, BakedSprite.InterfaceScale);
    }

    /// <summary>Whether a building that stands at a foot reaches into the picture of a spot.</summary>
    public static bool Shows(Vector2 spot, Vector2 foot) =>
        Vector2.Abs(Ground.ToMap(foot - spot)) is { X: < 9, Y: < 8 };

    private static void Frame(SKCanvas canvas, SKImage view)
    {
        var whole = SKRect.Create(Width, Height);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(whole, -14, -14), 44), antialias: true);
        canvas.DrawImage(view, whole, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();

        // The clip has been lifted by now, so the clouds can hang over the frame's rounded edge.
        canvas.Scale(CloudScale);
        // The fixed seed gives each picture the same clouds.
        var chance = new Random(3);
        foreach (var (x, y, size) in Clouds)
        {
            var cloud = new Cloud(new Vector2(x, y), size, chance);
            cloud.PaintShadow(canvas, new Vector2(0.04f, 0.08f), Brush.Shadow(0.3f), blur: 0.06f);
            cloud.Paint(canvas);
        }
    }
}
