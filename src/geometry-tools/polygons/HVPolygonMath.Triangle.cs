namespace Wagonway.Geometry;

public static partial class HVPolygonMath
{
    /// <summary>A polygon whose own operations use its first three points.</summary>
    public sealed class Triangle : Polygon
    {
        private const float SmallestSize = 1e-6f;

        public Triangle(IEnumerable<Vector2> points)
            : base(points)
        {
            EnclosingSpherePosition = (Points[0] + Points[1] + Points[2]) / 3;
            EnclosingSphereRadius = Points.Take(3).Max(point => Vector2.Distance(point, EnclosingSpherePosition));
            if (Bounds is { Width: <= SmallestSize, Height: <= SmallestSize })
            {
                throw new ArgumentException("this is not a triangle, this is crap");
            }
        }

        public Triangle(Vector2 a, Vector2 b, Vector2 c)
            : this([a, b, c])
        {
        }

        /// <summary>The centroid at the time the triangle was made.</summary>
        public Vector2 EnclosingSpherePosition { get; }

        public float EnclosingSphereRadius { get; }

        /// <summary>The area, which is negative when the corners run clockwise.</summary>
        public float Area() => Cross(Points[0], Points[1], Points[2]) / 2;

        public override bool Contains(Vector2 p)
        {
            var (a, b, c) = (Points[0], Points[1], Points[2]);
            float ab = Cross(b, p, a), bc = Cross(c, p, b), ca = Cross(a, p, c);

            // A flat triangle has every point of its line on the same side of all edges, however far away it is.
            bool isInside = (ab < 0) == (bc < 0) && (bc < 0) == (ca < 0) && (ab, bc, ca) != (0, 0, 0);
            return isInside || IsOnEdge(a, b, ab) || IsOnEdge(b, c, bc) || IsOnEdge(c, a, ca);

            bool IsOnEdge(Vector2 start, Vector2 end, float side) =>
                (side == 0 && HVMathHelper.IsPointOnLine(start, end, p))
                || HVMathHelper.MinDistanceToLineSegment(start, end, p) <= 0;
        }

        /// <summary>Whether either holds a corner of the other. Edges that merely cross do not count.</summary>
        public bool Overlaps(Triangle tri) =>
            Enumerable.Range(0, 3).Any(i => Contains(tri.Points[i]) || tri.Contains(Points[i]));

        /// <summary>The corner opposite the edge from a to b, however loosely that edge matches.</summary>
        public Vector2 OtherPoint(Vector2 a, Vector2 b, float epsilon) =>
            Points.MaxBy(point => MathF.Min(Vector2.Distance(point, a), Vector2.Distance(point, b)));
    }
}
