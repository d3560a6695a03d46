/*
 * Moves the bone of a skinned mesh, steps a frame and reads the deformed vertices from the
 * MeshRenderer in the model's tree.
 */
namespace Wagonway.Host.Tests;

public sealed class SkinnedMeshTests : TestStage
{
    [Fact]
    public void A_vertex_follows_its_bone_and_the_others_stay()
    {
        var bone = new Entity("bone");
        var mesh = new Mesh { Vertices = [Vector3.UnitX, Vector3.UnitZ] };
        // Vertex 0 follows bone 0; vertex 1 has no entry and must stay put.
        var skin = new SkinnedMesh { Mesh = mesh, Bones = [bone.Transform], BoneOfVertex = [0] };
        var model = new Entity("model", skin, bone);
        bone.Transform.LocalPosition = Vector3.UnitY;
        Step();

        Assert.Equal([new Vector3(1, 1, 0), Vector3.UnitZ], model.GetInChildren<MeshRenderer>()!.Mesh!.Vertices);
    }
}
