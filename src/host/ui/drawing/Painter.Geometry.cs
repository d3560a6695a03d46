/*
 * Turns boxes, sprites and polygons into textured quads on the draw list, already clipped.
 * EmitNine splits a rectangle into cells for EmitQuad, which moves their corners to screen pixels;
 * from EmitPolygon on, positions are screen positions. EmitPolygon sends a polygon straight to
 * Submit, through EmitClipped, or nowhere, depending on the painter's current clip and cuts.
 * Polygons must be convex, with their corners in order around the edge, because both the clipping
 * and the fan in Submit rely on it.
 */
namespace Wagonway.Host;

// Clipping is done on the geometry, so a scroll view or a half-filled bar costs no extra draw call.
public sealed partial class Painter
{
    /// <summary>
    /// The size of the painter's array of cuts, so no more than eight can be in force at once; a
    /// ramp takes two.
    /// </summary>
    private const int MostCuts = 8;
    private const int ClipEdges = 4;

    private enum Middle
    {
        Textured,
        Plain,
        Hollow,
    }

    /// <summary>
    /// Cuts the polygon in place to the side where the plane's distance is zero or more, and
    /// returns the new corner count, which may be zero.
    /// </summary>
    private static int KeepInFront(Vector3 plane, Span<Corner> polygon, int count)
    {
        // Reads from a copy, because a crossing writes two corners for one read and would
        // overwrite corners still to come.
        Span<Corner> source = stackalloc Corner[count];
        polygon[..count].CopyTo(source);
        int kept = 0;
        for (int i = 0, previous = count - 1; i < count; previous = i++)
        {
            float from = source[previous].DistanceTo(plane);
            float to = source[i].DistanceTo(plane);
            if ((from < 0) != (to < 0))
            {
                // The signs differ, so the divisor is not zero: distances of -1 and 3 put the new
                // corner a quarter of the way along.
                polygon[kept++] = Corner.Lerp(source[previous], source[i], from / (from - to));
            }

            if (to >= 0)
            {
                polygon[kept++] = source[i];
            }
        }

        return kept;
    }

    /// <summary>Emits the three by three cells between four rising points, shaded from the bottom to the top.</summary>
    private void EmitNine(
        Texture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, in Matrix3x2 toScreen,
        Vector4 bottom, Vector4 top, Middle middle)
    {
        float height = points[3].Y - points[0].Y;
        for (int y = 0; y < 3; y++)
        {
            // Colours follow the height, not the cell number, so the gradient runs evenly through
            // rows of unequal height.
            var below = Vector4.Lerp(bottom, top, (points[y].Y - points[0].Y) / height);
            var above = Vector4.Lerp(bottom, top, (points[y + 1].Y - points[0].Y) / height);
            for (int x = 0; x < 3; x++)
            {
                var cell = Cell(points, x, y);
                var filling = x == 1 && y == 1 ? middle : Middle.Textured;
                if (!cell.IsEmpty && filling != Middle.Hollow)
                {
                    var source = filling == Middle.Plain ? Texture.White : texture;
                    EmitQuad(source, cell, Cell(uvs, x, y), toScreen, below, above);
                }
            }
        }

        // Sizes may be negative: a box's last column of coordinates runs back to the first, which
        // mirrors the corner.
        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) =>
            new(grid[x].X, grid[y].Y, grid[x + 1].X - grid[x].X, grid[y + 1].Y - grid[y].Y);
    }

    private void EmitQuad(Texture texture, Rect rect, Rect uv, in Matrix3x2 toScreen, Vector4 bottom, Vector4 top) =>
        EmitPolygon(texture,
        [
            new(Vector2.Transform(rect.Min, toScreen), uv.Min, bottom),
            new(Vector2.Transform(new Vector2(rect.XMax, rect.Y), toScreen), new Vector2(uv.XMax, uv.Y), bottom),
            new(Vector2.Transform(rect.Max, toScreen), uv.Max, top),
            new(Vector2.Transform(new Vector2(rect.X, rect.YMax), toScreen), new Vector2(uv.X, uv.YMax), top),
        ]);

    private void EmitPolygon(Texture texture, ReadOnlySpan<Corner> polygon)
    {
        var (min, max) = (polygon[0].Position, polygon[0].Position);
        foreach (ref readonly var corner in polygon)
        {
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        }

        var bounds = Rect.FromMinMax(min, max);
        // A ramp brings its own two cuts, so having no cuts also means there is no fade to apply.
        if (_state.CutCount == 0 && _state.Clip.Encloses(bounds))
        {
            Submit(texture, polygon);
        }
        else if (_state.Clip.Overlaps(bounds))
        {
            EmitClipped(texture, polygon);
        }
    }

    private void EmitClipped(Texture texture, ReadOnlySpan<Corner> polygon)
    {
        var clip = _state.Clip;
        ReadOnlySpan<Vector3> planes =
            [new(1, 0, -clip.X), new(-1, 0, clip.XMax), new(0, 1, -clip.Y), new(0, -1, clip.YMax)];
        // Each plane adds at most one corner to a convex polygon, so a quad needs room for 4 + 4 +
        // 8 = 16.
        Span<Corner> clipped = stackalloc Corner[polygon.Length + ClipEdges + MostCuts];
        polygon.CopyTo(clipped);
        int count = polygon.Length;
        for (int i = 0; i < ClipEdges + _state.CutCount; i++)
        {
            count = KeepInFront(i < ClipEdges ? planes[i] : _cuts[i - ClipEdges], clipped, count);
        }

        foreach (ref var corner in clipped[..count])
        {
            // The fade is applied after cutting, when the corners lie within the ramp and alpha is
            // linear between them. Without a ramp the plane is (0, 0, 1), whose distance is 1
            // everywhere.
            float alpha = corner.Color.W * Maths.Clamp01(corner.DistanceTo(_state.Ramp));
            corner = corner with { Color = corner.Color with { W = alpha } };
        }

        Submit(texture, clipped[..count]);
    }

    private void Submit(Texture texture, ReadOnlySpan<Corner> polygon)
    {
        bool isSolid = texture == Texture.White;
        // Fans out from corner 0, two triangles to a quad. Five corners give 0-1-2-3 and 0-3-4-4,
        // whose repeated corner leaves an empty triangle; fewer than three give nothing.
        for (int i = 1; i + 1 < polygon.Length; i += 2)
        {
            var last = polygon[Math.Min(i + 2, polygon.Length - 1)];
            _list.AddQuad(texture, polygon[0].Pack(), polygon[i].Pack(), polygon[i + 1].Pack(), last.Pack(), isSolid);
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
    {
        public Vertex Pack() => new(Position, PackedColor.Pack(new Color(Color.X, Color.Y, Color.Z, Color.W)), Uv);

        public static Corner Lerp(in Corner from, in Corner to, float share) => new(
            Vector2.Lerp(from.Position, to.Position, share),
            Vector2.Lerp(from.Uv, to.Uv, share),
            Vector4.Lerp(from.Color, to.Color, share));

        public float DistanceTo(Vector3 plane) => Vector3.Dot(plane, new Vector3(Position, 1));
    }
}
