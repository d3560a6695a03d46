/*
 * Checks components that make hidden state visible: two log the contacts and key presses they
 * notice, and HVDebugMesh adds to the stage's debug lines. The log tests drive the stage with
 * Step, while the mesh tests call OnDrawGizmos directly and read the lines it leaves.
 */
namespace Wagonway.Core.Tests;

public sealed class DebugComponentTests : TestStage
{
    [Fact]
    public void Contacts_are_logged_with_their_entity()
    {
        // Neither entity is moved, so the circles overlap at once. Only the ball carries the
        // helper, hence a single entry.
        _ = new Entity("ball", new CircleCollider(), new HVCollisionFinderHelper());
        _ = new Entity("post", new CircleCollider());
        Step();
        Assert.Equal("FlatContactBegan CircleCollider on post (ball)", Assert.Single(Logged).Message);
    }

    [Fact]
    public void All_held_keys_are_logged_when_one_goes_down()
    {
        new Entity().Add<HVKeyCodeFinderHelper>();
        foreach (var key in new[] { KeyCode.Shift, KeyCode.A })
        {
            Stage.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key: key));
            Step(2);
        }

        // Shift is still held when A goes down, so the second press logs both. The steps in which
        // keys are merely held add nothing.
        Assert.Equal(["Shift", "A", "Shift"], Logged.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_mesh_shows_only_the_colours_and_normals_it_has(bool doNotTransform, float x)
    {
        // There are two vertices but only one colour and one normal, so just the first vertex is
        // marked, with 12 red lines and one magenta line.
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.One], Colors = [Color.Red], Normals = [Vector3.UnitY] };
        var view = new HVDebugMesh { ShowVertexColors = true, ShowNormals = true, DoNotTransform = doNotTransform };
        new Entity("model", new MeshRenderer { Mesh = mesh }, view).Transform.Position = new Vector3(5, 0, 0);
        view.OnDrawGizmos();

        var lines = Stage.DebugLines.Lines;
        Assert.Equal([.. Enumerable.Repeat(Color.Red, 12), Color.Magenta], lines.Select(line => line.Color));
        // The normal is drawn 0.02 long from the vertex at zero; the entity's x of 5 is added only
        // when DoNotTransform is false.
        Near.Equal(new Vector3(x, 0.02f, 0), lines[^1].To);
    }

    [Fact]
    public void A_bone_is_joined_to_its_parent()
    {
        var bone = new Entity("bone");
        bone.Transform.Position = Vector3.UnitY;
        var view = new HVDebugMesh { ShowBones = true };
        _ = new Entity("model", new SkinnedMesh { Bones = [bone.Transform] }, view, bone);
        view.OnDrawGizmos();

        Assert.Equal(new DebugLine(Vector3.UnitY, Vector3.Zero, Color.Magenta, 0), Stage.DebugLines.Lines[^1]);
    }
}
