/*
 * Checks the vertices, winding and normals of the cylinder mesh, and the mesh left when there are
 * no steps.
 */
namespace Wagonway.Core.Tests;

public sealed class HVMeshCreatorTests
{
    [Fact]
    public void A_cylinder_is_closed_and_faces_outwards()
    {
        var mesh = HVMeshCreator.Cylinder(4, 1, 2);
        // Two centres and two rings of 4 make 10 vertices; a closed surface over them has 16
        // triangles, or 48 indices.
        Assert.Equal((10, 48), (mesh.Vertices.Length, mesh.Triangles.Length));
        Near.Equal(new Vector3(1, 0, 0), mesh.Vertices[2]);
        Near.Equal(new Vector3(0, 2, 1), mesh.Vertices[6]);

        var edges = mesh.Triangles.Chunk(3).SelectMany(t => t.Zip([t[1], t[2], t[0]])).ToHashSet();
        // A hole or a flipped triangle would leave an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.Second, edge.First), edges));
        mesh.RecalculateNormals();
        Assert.All(mesh.Vertices, (v, i) => Assert.True(Vector3.Dot(v - Vector3.UnitY, mesh.Normals[i]) > 0));
    }

    [Fact]
    public void Without_steps_only_the_centres_remain()
    {
        var mesh = HVMeshCreator.Cylinder(-1, 1, 2);
        Assert.Equal((2, 0), (mesh.Vertices.Length, mesh.Triangles.Length));
    }
}
