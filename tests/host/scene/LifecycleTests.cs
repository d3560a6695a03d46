/*
 * Checks the order in which components are created, activated, started, run and destroyed, and how
 * messages, focus and changes of parent travel through the tree. Probes write each callback with
 * their name into the shared _trace, and Take joins and empties it, so an assertion sees what
 * happened since the last Take. An action in a probe's On runs right after that callback is noted,
 * which lets a test alter the tree in the middle of a frame.
 */
namespace Wagonway.Host.Tests;

public sealed class LifecycleTests : TestStage
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_built_tree_is_created_whole_before_any_of_it_is_activated()
    {
        Entity.Build(() => new Entity(
            "root", Probe("a"), new Entity("hidden", Probe("x")).Inactive(), new Entity("b", Probe("b"))));
        Step();

        // Each phase passes through the whole tree before the next begins. The probe x is absent
        // because an inactive entity is not even created.
        Assert.Equal(
            "a create, b create, a activate, b activate, a start, b start, a frame, b frame, a after, b after", Take());
    }

    [Fact]
    public void Creation_and_start_happen_once_however_often_an_ancestor_is_switched()
    {
        var root = Entity.Build(() => new Entity("root", new Entity("child", Probe("a"))).Inactive());
        root.SetActive(true);
        Step();
        // Drops the first round with its create and start, so that their absence below is proof.
        Take();

        root.SetActive(false);
        Step();
        root.SetActive(true);
        Step();

        Assert.Equal("a deactivate, a activate, a frame, a after", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_skips_what_was_never_created()
    {
        var probe = Probe("a");
        var root = Entity.Build(() => new Entity("root", probe, new Entity("hidden", Probe("x")).Inactive()));
        // Destroys the root from within its own frame callback; the after callback still follows,
        // and the second step must add nothing.
        probe.On["frame"] = root.Destroy;
        Take();
        Step(2);

        // The probe x gets no destroy, as it had no create.
        Assert.Equal("a start, a frame, a after, a deactivate, a destroy", Take());
        Assert.False(root.IsAlive || probe.IsAlive);
        Assert.Empty(Stage.FindAll<Probe>(includeInactive: true));
        Assert.DoesNotContain(root, Stage.Roots);
    }

    [Fact]
    public void What_a_frame_activates_is_started_and_placed_before_it_is_drawn()
    {
        var late = Entity.Build(() => new Entity("late", Probe("b")).Inactive());
        new Entity("opener").Add(Probe("a")).On["frame"] = () => late.SetActive(true);
        Take();
        Step();

        // The probe b arrives too late for the frame callback but is started before the after
        // callbacks, in which it takes part.
        Assert.Equal("a start, a frame, b create, b activate, b start, a after, b after", Take());
    }

    [Fact]
    public void An_entity_that_hides_itself_while_being_created_is_never_activated()
    {
        var probe = Probe("a");
        probe.On["create"] = () => probe.Entity.SetActive(false);
        _ = new Entity("shy", probe, Probe("b"));
        Step();

        // Hiding in the first create also spares b its creation, and a gets no deactivate since it
        // was never activated.
        Assert.Equal("a create", Take());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        new Entity("faulty").Add(Probe("a")).On["frame"] = () => throw new InvalidOperationException("broken");
        new Entity("sound").Add(Probe("b"));
        Step();

        // The failure costs a nothing but the rest of that callback: b still has its frame, and a
        // its after.
        Assert.Contains("b frame, a after, b after", Take());
        Assert.Contains("broken", Assert.Single(Problems).Message);
    }

    [Fact]
    public void Messages_and_focus_reach_active_entities_only()
    {
        var leaf = new Entity("leaf", Probe("b"));
        var root = new Entity("root", Probe("a"), leaf, new Entity("hidden", Probe("x")).Inactive());
        Take();

        root.SendDownwards("OnPing", 3);
        // OnRing takes no parameter, so the surplus argument has to be dropped. A message without
        // a receiver, as below, is not a problem either.
        leaf.SendUpwards("OnRing", "an argument that the receiver does not want");
        root.Send("OnNothing");
        Stage.SetFocus(false);

        // Downwards goes from root to leaf and upwards from leaf to root; focus reaches b before
        // a.
        Assert.Equal("a ping 3, b ping 3, b ring, a ring, b focus False, a focus False", Take());
        Assert.Empty(Problems);
    }

    [Fact]
    public void Moving_to_another_parent_keeps_the_world_transform()
    {
        var parent = new Entity("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.LocalRotation = Maths.TurnAbout(90, Vector3.UnitZ);
        parent.Transform.LocalScale = new Vector3(2);
        var child = new Entity("child");
        child.Transform.Position = new Vector3(5, 4, 0);

        child.SetParent(parent);
        // The child is 4 above the parent in the world. Undoing the quarter turn gives (4, 0, 0),
        // and halving for the scale gives (2, 0, 0).
        AssertNear(new Vector3(2, 0, 0), child.Transform.LocalPosition);
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, child.Transform.Rotation));
        AssertNear(Vector3.One, child.Transform.Scale);

        parent.Transform.Position = Vector3.Zero;
        // The local position now follows the parent, so the child keeps its distance of 4.
        AssertNear(new Vector3(0, 4, 0), child.Transform.Position);
        // A parent cannot be put below its own child, which would close the tree into a ring.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");

    private Probe Probe(string name) => new(name, _trace);

    private string Take()
    {
        string trace = string.Join(", ", _trace);
        _trace.Clear();
        return trace;
    }
}
