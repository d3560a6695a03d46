namespace Wagonway.Geometry;

public static partial class HVPolygonMath
{
    /// <summary>A closed outline with its bounds.</summary>
    public class Polygon
    {
        private const float NearPointDistance = 0.001f;

        public Polygon(IEnumerable<Vector2> points)
        {
            Points = [.. points];
            RecalcBounds();
        }

        /// <summary>The corners. Whoever changes them calls <see cref="RecalcBounds"/>.</summary>
        public List<Vector2> Points { get; set; }

        public Rect Bounds { get; private set; }

        public void RecalcBounds() =>
            Bounds = Rect.FromMinMax(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

        /// <summary>The corner at an index that wraps round both ends.</summary>
        public Vector2 Get(int i) => Points.GetWrapped(i);

        /// <summary>That corner on the horizontal plane.</summary>
        public Vector3 Get3D(int i) => Get(i).SwizzleX0Y();

        /// <summary>The start and end of each edge, the closing edge last.</summary>
        public IEnumerable<HVTuple<Vector2, Vector2>> EnumEdges()
        {
            for (int i = 0; i < Points.Count; i++)
            {
                yield return new(Get(i), Get(i + 1));
            }
        }

        public bool IsCornerPoint(Vector2 point, float epsilon) =>
            Points.Exists(corner => Vector2.Distance(corner, point) <= epsilon);

        /// <summary>Whether an edge joins two points, in either direction.</summary>
        public bool HasEdge(Vector2 a, Vector2 b, float epsilon) =>
            EnumEdges().Any(edge => EdgeDistance(edge, new(a, b)) <= epsilon);

        public bool HasEdgeInCommon(IEnumerable<HVTuple<Vector2, Vector2>> edges, float epsilon) =>
            edges.Any(edge => HasEdge(edge.a, edge.b, epsilon));

        /// <summary>The smallest epsilon at which one of the edges is also an edge of this polygon.</summary>
        public float MinEdgePointsDistance(IEnumerable<HVTuple<Vector2, Vector2>> edges) =>
            edges.SelectMany(_ => EnumEdges(), EdgeDistance).DefaultIfEmpty(float.MaxValue).Min();

        /// <summary>Scales about the centre of the bounds.</summary>
        public void Scale(float f)
        {
            var center = Bounds.Center;
            for (int i = 0; i < Points.Count; i++)
            {
                Points[i] = center + ((Points[i] - center) * f);
            }

            RecalcBounds();
        }

        /// <summary>Triangles that cover exactly the inside.</summary>
        public List<Triangle> Triangulate()
        {
            var outline = Points.Count > 3 ? WithoutNearPoints() : Points;
            return outline.Count switch
            {
                < 3 => [],
                3 => [new Triangle(outline)],
                _ => (OverrideTriangulateAlgorithm ?? DelaunayTriangulation.Triangulate)(outline),
            };
        }

        /// <summary>Whether a point is inside or on the outline. Each call triangulates anew.</summary>
        public virtual bool Contains(Vector2 p) => Triangulate().Exists(triangle => triangle.Contains(p));

        /// <summary>Draws the outline on the horizontal plane through a point.</summary>
        public void DrawAsGizmos(Vector3 root, Color color)
        {
            Gizmos.Color = color;
            for (int i = 0; i < Points.Count; i++)
            {
                Gizmos.DrawLine(root + Get3D(i), root + Get3D(i + 1));
            }
        }

        public override string ToString() => string.Concat(Points.Select(point => $"{point.ToText()} | "));

        private static float EdgeDistance(HVTuple<Vector2, Vector2> e, HVTuple<Vector2, Vector2> f) => MathF.Min(
            MathF.Max(Vector2.Distance(e.a, f.a), Vector2.Distance(e.b, f.b)),
            MathF.Max(Vector2.Distance(e.a, f.b), Vector2.Distance(e.b, f.a)));

        private List<Vector2> WithoutNearPoints() =>
            [.. Points.Where((point, i) => Vector2.Distance(point, Get(i - 1)) > NearPointDistance)];
    }
}
