/*
 * Shapes a cloud from one central puff, nine around it and an oval that fills the middle, then
 * draws that outline as a lit body or a blurred shadow. The constructor makes all the random
 * draws, so a cloud keeps its shape however often it is painted. The shadow goes on the canvas
 * before the body, and both get their path from Outline.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A heap of round puffs, lit from the upper left. It is measured in map units with y down.</summary>
internal sealed class Cloud
{
    private static readonly SKColor Underside = new(0xb0, 0xc4, 0xe8);
    private static readonly SKColor Flank = new(0xda, 0xe6, 0xf9);

    private readonly Vector2 _centre;
    private readonly float _size;
    private readonly Vector3[] _puffs;

    /// <param name="size">Half its width; it is about two thirds as high as it is wide.</param>
    public Cloud(Vector2 centre, float size, Random chance)
    {
        (_centre, _size) = (centre, size);
        float turn = chance.NextSingle();
        // The ring's puffs stand about 40 degrees apart: SinCosPi counts in half turns, and 9 /
        // 4.5 = 2 of them close the circle. The caller may share its chance among clouds, so one
        // draw more or fewer here reshapes those that follow.
        _puffs =
        [
            new Vector3(centre + new Vector2(chance.Between(-0.2f, 0.2f), -0.14f) * size, size * 0.5f),
            .. Enumerable.Range(0, 9).Select(i => float.SinCosPi((i + turn + chance.Between(-0.2f, 0.2f)) / 4.5f))
                .Select(way => new Vector3(
                    centre + new Vector2(way.CosPi * 0.7f, way.SinPi * 0.33f) * size,
                    size * chance.Between(0.22f, 0.38f))),
        ];
    }

    /// <summary>
    /// As y runs down, sorting by this paints lower clouds later, over the ones behind them.
    /// </summary>
    public float Depth => _centre.Y + _size * 0.4f;

    public void PaintShadow(SKCanvas canvas, Vector2 shift, SKColor colour, float blur) =>
        Paint(canvas, shift, 1, colour, blur);

    public void Paint(SKCanvas canvas)
    {
        using var outline = Outline(Vector2.Zero, 1);
        using var body = new SKPaint { IsAntialias = true };
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(_centre.X - _size * 0.15f, _centre.Y - _size * 0.3f),
            new SKPoint(_centre.X + _size * 0.1f, _centre.Y + _size * 0.7f),
            [Flank, Underside],
            SKShaderTileMode.Clamp);
        body.Shader = shading;
        canvas.DrawPath(outline, body);

        // The clip keeps the blurred highlights inside the rim, and Restore lifts it again for
        // whatever is drawn next.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Paint(canvas, new Vector2(-0.04f, -0.1f) * _size, 0.95f, new SKColor(0xe6, 0xee, 0xfb), 0.03f * _size);
        Paint(canvas, new Vector2(-0.11f, -0.3f) * _size, 0.82f, new SKColor(0xff, 0xfe, 0xfa), 0.055f * _size);
        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, Vector2 shift, float scale, SKColor colour, float blur)
    {
        using var outline = Outline(shift, scale);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = colour, MaskFilter = soft, IsAntialias = true };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// The scale shrinks each puff about its own centre, while the oval only shifts.
    /// </summary>
    private SKPath Outline(Vector2 shift, float scale)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(
            _centre.X + shift.X - 0.7f * _size, _centre.Y + shift.Y - 0.35f * _size, 1.4f * _size, 0.7f * _size));
        foreach (var puff in _puffs)
        {
            builder.AddCircle(puff.X + shift.X, puff.Y + shift.Y, puff.Z * scale);
        }

        return builder.Detach();
    }
}
