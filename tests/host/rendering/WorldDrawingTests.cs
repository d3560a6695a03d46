/*
 * Places sprites, meshes, effects, lines and animations in the world and checks what Stage.Draw
 * makes of them. The constructor sets a camera 50 units before the origin; tests then advance time
 * where needed and compare positions, colours or texture coordinates. Expected numbers rest on a
 * view of 1280 by 720 pixels at 40 pixels per unit, with y upwards, so the world origin lands on
 * (640, 360) and the view reaches 16 units sideways and 9 up and down.
 */
namespace Wagonway.Host.Tests;

public sealed class WorldDrawingTests : TestStage
{
    private readonly Camera _camera;

    public WorldDrawingTests()
        : base(options => options with { IsDebug = true })
    {
        _camera = new Entity().Add(new Camera());
        _camera.Transform.Position = new Vector3(0, 0, -50);
    }

    [Fact]
    public void The_camera_maps_between_world_and_screen()
    {
        _camera.Transform.Position += new Vector3(10, 5, 0);

        // The point is 1 unit right of and 2 below the camera: 640 + 40 and 360 − 80, with the
        // distance of 50 as depth. The way back starts at the bottom left corner, 16 and 9 units
        // from the camera at (10, 5), and ends in the camera's own plane.
        Assert.Equal(new Vector3(680, 280, 50), _camera.WorldToScreen(new Vector3(11, 3, 0)));
        Assert.Equal(new Vector3(-6, -4, -50), _camera.ScreenToWorld(Vector2.Zero));
    }

    [Fact]
    public void Sprites_in_view_are_drawn_from_far_to_near_and_by_age_at_one_depth()
    {
        var hidden = Place(Color.White, Vector3.Zero);
        Place(Color.Red, new Vector3(0, 0, -1));
        Place(Color.Green, new Vector3(0, 0, 2));
        Place(Color.Blue, new Vector3(0, 0, 2));
        // Lies beyond the right edge of the view at 16 units, so it must be left out.
        Place(Color.Black, new Vector3(17, 0, 0));
        hidden.Entity.SetActive(false);

        // Green and blue are farther from the camera than red. They share a depth, so the one
        // placed first is drawn first.
        Assert.Equal([Color.Green, Color.Blue, Color.Red], Quads().Select(ColorOf));
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_flips_about_it()
    {
        // At 20 pixels per unit the sprite is 1 by 2 units, or 40 by 80 on screen. Its bottom left
        // corner is the pivot and stays at (640, 360), while the negative scale sends the width to
        // the left, to 600.
        var sprite = new Sprite("post", new Texture(20, 40)) { Pivot = Vector2.Zero, PixelsPerUnit = 20 };
        new Entity("Post", new SpriteRenderer { Sprite = sprite }).Transform.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal(
            [new(640, 360), new(600, 360), new(600, 440), new(640, 440)],
            Quads().Single().Select(corner => corner.Position));
    }

    [Fact]
    public void A_mesh_shows_its_shadow_first_hides_its_back_and_is_brighter_towards_the_sun()
    {
        var shadow = Color.Black.WithAlpha(0.3f);
        // The last triangle is the shadow, although it must be drawn first. Of the others, 3, 6, 4
        // is 3, 4, 6 wound the other way round, so just one of that pair faces the camera and
        // three triangles remain.
        var roof = new Mesh
        {
            Vertices =
            [
                new(0, 0, 0), new(2, 0, 0), new(0, 2, 0),
                new(0, 0, -1), new(0, 1, -1), new(-1, 0, 0), new(1, 0, 0),
            ],
            Colors = [shadow, shadow, shadow],
            Triangles = [5, 4, 3, 3, 4, 6, 3, 6, 4, 0, 1, 2],
        };
        _ = new Entity("Roof", new MeshRenderer { Mesh = roof });

        var colors = Stage.Draw().Meshes.Batches[0].Vertices.Chunk(4).Select(ColorOf).ToList();

        Assert.Equal(3, colors.Count);
        Assert.Equal(shadow.A, colors[0].A, 0.01f);
        // The face that slopes to the left is the brighter one; the other is dimmer and tinted
        // towards blue.
        Assert.True(colors[1].R > colors[2].R && colors[2].B > colors[2].R);
    }

    [Fact]
    public void Meshes_keep_their_tiles_while_the_layer_grows()
    {
        var sail = new Mesh { Vertices = [new(0, 0, 0), new(0, 4, 0), new(4, 0, 0)], Triangles = [0, 1, 2] };
        for (int i = 0; i < 30; i++)
        {
            _ = new Entity("Sail", new MeshRenderer { Mesh = sail });
        }

        // The first drawing has to make room for 30 tiles, the second finds the room already
        // there. Equal coordinates show that the first one already reckons with the final size of
        // the layer.
        var whileGrowing = Quads().ConvertAll(quad => quad[0].Uv);
        var settled = Quads().ConvertAll(quad => quad[0].Uv);

        Assert.Equal(30, settled.Distinct().Count());
        Assert.Equal(settled, whileGrowing, (a, b) => Vector2.Distance(a, b) < 1e-5f);
        var picture = SoftwareRenderer.Render(Stage);
        // The sail's left edge is at x = 640, so the first pixel lies 5 inside it and the second 5
        // outside.
        Assert.Equal((true, 0), (picture[645, 365].R > 0.5f, picture[635, 365].R));
    }

    [Fact]
    public void A_mesh_that_leaves_the_screen_is_cut_to_its_tile_together_with_its_picture()
    {
        var sail = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 36, 0), new(64, 0, 0)],
            Uvs = [new(0, 1), new(0, 0), new(1, 1)],
            Triangles = [0, 1, 2],
        };
        _ = new Entity("Sail", new MeshRenderer { Mesh = sail });

        var corners = Stage.Draw().Meshes.Batches[0].Vertices;

        var farthest = corners.MaxBy(corner => corner.Position.Length());
        Assert.Equal(0, Vector2.Distance(new Vector2(1282, 722), farthest.Position), 0.01f);
        // The view's top right corner is world (16, 9), which is 16/64 of the sail's width and
        // 9/36 of its height. Cutting the positions without cutting the picture in the same
        // proportion would miss 0.25. The vertical value counts from the bottom here, against the
        // mesh's own Uvs.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.25f), farthest.Uv), 0.001f);
    }

    [Fact]
    public void Debug_lines_last_their_time_and_gizmos_one_frame()
    {
        Stage.DebugLines.Add(Vector3.Zero, Vector3.One, Color.Red, seconds: 1);
        var marked = new Entity("Marked", new Marker());
        Run(0.5);
        // One quad is the line, the other the gizmo of the active marker.
        Assert.Equal(2, Quads().Count);

        marked.SetActive(false);
        Run(0.6);
        // After 1.1 seconds the line has outlived its second, and an inactive marker draws
        // nothing.
        Assert.Empty(Quads());
    }

    [Fact]
    public void A_pooled_burst_plays_again_each_time_and_hides_itself()
    {
        var burst = new ParticleEffect(new ParticleStyle { Burst = 7 }) { Ending = EffectEnding.Deactivate };
        var entity = new Entity("Burst", burst);
        for (int use = 0; use < 2; use++)
        {
            // Changes nothing in the first round, as the entity is still active; in the second it
            // has to start the burst again.
            entity.SetActive(true);
            Run(0.5);
            Assert.Equal(7, Quads().Count);
            Run(0.6);
            Assert.False(entity.IsActive);
        }
    }

    [Fact]
    public void A_trail_stays_behind_and_a_long_frame_does_not_flood_it()
    {
        var smoke = new ParticleEffect(new ParticleStyle { Rate = 10, Speed = 0, LeavesTrail = true });
        var engine = new Entity("Engine", smoke);
        // At a rate of 10, a frame of 60 seconds would ask for 600 particles.
        Step(frameTime: 60);
        // Moves the engine out of view, so just the particles left behind at the origin can be
        // counted.
        engine.Transform.Position = new Vector3(100, 0, 0);
        Step();

        Assert.Equal(10, Quads().Count);
    }

    [Fact]
    public void An_effect_on_a_canvas_is_drawn_there_and_not_in_the_world()
    {
        var stars = new ParticleEffect(new ParticleStyle { Burst = 1, Speed = 0, Size = 10 });
        _ = new Entity("Canvas", new Canvas(), new AnchoredRect(), new Entity("Stars", new AnchoredRect(), stars));
        // Points the camera at world (640, 360), where an effect that took its canvas position for
        // a world position would be seen as a second quad.
        _camera.Transform.Position = new Vector3(640, 360, -50);
        Step();

        // A particle of size 10 centred on (640, 360) has its first corner 5 to the left and 5
        // below.
        Assert.Equal(new Vector2(635, 355), Quads().Single()[0].Position);
    }

    [Fact]
    public void An_animation_follows_its_keys_and_leaves_the_entity_where_it_found_it()
    {
        var renderer = Place(Color.White, new Vector3(3, 0, 0));
        Sprite[] frames = [new("first", Texture.White), new("second", Texture.White)];
        var clip = new AnimationClip
        {
            Offset = new(new(0, Vector2.Zero), new(2, new Vector2(0, 4))),
            Alpha = new(new(1, 1), new(2, 0)),
            Frames = frames,
            FramesPerSecond = 1,
        };
        renderer.Entity.Add(new Animation(clip) { Ending = EffectEnding.Deactivate });

        Run(1.5, frameTime: 0.25f);
        Assert.Equal(new Vector3(3, 3, 0), renderer.Transform.Position);
        // At 1.5 seconds the offset is 3 of 4, added to where the sprite was placed; alpha is
        // halfway between its keys at 1 and 2 seconds; and one frame per second gives the second
        // picture.
        Assert.Equal((0.5f, frames[1]), (renderer.Color.A, renderer.Sprite));

        Run(0.5, frameTime: 0.25f);
        // The clip ends at its last key, 2 seconds. The offset is taken back as the entity is
        // deactivated, so the next use starts from the same place.
        Assert.Equal((false, new Vector3(3, 0, 0)), (renderer.Entity.IsActive, renderer.Transform.Position));
    }

    [Fact]
    public void A_looping_animation_turns_and_scales_anew_in_every_round()
    {
        var clip = new AnimationClip
        {
            Scale = new(new(0, Vector2.One), new(2, new Vector2(5))),
            Rotation = new(new(0, 0), new(2, 360)),
            Loops = true,
        };
        var wheel = new Entity("Wheel", new Animation(clip) { Ending = EffectEnding.Destroy });

        Run(4.5, frameTime: 0.25f);

        // A looping clip has no end, so the Destroy ending must not take effect.
        Assert.True(wheel.IsAlive);
        // A round lasts 2 seconds, so 4.5 is a quarter into the third: scale 1 + 4 × 0.25 = 2 and
        // a turn of 90 degrees, which takes the x axis to (0, 2, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), wheel.Transform.ToWorld(Vector3.UnitX)), 1e-5f);
    }

    private static Color ColorOf(Vertex[] quad) => PackedColor.Unpack(quad[0].Color);

    private static SpriteRenderer Place(Color color, Vector3 position)
    {
        var renderer = new SpriteRenderer { Sprite = Sprite.White, Color = color };
        new Entity("Sprite", renderer).Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Draws the stage anew on each call, and keeps the drawing order within and across batches.
    /// </summary>
    private List<Vertex[]> Quads() => [.. Stage.Draw().Batches.ToArray().SelectMany(batch => batch.Vertices.Chunk(4))];

    private sealed class Marker : Component, IGizmoDrawer
    {
        public void OnDrawGizmos() => Gizmos.DrawRay(Transform.Position, Vector3.UnitX);
    }
}
