/*
 * Generates a cylinder as one indexed mesh: a centre and a ring of points for the bottom, the same
 * points lifted for the top, and triangles that refer to them by index.
 */
namespace Wagonway.Core;

/// <summary>Builds meshes of simple solids.</summary>
public static class HVMeshCreator
{
    /// <summary>A closed cylinder that stands on the origin. Its caps and sides share their vertices.</summary>
    public static Mesh Cylinder(int steps, float radius, float height)
    {
        // With zero steps only the two centres remain, and no index is computed, so nothing
        // divides by n.
        int n = Math.Max(steps, 0);
        var indices = Enumerable.Range(0, n);
        Vector3[] bottom = [Vector3.Zero, .. indices.Select(i => radius * Direction(i * MathF.Tau / n))];
        Vector3[] vertices = [.. bottom, .. bottom.Select(point => point.SetY(height))];
        return new Mesh
        {
            Vertices = vertices,
            Uvs = new Vector2[vertices.Length],
            Triangles =
            [
                .. indices.SelectMany<int, int>(i => [0, Low(i + 1), Low(i)]),
                .. indices.SelectMany<int, int>(i => [n + 1, High(i), High(i + 1)]),
                .. indices.SelectMany<int, int>(i => [Low(i), Low(i + 1), High(i), Low(i + 1), High(i + 1), High(i)]),
            ],
        };

        // The wrap closes the ring: with n = 4, Low(4) is 1 again.
        int Low(int i) => 1 + i % n;

        // The top centre is n + 1, so with n = 4 the ring runs from 6 to 9.
        int High(int i) => n + 2 + i % n;
    }

    private static Vector3 Direction(float radians) => new(MathF.Sin(radians), 0, MathF.Cos(radians));
}
