/*
 * Joins triangles into larger outlines, growing one polygon at a time. CollapseTriangles keeps
 * adding the best matching neighbour to the last polygon in merged, and opens a new one when none
 * shares an edge; earlier polygons are not taken up again. Triangles move from rest to merged, so
 * each is used at most once.
 */
namespace Wagonway.Geometry;

public static partial class HVPolygonMath
{
    /// <summary>
    /// Greedily joins triangles that share an edge. Those not reached in maxSteps - 1 steps are returned as they are.
    /// </summary>
    public static List<Polygon> CollapseTriangles(IEnumerable<Triangle> tris, float epsilon, int maxSteps)
    {
        var rest = tris.ToList();
        if (rest.Count < 2)
        {
            return [.. rest];
        }

        List<Polygon> merged = [TakeFirst(rest)];
        // Opening a new polygon costs a step too. With five triangles in a strip and maxSteps of
        // 3, the first takes in two others and two are returned unmerged.
        for (int step = 1; step < maxSteps && rest.Count > 0; step++)
        {
            if (BestNeighbour(merged[^1], rest, epsilon) is { } neighbour)
            {
                CollapseTriangles_AddCommonTri(merged[^1], neighbour, epsilon);
                rest.Remove(neighbour);
            }
            else
            {
                merged.Add(TakeFirst(rest));
            }
        }

        return [.. merged, .. rest];
    }

    // A copy is grown, since a triangle with more corners would go on testing points against its first three.
    private static Polygon TakeFirst(List<Triangle> triangles)
    {
        var polygon = new Polygon(triangles[0].Points);
        triangles.RemoveAt(0);
        return polygon;
    }

    private static Triangle? BestNeighbour(Polygon polygon, List<Triangle> triangles, float epsilon)
    {
        var edges = polygon.EnumEdges().ToList();
        // MinBy gives null when no triangle shares an edge, which tells the caller to open a new
        // polygon.
        return triangles
            .Where(triangle => triangle.HasEdgeInCommon(edges, epsilon))
            .MinBy(triangle => triangle.MinEdgePointsDistance(edges));
    }

    private static void CollapseTriangles_AddCommonTri(Polygon poly, Triangle tri, float epsilon)
    {
        if (tri.Bounds.Width <= epsilon || tri.Bounds.Height <= epsilon)
        {
            Log.Error("this should not happend");
            return;
        }

        foreach (var (i, (a, b)) in poly.EnumEdges().Index())
        {
            if (tri.HasEdge(a, b, epsilon))
            {
                // The new corner goes between the ends of the shared edge. For the closing edge of
                // three corners, i is 2 and the index wraps to 0, which is still between last and
                // first.
                poly.Points.Insert((i + 1) % poly.Points.Count, tri.OtherPoint(a, b, epsilon));
                poly.RecalcBounds();
                return;
            }
        }
    }
}
