/*
 * Cuts polygons along lines and clips them to a rectangle. Work is done on triangles: a polygon is
 * triangulated, each triangle is split where its sides cross the line, and the pieces are
 * triangulated again for the next cut. IntersectPolygonWithAABB cuts along the four sides in turn,
 * keeps the pieces inside and lets CollapseTriangles join them again.
 */
namespace Wagonway.Geometry;

public static partial class HVPolygonMath
{
    private const float CutExtension = 10;

    static HVPolygonMath() => ProcessState.OnReset(() => OverrideTriangulateAlgorithm = null);

    /// <summary>When set, triangulates every outline of more than three distinct points.</summary>
    public static Func<List<Vector2>, List<Triangle>>? OverrideTriangulateAlgorithm { get; set; }

    /// <summary>The polygon as pieces of three or four corners, each of them on one side of a line.</summary>
    public static List<Polygon> CutPolygonWithLine(Polygon p, Vector2 l0, Vector2 l1, float epsilon) =>
        [.. p.Triangulate().SelectMany(triangle => CutTriangleWithLine(triangle, l0, l1, epsilon))];

    /// <summary>The parts of a polygon inside a rectangle, merged as far as maxSteps allows and simplified.</summary>
    public static List<Polygon> IntersectPolygonWithAABB(
        IReadOnlyList<Vector2> polygon, Rect rect, float epsilon, int maxSteps)
    {
        if (polygon.Count < 3)
        {
            return [];
        }

        var whole = new Polygon(polygon);
        // A rectangle is convex, so when it holds all corners it holds the edges too, and the
        // outline can be returned without cutting or simplifying.
        if (polygon.All(rect.Contains))
        {
            return [whole];
        }

        // A skipped crossing near a corner can leave a piece sticking out slightly, so its centre
        // decides and not all of its corners.
        var inside = CutAlongSides(whole, rect, epsilon).Where(piece => rect.Contains(piece.Bounds.Center));
        var merged = CollapseTriangles(inside.SelectMany(piece => piece.Triangulate()), epsilon, maxSteps);
        merged.ForEach(part => part.Points = SimplifyPolygon(part.Points, epsilon));
        return merged;
    }

    private static IEnumerable<Polygon> CutAlongSides(Polygon polygon, Rect rect, float epsilon)
    {
        IEnumerable<Polygon> pieces = polygon.Triangulate().Where(triangle => rect.Overlaps(triangle.Bounds));
        foreach (var (start, end) in EdgesOf([rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y)]))
        {
            pieces = pieces.SelectMany(piece => CutPolygonWithLine(piece, start, end, epsilon));
        }

        return pieces;
    }

    private static IEnumerable<Polygon> CutTriangleWithLine(Triangle tri, Vector2 l0, Vector2 l1, float epsilon)
    {
        // The line is finite but lengthened at both ends: from (0,0) to (2,0) with a radius of 3
        // it is tested from (-60,0) to (62,0).
        var extension = (l1 - l0) * tri.EnclosingSphereRadius * CutExtension;
        var (v0, v1, v2) = (tri.Get(0), tri.Get(1), tri.Get(2));
        // One crossing means that the line leaves through the opposite corner and gives two
        // triangles; two give a quad and a triangle. For (0,0), (4,0), (0,4) and the line x = 1,
        // the crossings (1,0) and (1,3) part the quad on the left from the triangle at (4,0).
        List<Vector2>[] pieces = (Crossing(v0, v1), Crossing(v0, v2), Crossing(v1, v2)) switch
        {
            ({ } i01, null, null) => [[v0, i01, v2], [v2, i01, v1]],
            (null, { } i02, null) => [[v0, i02, v1], [v1, i02, v2]],
            (null, null, { } i12) => [[v0, i12, v2], [v0, i12, v1]],
            (null, { } i02, { } i12) => [[v0, v1, i12, i02], [i02, i12, v2]],
            ({ } i01, null, { } i12) => [[v0, v2, i12, i01], [i01, i12, v1]],
            ({ } i01, { } i02, null) => [[v1, v2, i02, i01], [i02, i01, v0]],
            _ => [tri.Points],
        };
        return pieces.Select(points => new Polygon(points)).Where(piece => !piece.Bounds.IsEmpty);

        // The point is measured along the side: intersecting two nearly parallel lines can put it far from both.
        Vector2? Crossing(Vector2 start, Vector2 end)
        {
            var (before, after) = (Cross(l0, l1, start), Cross(l0, l1, end));
            // A corner exactly on the line counts with the positive side. Past this check the two
            // values differ, so the division below never has a zero divisor.
            if ((before < 0) == (after < 0))
            {
                return null;
            }

            var point = Vector2.Lerp(start, end, before / (before - after));
            bool isReached = HVMathHelper.IsPointOnLine(l0 - extension, l1 + extension, point);
            return isReached && !tri.IsCornerPoint(point, epsilon) ? point : null;
        }
    }
}
