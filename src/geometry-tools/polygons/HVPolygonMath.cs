namespace Wagonway.Geometry;

/// <summary>Tools for plane polygons, which are lists of points that close implicitly, with y pointing up.</summary>
public static partial class HVPolygonMath
{
    private const int SimplifyDepthLimit = 32;

    /// <summary>The hull, counter-clockwise from the left. Fewer than four points are returned as they are.</summary>
    public static List<Vector2> ConvexHull(IReadOnlyList<Vector2> points, float epsilon)
    {
        if (points.Count < 4)
        {
            return [.. points];
        }

        List<Vector2> hull = [LeftmostCorner(points)];
        for (int i = 0; i < hull.Count && i < points.Count; i++)
        {
            var next = ConvexHull_next_hull_pt(points, hull[i]);
            if (Vector2.Distance(next, hull[0]) > epsilon)
            {
                hull.Add(next);
            }
        }

        return hull;
    }

    /// <summary>Whether the outline runs clockwise, as one without area is taken to do.</summary>
    public static bool IsClockwise(IReadOnlyList<Vector2> polygon) =>
        EdgesOf(polygon).Sum(edge => (edge.b.X - edge.a.X) * (edge.a.Y + edge.b.Y)) >= 0;

    /// <summary>Drops the points of an open line that lie within epsilon of what remains.</summary>
    public static List<Vector2> SimplifyPolygon(IReadOnlyList<Vector2> pointList, float epsilon) =>
        SimplifyPolygon(pointList, 0, pointList.Count - 1, epsilon, SimplifyDepthLimit);

    /// <summary>Simplifies the points from start to end (Ramer-Douglas-Peucker), splitting to a given depth.</summary>
    public static List<Vector2> SimplifyPolygon(
        IReadOnlyList<Vector2> pointList, int start, int end, float epsilon, int depthLimit)
    {
        if (pointList.Count < 3)
        {
            return [.. pointList];
        }

        List<Vector2> kept = [pointList[start]];
        KeepUpTo(start, end, depthLimit);
        return kept;

        void KeepUpTo(int first, int last, int depth)
        {
            var (index, distance) = FarthestFromChord(pointList, first, last);
            if (depth >= 1 && distance > epsilon)
            {
                ArgumentOutOfRangeException.ThrowIfNegative(index);
                KeepUpTo(first, index, depth - 1);
                KeepUpTo(index, last, depth - 1);
            }
            else
            {
                kept.Add(pointList[last]);
            }
        }
    }

    /// <summary>The index, start and end of the nearest edge; all zero for an empty polygon.</summary>
    public static HVTuple<int, Vector2, Vector2> FindNearestPolygonEdge(IReadOnlyList<Vector2> polygon, Vector2 pos) =>
        polygon.Count == 0
            ? default
            : EdgesOf(polygon)
                .Select((edge, index) => new HVTuple<int, Vector2, Vector2>(index, edge.a, edge.b))
                .MinBy(edge => HVMathHelper.MinDistanceToLineSegment(edge.b, edge.c, pos));

    /// <summary>Tests a point by the even-odd rule.</summary>
    public static bool SimplePolygonContainsPoint(IReadOnlyList<Vector2>? polygon, Vector2 testP)
    {
        return polygon is { Count: >= 3 } && int.IsOddInteger(EdgesOf(polygon).Count(PassesOnTheRight));

        bool PassesOnTheRight(HVTuple<Vector2, Vector2> edge)
        {
            var (a, b) = edge;
            return (testP.Y < a.Y) != (testP.Y < b.Y) && testP.X < ((a.X - b.X) * (testP.Y - b.Y) / (a.Y - b.Y)) + b.X;
        }
    }

    /// <summary>Whether two edges cross farther than epsilon from their ends.</summary>
    public static bool HasPolygonIntersections(IReadOnlyList<Vector2>? polygon, float epsilon)
    {
        var edges = EdgesOf(polygon ?? []).ToList();
        return edges.Where((edge, i) => edges.Skip(i + 1).Any(other => CrossBetweenEnds(edge, other, epsilon))).Any();
    }

    /// <summary>Whether the outline never turns both left and right.</summary>
    public static bool IsConvex(IReadOnlyList<Vector2>? points)
    {
        if (points is not { Count: >= 3 })
        {
            return true;
        }

        var turns = points.Select((p, i) => Cross(points.GetWrapped(i + 1), p, points.GetWrapped(i + 2))).ToList();
        return !(turns.Exists(turn => turn < 0) && turns.Exists(turn => turn > 0));
    }

    private static IEnumerable<HVTuple<Vector2, Vector2>> EdgesOf(IReadOnlyList<Vector2> points)
    {
        for (int i = 0; i < points.Count; i++)
        {
            yield return new(points[i], points.GetWrapped(i + 1));
        }
    }

    /// <summary>Twice the area of a triangle, positive when its corners run counter-clockwise.</summary>
    private static float Cross(Vector2 p, Vector2 q, Vector2 r) =>
        HVMathHelper.Det2(q.X - p.X, r.X - p.X, q.Y - p.Y, r.Y - p.Y);

    private static Vector2 LeftmostCorner(IReadOnlyList<Vector2> points)
    {
        var first = points.MinBy(point => point.X);
        var side = points.Where(point => point.X == first.X).ToList();

        // The walk skips points inside an edge, so it would never come back to a start that is one of them.
        return side.Exists(point => point.Y > first.Y) ? side.MinBy(point => point.Y) : first;
    }

    private static Vector2 ConvexHull_next_hull_pt(IReadOnlyList<Vector2> points, Vector2 p)
    {
        var q = p;
        foreach (var r in points)
        {
            float turn = Cross(p, q, r);
            if (turn < 0 || (turn == 0 && Vector2.Distance(p, q) < Vector2.Distance(p, r)))
            {
                q = r;
            }
        }

        return q;
    }

    private static (int Index, float Distance) FarthestFromChord(IReadOnlyList<Vector2> points, int start, int end)
    {
        var farthest = (Index: -1, Distance: 0f);
        for (int i = start + 1; i < end; i++)
        {
            float distance = HVMathHelper.MinDistanceToLineSegment(points[start], points[end], points[i]);
            if (distance > farthest.Distance)
            {
                farthest = (i, distance);
            }
        }

        return farthest;
    }

    private static bool CrossBetweenEnds(HVTuple<Vector2, Vector2> e, HVTuple<Vector2, Vector2> f, float epsilon) =>
        HVMathHelper.IntersectLines(e.a, e.b, f.a, f.b, mustBeOnLines: true) is { } crossing
        && new[] { e.a, e.b, f.a, f.b }.All(end => Vector2.Distance(crossing, end) > epsilon);
}
