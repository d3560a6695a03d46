/*
 * Compares the triangles of two sets pair by pair until one pair overlaps, so a miss costs the
 * product of both counts, and an empty set overlaps nothing.
 */
namespace Wagonway.Geometry;

public static partial class HVPolygonMath
{
    /// <summary>Loose triangles that are tested and drawn together.</summary>
    public sealed class TriangleSoup(IEnumerable<Triangle> tris)
    {
        public List<Triangle> Triangles { get; } = [.. tris];

        public bool Overlaps(TriangleSoup soup) => Triangles.Exists(own => soup.Triangles.Exists(own.Overlaps));

        public void DrawAsGizmos(Vector3 root, Color color) =>
            Triangles.ForEach(triangle => triangle.DrawAsGizmos(root, color));
    }
}
