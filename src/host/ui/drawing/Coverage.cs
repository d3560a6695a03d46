/*
 * Turns a mask key into alpha bytes in one of two ways: with a font, Skia rasterises the glyph's
 * outline; without one, a box corner is computed pixel by pixel from its distance to the edge.
 * Rows run from the top, while y in the bounds points up.
 */
using SkiaSharp;

namespace Wagonway.Host;

/// <summary>A rasterised mask: one byte for each pixel of the bounds, in rows from the top.</summary>
internal readonly record struct Coverage(byte[] Alpha, Rect Bounds)
{
    public static Coverage Of(MaskKey key) => key.Font is { } font ? OfGlyph(font, key) : OfCorner(key);

    private static Coverage OfGlyph(Font font, MaskKey key)
    {
        using var path = font.Contour(key.Glyph, key.Size);
        if (path.IsEmpty)
        {
            return new Coverage([], default);
        }

        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Stroke + 1, key.Stroke + 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(key.Shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (key.Stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // Half of a stroke falls inside the filled glyph, so twice the width leaves key.Stroke
            // showing outside.
            paint.StrokeWidth = 2 * key.Stroke;
            canvas.DrawPath(path, paint);
        }

        return new Coverage(bitmap.Bytes, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>The bottom left corner of a box at the origin, reaching inwards until nothing changes.</summary>
    private static Coverage OfCorner(MaskKey key)
    {
        int margin = (int)MathF.Ceiling(key.Blur) + 1;
        int side = margin + (int)MathF.Ceiling(Math.Max(key.Size, Math.Max(key.Stroke, key.Blur))) + 1;
        byte[] alpha = new byte[side * side];
        for (int i = 0; i < alpha.Length; i++)
        {
            // Samples pixel centres. With Size 8 and no stroke or blur, margin is 1 and side 10,
            // so i = 0 gives (-0.5, 8.5), with depth -0.5 and alpha 0.
            var point = new Vector2((i % side) + 0.5f, side - (i / side) - 0.5f) - new Vector2(margin);
            alpha[i] = (byte)MathF.Round(255 * Opacity(key, Depth(point, key.Size)));
        }

        return new Coverage(alpha, new Rect(-margin, -margin, side, side));
    }

    /// <summary>How far inside the box's edge a point lies.</summary>
    private static float Depth(Vector2 point, float radius)
    {
        var fromCentre = new Vector2(radius) - point;
        // Past the curve the nearer straight edge counts: radius 8 and point (10, 12) give 8 - 0 +
        // 2 = 10.
        return radius - Vector2.Max(fromCentre, Vector2.Zero).Length()
            - Math.Min(Math.Max(fromCentre.X, fromCentre.Y), 0);
    }

    private static float Opacity(MaskKey key, float depth)
    {
        if (key.Blur > 0)
        {
            // The edge fades in from depth -Blur to +Blur, half opaque at 0; Stroke plays no part
            // here.
            float t = Maths.Clamp01(0.5f + (depth / key.Blur / 2));
            return t * t * t * ((t * ((6 * t) - 15)) + 10);
        }

        // Subtracting the inner box leaves a ring: with Stroke 2, depth 1 gives 1 and depth 3
        // gives 0.
        return Maths.Clamp01(depth + 0.5f) - (key.Stroke > 0 ? Maths.Clamp01(depth - key.Stroke + 0.5f) : 0);
    }
}
