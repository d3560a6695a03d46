/*
 * Keeps one byte of coverage per cell, drawn with a Brush and read back by Covers. Shapes only add
 * to it, and nothing rubs them out. Scenery holds several of these, one for each kind of claim on
 * the ground.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A coarse record of which ground is spoken for.</summary>
internal sealed class Mask : IDisposable
{
    private const int Density = 12;

    private readonly SKBitmap _cells =
        new(Ground.MapWidth * Density, Ground.MapHeight * Density, SKColorType.Alpha8, SKAlphaType.Premul);

    private readonly Brush _brush;

    public Mask()
    {
        _cells.Erase(SKColors.Empty);
        // The brush draws into _cells, so Dispose lets go of the brush first.
        _brush = new Brush(_cells);
    }

    public bool Covers(Vector2 point)
    {
        // Points off the map count as free. Rows may be padded, hence RowBytes, and a cell counts
        // once it is about half covered.
        var cell = Ground.ToPixel(point, Density);
        return cell is { X: >= 0 and < Ground.MapWidth * Density, Y: >= 0 and < Ground.MapHeight * Density }
            && _cells.GetPixelSpan()[(int)cell.Y * _cells.RowBytes + (int)cell.X] > 127;
    }

    public void Disc(Vector2 centre, float radius) => _brush.Disc(centre, radius, SKColors.Black);

    public void Stroke(IEnumerable<Vector2> points, float width) => _brush.Stroke(points, SKColors.Black, width);

    public void Fill(IEnumerable<Vector2> outline, float grown) => _brush.Fill(outline, SKColors.Black, grown);

    public void Dispose()
    {
        _brush.Dispose();
        _cells.Dispose();
    }
}
