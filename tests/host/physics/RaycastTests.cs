/*
 * Checks where rays meet boxes, spheres and planes, and which collider the scene picks. Most tests
 * place one collider, cast a ray at it and compare the hit through AssertHit; the last ones cover
 * the cases without a hit and the choice by layer and trigger. Forward, the shared ray, starts at
 * z = -10 and looks along +Z, so the distance to a surface is its z plus 10.
 */
namespace Wagonway.Host.Tests;

public sealed class RaycastTests : TestStage
{
    private static readonly Ray Forward = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    [Fact]
    public void A_box_is_hit_where_its_entity_has_moved_turned_and_stretched_it()
    {
        var box = new Entity().Add(new BoxCollider { Center = Vector3.UnitY });
        box.Transform.Position = new Vector3(5, 0, 0);
        box.Transform.Rotation = Maths.TurnAbout(90, Vector3.UnitY);
        box.Transform.LocalScale = new Vector3(4, 2, 1);

        // The centre is scaled too and ends up at (5, 2, 0). The quarter turn swaps the sides, so
        // the stretch of 4 along X shows as the extent from -2 to 2 along Z.
        AssertNear(new Vector3(4.5f, 1, -2), box.Bounds.Min);
        AssertNear(new Vector3(5.5f, 3, 2), box.Bounds.Max);
        // The face is reached at z = -2, hence 8. Across it, x = 5.25 lies at 0.75 between 4.5 and
        // 5.5, and y = 1.5 at 0.25 between 1 and 3.
        AssertHit(box, new Ray(new Vector3(5.25f, 1.5f, -10), Vector3.UnitZ), 8, -Vector3.UnitZ, 0.75f, 0.25f);
        AssertHit(box, new Ray(new Vector3(5, 9, 1), -Vector3.UnitY), 6, Vector3.UnitY, 0.25f, 0.5f);
        Assert.False(box.Raycast(new Ray(new Vector3(5, 0.5f, -10), Vector3.UnitZ), out _));
        Assert.False(box.Raycast(new Ray(new Vector3(5, 2, -10), new Vector3(1, 0, 1)), out _));
    }

    [Fact]
    public void A_ray_from_the_very_corner_of_a_box_hits_it()
    {
        var box = new Entity().Add(new BoxCollider { Size = new Vector3(0.7f) });
        box.Transform.Position = new Vector3(10.1f, -3.3f, 7.7f);

        // These sizes have no exact binary form, so rounding could put the corner just outside. A
        // start on the surface is a hit at distance 0.
        AssertHit(box, new Ray(box.Bounds.Min, Vector3.UnitZ), 0, -Vector3.UnitZ, 0, 0);
    }

    [Fact]
    public void A_sphere_grows_with_its_largest_scale()
    {
        var ball = new Entity().Add(new SphereCollider { Radius = 1 });
        // The largest scale counts by its absolute value, so -5 gives a radius of 5.
        ball.Transform.LocalScale = new Vector3(1, -5, 2);

        AssertHit(ball, Forward, 5, -Vector3.UnitZ, 0.5f, 0.5f);
        // At x = 3 the surface is at z = -4, as 3, 4 and 5 form a right triangle. The normal is
        // (3, 0, -4) / 5, and its angle of 36.87 degrees is 0.1024 of a turn, which is added to
        // 0.5.
        AssertHit(ball, new Ray(new Vector3(3, 0, -10), Vector3.UnitZ), 6, new Vector3(0.6f, 0, -0.8f), 0.6024f, 0.5f);
        // The point is inside the square around the ball but about 5.66 from its centre.
        Assert.False(ball.Covers(new Vector2(4, 4)));
    }

    [Fact]
    public void A_plane_is_hit_from_both_sides_within_its_edges()
    {
        var floor = new Entity().Add(new PlaneCollider { Size = new Vector2(4, 8) });
        floor.Transform.Rotation = Maths.TurnAbout(90, Vector3.UnitX);

        AssertHit(floor, new Ray(new Vector3(1, 3, -2), -Vector3.UnitY), 3, Vector3.UnitY, 0.75f, 0.25f);
        // The direction is 5 long and the distance is 5, not 1, so distances are in world units.
        // Seen from below, the normal points down, towards the origin of the ray.
        AssertHit(floor, new Ray(new Vector3(0, -3, -4), new Vector3(0, 3, 4)), 5, -Vector3.UnitY, 0.5f, 0.5f);
        Assert.False(floor.Raycast(new Ray(new Vector3(3, 3, 0), -Vector3.UnitY), out _));
        // This ray runs within the plane itself, and a parallel ray has no single point to hit.
        Assert.False(floor.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
    }

    [Fact]
    public void Nothing_is_hit_from_inside_behind_the_origin_out_of_reach_or_while_disabled()
    {
        Assert.All<Collider>([new BoxCollider(), new SphereCollider(), new PlaneCollider()], collider =>
        {
            _ = new Entity("shape", collider);
            // The plane is exactly 10 away, so the limit itself still counts. Box and sphere begin
            // at 9.5, which is why 9 is too short for all three.
            Assert.True(collider.Raycast(Forward, out _, maxDistance: 10));
            Assert.False(collider.Raycast(Forward, out _, maxDistance: 9));
            // The start is inside the box and the sphere, and already past the plane.
            Assert.False(collider.Raycast(new Ray(new Vector3(0, 0, 0.1f), Vector3.UnitZ), out _));
            Assert.False(collider.Raycast(new Ray(Forward.Origin, -Vector3.UnitZ), out _));
            Assert.False(collider.Raycast(new Ray(Forward.Origin, Vector3.Zero), out _));
            collider.Enabled = false;
            Assert.False(collider.Raycast(Forward, out _));
        });
    }

    /// <summary>
    /// From the ray's start the order is ignored, trigger, near, far. The default layers leave out
    /// layer 2, so "ignored" is found with AllLayers alone; 1 &lt;&lt; 8 selects the layer of
    /// "far", and no entity is on layer 9.
    /// </summary>
    [Theory]
    [InlineData(Physics.DefaultLayers, false, "near")]
    [InlineData(Physics.DefaultLayers, true, "trigger")]
    [InlineData(Physics.AllLayers, false, "ignored")]
    [InlineData(1 << 8, false, "far")]
    [InlineData(1 << 9, true, null)]
    public void The_scene_gives_the_nearest_hit_on_the_selected_layers(int mask, bool hitsTriggers, string? expected)
    {
        foreach (var (name, z, layer) in new[] { ("far", 6, 8), ("near", 4, 0), ("trigger", 2, 0), ("ignored", 0, 2) })
        {
            var entity = new Entity(name, new BoxCollider { IsTrigger = name == "trigger" }) { Layer = layer };
            entity.Transform.Position = new Vector3(0, 0, z);
        }

        Stage.Physics.FindsTriggers = hitsTriggers;

        bool isHit = Stage.Physics.Raycast(Forward, out var hit, layerMask: mask);

        Assert.Equal(expected, isHit ? hit.Collider.Entity.Name : null);
    }

    private static void AssertHit(Collider collider, Ray ray, float distance, Vector3 normal, float u, float v)
    {
        Assert.True(collider.Raycast(ray, out var hit));
        // Both coordinates and the distance share one vector, so a single comparison with its
        // tolerance covers all three.
        AssertNear(new Vector3(u, v, distance), new Vector3(hit.TextureCoordinate, hit.Distance));
        AssertNear(ray.PointAt(distance), hit.Point);
        AssertNear(normal, hit.Normal);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but found {actual}.");
}
