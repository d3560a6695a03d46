using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Wagonway.Geometry;

/// <summary>The constrained Delaunay triangulation of a closed outline.</summary>
internal static class DelaunayTriangulation
{
    public static List<HVPolygonMath.Triangle> Triangulate(List<Vector2> outline)
    {
        var shape = GeometryFactory.Default.CreatePolygon(
            [.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);

        // The triangulator gives up on outlines that touch or cross themselves, which merging can produce.
        var area = shape.IsValid ? shape : GeometryFixer.Fix(shape);
        if (area.IsEmpty)
        {
            return [];
        }

        return
        [
            .. new ConstrainedDelaunayTriangulator(area).GetTriangles().Select(triangle => new HVPolygonMath.Triangle(
                Narrow(triangle.GetCoordinate(0)),
                Narrow(triangle.GetCoordinate(1)),
                Narrow(triangle.GetCoordinate(2)))),
        ];
    }

    private static Vector2 Narrow(Coordinate point) => new((float)point.X, (float)point.Y);
}
