using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>The bank of clouds that hides one locked area.</summary>
internal static class CloudCover
{
    private const float PixelsPerUnit = 32;
    private const float Margin = 2.6f;

    /// <summary>At its true size in map units, with its pivot on the area's centre.</summary>
    public static BakedSprite Paint(string name, Vector2 centre, Vector2 extent)
    {
        var chance = new Random((int)(centre.X * 10 + extent.Y));
        var size = (extent + new Vector2(Margin)) * 2 * PixelsPerUnit;
        var bank = Bank(centre, extent);
        Cloud[] rim = [.. Rim(bank, chance)], clouds = [.. rim.Concat(Billows(bank, chance)).OrderBy(cloud => cloud.Depth)];
        var picture = Raster.Draw((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.Scale(PixelsPerUnit);
            PaintShadow(canvas, rim);
            using var floor = new SKPaint { Color = new SKColor(0xdd, 0xe7, 0xf8) };
            canvas.DrawRoundRect(SKRect.Inflate(bank, -0.9f, -0.7f), 1.5f, 1.5f, floor);
            foreach (var cloud in clouds)
            {
                cloud.PaintShadow(canvas, new Vector2(0.12f, 0.12f), new SKColor(0x86, 0x9f, 0xd2, 0x38), blur: 0.4f);
                cloud.Paint(canvas);
            }
        });
        return new BakedSprite(name, picture, PixelsPerUnit).Trimmed();
    }

    /// <summary>The area about its centre, run on past the map's edges so that no rim shows there.</summary>
    private static SKRect Bank(Vector2 centre, Vector2 extent)
    {
        static float Reach(float towards, float half, float map) => towards + half >= map / 2 - 0.1f ? half + Margin : half;

        return new SKRect(
            -Reach(-centre.X, extent.X, Ground.MapWidth),
            -Reach(centre.Y, extent.Y, Ground.MapHeight),
            Reach(centre.X, extent.X, Ground.MapWidth),
            Reach(-centre.Y, extent.Y, Ground.MapHeight));
    }

    private static IEnumerable<Cloud> Rim(SKRect bank, Random chance)
    {
        var edge = new Curve(
        [
            new(bank.Left, bank.Top), new(bank.Right, bank.Top), new(bank.Right, bank.Bottom),
            new(bank.Left, bank.Bottom), new(bank.Left, bank.Top),
        ]);
        for (float along = 0; along < edge.Length;)
        {
            float size = chance.Between(1.3f, 2.9f);
            var reach = new Vector2(1, 0.62f) * size - new Vector2(0.45f + 1.1f * Noise.At(edge.At(along), 6));
            var centre = Vector2.Clamp(
                edge.At(along), new Vector2(bank.Left, bank.Top) + reach, new Vector2(bank.Right, bank.Bottom) - reach);
            yield return new Cloud(centre, size, chance);
            along += size * (Math.Abs(edge.Direction(along).X) > 0.5f ? 0.85f : 0.55f);
        }
    }

    private static IEnumerable<Cloud> Billows(SKRect bank, Random chance)
    {
        for (float y = bank.Top + 2.6f; y < bank.Bottom - 2; y += 2.3f)
        {
            for (float x = bank.Left + chance.Between(3.6f, 5.5f); x < bank.Right - 3.4f; x += chance.Between(3.4f, 5.4f))
            {
                yield return new Cloud(new Vector2(x, y + chance.Between(-0.7f, 0.7f)), chance.Between(2, 3.8f), chance);
            }
        }
    }

    private static void PaintShadow(SKCanvas canvas, Cloud[] rim)
    {
        using var faint = new SKPaint { Color = SKColors.Black.WithAlpha(0x40) };
        canvas.SaveLayer(faint);
        foreach (var cloud in rim)
        {
            cloud.PaintShadow(canvas, new Vector2(0.45f, 0.7f), Brush.Shadow(1), blur: 0.22f);
        }

        canvas.Restore();
    }
}
