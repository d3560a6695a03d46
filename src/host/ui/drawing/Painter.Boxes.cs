namespace Wagonway.Host;

// A box is one corner, rasterised at its true size in pixels and mirrored into the other three.
public sealed partial class Painter
{
    private const float LargestRadius = 160;
    private const float LipBrightness = 0.76f;

    // The middle of a larger box is worth a draw call of its own, in which a software renderer samples no texture.
    private const float SmallestPlainArea = 20_000;

    public void FillBox(Rect rect, float radius, Color color) => PaintBox(rect, new MaskKey(radius), color, color);

    public void FillCircle(Vector2 centre, float radius, Color color) =>
        FillBox(new Rect(centre, Vector2.Zero).Inflate(radius), radius, color);

    /// <summary>Draws a border inside the box's edge.</summary>
    public void StrokeBox(Rect rect, float radius, float width, Color color) =>
        PaintBox(rect, new MaskKey(radius, Stroke: width), color, color, isHollow: true);

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        using var scope = Save();
        SnapsToPixels = false;
        Apply(Matrix3x2.CreateRotation(MathF.Atan2(to.Y - from.Y, to.X - from.X)) * Matrix3x2.CreateTranslation(from));
        FillBox(new Rect(0, 0, Vector2.Distance(from, to), 0).Inflate(width / 2), width / 2, color);
    }

    public void DrawBox(Rect rect, BoxShape shape, Color tint)
    {
        var top = shape.Fill * tint;
        var bottom = (shape.FillBottom ?? shape.Fill) * tint;
        if (shape.Shadow is { } shadow)
        {
            var shade = shadow.Color.WithAlpha(shadow.Color.A * tint.A);
            bool isMiddleHidden = Math.Min(top.A, bottom.A) * _state.Alpha >= 1 && Math.Abs(shadow.Drop) <= shadow.Blur;
            var corner = new MaskKey(shape.Radius, Blur: shadow.Blur);
            PaintBox(rect with { Y = rect.Y - shadow.Drop }, corner, shade, shade, isMiddleHidden);
        }

        if (shape.Lip > 0)
        {
            FillBox(rect, shape.Radius, bottom * new Color(LipBrightness, LipBrightness, LipBrightness));
        }

        var face = rect with { Y = rect.Y + shape.Lip, Height = rect.Height - shape.Lip };
        PaintBox(face, new MaskKey(shape.Radius), bottom, top);
        if (shape.BorderWidth > 0)
        {
            StrokeBox(rect, shape.Radius, shape.BorderWidth, shape.BorderColor * tint);
        }
    }

    private static float RoundToHalf(float pixels) => MathF.Round(pixels * 2) / 2;

    // Centred things often lie on half pixels, where rounding errors would make them flicker between two.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    /// <summary>Square boxes keep meeting their neighbours; rounded ones keep their size as they move.</summary>
    private static Rect Snap(Rect pixels, bool isSquare) => isSquare
        ? Rect.FromMinMax(Snap(pixels.Min), Snap(pixels.Max))
        : new Rect(Snap(pixels.Min), Vector2.Round(pixels.Size));

    private void PaintBox(Rect rect, MaskKey corner, Color bottom, Color top, bool isHollow = false)
    {
        if (rect.IsEmpty || Math.Max(top.A, bottom.A) <= 0 || !CanShow(rect.Inflate(corner.Blur + 1)))
        {
            return;
        }

        // The corners stay round under an uneven scale, as on a bar whose scale shows progress.
        var stretch = new Vector2(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));
        float scale = Math.Max(stretch.X, stretch.Y);
        var pixels = new Rect(rect.Min * stretch, rect.Size * stretch);
        var toScreen = Matrix3x2.CreateScale(Vector2.One / stretch) * Matrix;
        if (IsUpright && SnapsToPixels)
        {
            pixels = Snap(rect.Transformed(Matrix), isSquare: corner.Size == 0);
            toScreen = Matrix3x2.Identity;
        }

        float radius = Math.Min(corner.Size * scale, Math.Min(pixels.Width, pixels.Height) / 2);
        float blur = corner.Blur * scale;
        float stroke = corner.Stroke > 0 ? Math.Max(1, corner.Stroke * scale) : 0;
        float zoom = Math.Max(1, Math.Max(radius, Math.Max(blur, stroke)) / LargestRadius);
        var key = new MaskKey(RoundToHalf(radius / zoom), RoundToHalf(stroke / zoom), MathF.Round(blur / zoom));
        if (!pixels.IsEmpty)
        {
            bool isPlain = key.Blur == 0 && pixels.Width * pixels.Height >= SmallestPlainArea;
            var middle = isHollow ? Middle.Hollow : isPlain ? Middle.Plain : Middle.Textured;
            PaintSlices(_atlas.Get(key), pixels, zoom, toScreen, Filter(bottom), Filter(top), middle);
        }
    }

    private void PaintSlices(
        in Mask mask, Rect box, float zoom, in Matrix3x2 toScreen, Vector4 bottom, Vector4 top, Middle middle)
    {
        var outer = box.Inflate(-mask.Bounds.X * zoom);
        var reach = Vector2.Min(new Vector2((mask.Bounds.Width - 0.5f) * zoom), outer.Size / 2);
        var innerUv = mask.Uv.Min + (mask.Uv.Size * reach / zoom / mask.Bounds.Width);
        ReadOnlySpan<Vector2> points = [outer.Min, outer.Min + reach, outer.Max - reach, outer.Max];
        ReadOnlySpan<Vector2> uvs = [mask.Uv.Min, innerUv, innerUv, mask.Uv.Min];
        EmitNine(mask.Texture, points, uvs, toScreen, bottom, top, middle);
    }
}
