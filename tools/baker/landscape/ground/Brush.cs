/*
 * Draws in ground units through a matrix that scales, flips and foreshortens them to the picture's
 * pixels. One paint object serves all the shapes, so each method prepares it before drawing, and a
 * brush must not be used by two threads at once. Disposing it releases the canvas and the paint
 * but leaves the picture to its owner.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Paints shapes that lie on the ground into a picture of the whole map.</summary>
internal sealed class Brush : IDisposable
{
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public Brush(SKBitmap picture)
    {
        _canvas = new SKCanvas(picture);
        _canvas.SetMatrix(Ground.ToPixels((float)picture.Width / Ground.MapWidth));
    }

    public static SKColor Shadow(float opacity) => Tone(GroundShadow.Colour, opacity);

    public static SKColor Tone(Vector3 colour, float opacity = 1)
    {
        // Clamping lets callers brighten a colour beyond 1. The added half rounds to the nearest
        // byte, so 0.5 becomes 128.
        var bytes = Vector4.Clamp(new Vector4(colour, opacity), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <param name="grown">Widens the shape all round, which also rounds its corners.</param>
    public void Fill(IEnumerable<Vector2> outline, SKColor colour, float grown = 0, float blur = 0)
    {
        // A stroke lies half inside the outline, so growing by 0.08 takes a width of 0.16.
        Prepare(colour, grown > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grown, SKStrokeCap.Round);
        Draw(outline, closed: true, blur);
    }

    public void Stroke(IEnumerable<Vector2> points, SKColor colour, float width, float blur = 0)
    {
        Prepare(colour, SKPaintStyle.Stroke, width, SKStrokeCap.Round);
        Draw(points, closed: false, blur);
    }

    /// <summary>A straight stroke with square ends.</summary>
    public void Bar(Vector2 from, Vector2 to, SKColor colour, float width)
    {
        Prepare(colour, SKPaintStyle.Stroke, width, SKStrokeCap.Butt);
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, _paint);
    }

    public void Disc(Vector2 centre, float radius, SKColor colour) => Oval(centre, new Vector2(radius), colour);

    /// <summary>Round as it is seen, like a thing that stands up from the ground.</summary>
    public void Ball(Vector2 centre, float radius, SKColor colour) =>
        Oval(centre, Ground.FromMap(new Vector2(radius)), colour);

    public void Stamp(Stamp stamp, Vector2 foot)
    {
        // A stamp is drawn in pixels, so the ground matrix is lifted for it and restored for later
        // shapes. The foot is placed at the default 60 pixels to a unit, which expects a picture
        // 4320 wide.
        _canvas.Save();
        _canvas.ResetMatrix();
        stamp.Draw(_canvas, Ground.ToPixel(foot));
        _canvas.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
    }

    private void Oval(Vector2 centre, Vector2 radii, SKColor colour)
    {
        Prepare(colour, SKPaintStyle.Fill, 0, SKStrokeCap.Round);
        _canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, _paint);
    }

    private void Prepare(SKColor colour, SKPaintStyle style, float width, SKStrokeCap cap) =>
        (_paint.Color, _paint.Style, _paint.StrokeWidth, _paint.StrokeCap) = (colour, style, width, cap);

    private void Draw(IEnumerable<Vector2> points, bool closed, float blur)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        using var path = builder.Detach();
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // The filter is cleared again after drawing because bars and ovals use the same paint
        // without setting one, and because it is disposed on leaving.
        _paint.MaskFilter = soft;
        _canvas.DrawPath(path, _paint);
        _paint.MaskFilter = null;
    }
}
