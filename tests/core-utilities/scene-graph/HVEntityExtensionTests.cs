/*
 * Checks the searches, walks, creation and removal helpers for entity trees. The tests share one
 * tree: the root holds an inactive, tagged "branch" with _deep below it, followed by a second
 * child that is also named "twin". The doubled name and the inactive level show the order of a
 * search and whether it enters inactive parts.
 */
namespace Wagonway.Core.Tests;

public sealed class HVEntityExtensionTests : TestStage
{
    private readonly Entity _root;
    private readonly Entity _deep;

    public HVEntityExtensionTests()
    {
        _deep = new Entity("twin", new HVNote { Text = "deep" });
        _root = new Entity(
            "",
            new HVNote { Text = "root" },
            new Entity("branch", _deep) { Tag = "tagged" }.Inactive(),
            new Entity("twin", new HVNote { Text = "first" }, new HVNote { Text = "second" }));
    }

    [Fact]
    public void Searches_go_down_depth_first_and_up_from_the_right_place()
    {
        // Depth first, the twin below the inactive branch comes before the root's own child of
        // that name.
        Assert.Same(_deep, _root.FindChildByNameDeep("twin"));
        Assert.Same(_deep.Parent, _root.FindChildBySubstringInName("ranc"));
        Assert.Null(_root.FindChildByNameDeep("twi"));
        // FindParentByName starts above the entity, whereas HasParentWithName and IsChildOfParent
        // below count the entity itself.
        Assert.Null(_deep.FindParentByName("twin"));
        Assert.Same(_deep.Parent, _deep.FindParentByName("branch"));
        Assert.True(_deep.HasParentWithName("twin") && _deep.IsChildOfParent(_deep));
        Assert.Equal((true, false), (_deep.CompareTagUpwards("tagged"), _root.CompareTagUpwards("tagged")));
        // The root has an empty name, which is printed as a question mark.
        Assert.Equal("?.branch.twin", _deep.PrintPathToRoot());
    }

    [Fact]
    public void Walks_visit_parents_before_their_children()
    {
        List<string> notes = [];
        _root.VisitComponentsDeep<HVNote>(note => notes.Add(note.Text));
        _root.VisitComponentsInDirectChildren<HVNote>(note => notes.Add(note.Text));
        _root.SetLayerRecursively(3);

        // The deep walk begins with the root itself. The last "first" is from the direct children,
        // where one note per child is visited, so "second" is not repeated.
        Assert.Equal(["root", "deep", "first", "second", "first"], notes);
        Assert.Equal([_root.Children[0], _deep, _root.Children[1]], _root.EnumChildsDeep());
        Assert.Equal((3, 3), (_root.Layer, _deep.Layer));
    }

    [Fact]
    public void A_destroyed_entity_counts_as_missing()
    {
        _root.DestroyNow();
        Assert.Empty(_root.PrintPathToRoot());
        Assert.Empty(_root.EnumComponentsDeep<HVNote>());
        // Destroying the root takes its descendants along, so the branch is no longer found from
        // _deep either.
        Assert.Null(_deep.FindParentByName("branch"));
    }

    [Fact]
    public void Children_and_components_are_made_only_once()
    {
        _root.Transform.Position = Vector3.One;
        List<Entity> made = [];
        var child = _root.GetOrCreateChild("new", made.Add);
        Assert.Same(child, _root.GetOrCreateChild("new", made.Add));
        Assert.Equal([child], made);
        // A new child starts at its parent's place, not at the world's origin.
        Assert.Equal(Vector3.One, child.Transform.Position);
        Assert.Same(child.EnsureComponent<HVNote>(), child.EnsureComponent<HVNote>());
    }

    [Fact]
    public void Removals_wait_for_the_end_of_the_frame_and_spare_what_is_inactive()
    {
        // The root has no camera; removing a missing component does nothing.
        _root.RemoveComponent<Camera>();
        _root.RemoveAllComponentsOfType<HVNote>();
        _root.DestroyChildWithName("twin");
        // All four notes remain until Step ends the frame. Afterwards _deep is left, although it
        // too is named "twin".
        Assert.Equal(4, _root.EnumComponentsDeep<HVNote>().Count());
        Step();
        Assert.Equal("deep", Assert.Single(_root.EnumComponentsDeep<HVNote>()).Text);
        Assert.Single(_root.Children);

        // Unlike the removals above, this one takes the inactive branch as well.
        _root.RemoveAllChildren();
        Step();
        Assert.Empty(_root.Children);
    }

    [Fact]
    public void The_centre_of_a_mesh_is_given_in_the_world()
    {
        Assert.Equal(
            "there is no mesh to calculate center",
            Assert.Throws<InvalidOperationException>(() => _root.GetAABBMeshCenter()).Message);

        _root.Add(new MeshRenderer { Mesh = HVMeshCreator.Cylinder(4, 1, 2) });
        _root.Transform.Position = new Vector3(5, 0, 0);
        // The cylinder reaches from y = 0 to 2, so its centre (0, 1, 0) plus the entity's offset
        // gives (5, 1, 0).
        Near.Equal(new Vector3(5, 1, 0), _root.GetAABBMeshCenter());
    }
}
