/*
 * Checks where the camera stands after moves, level changes and restarts, and how long timed
 * effects live. MoveTo sends the camera off and runs the game on, after which View gives its
 * position and zoom as one comparable pair. The views of levels are kept in the game's store, so a
 * test can also plant a damaged one there between two runs.
 */
namespace Wagonway.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing();

    private static Camera Camera => Camera.Main!;

    private static (Vector2, float) View => (Camera.Transform.Position.AsVector2(), Camera.OrthographicSize);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_comes_back_with_the_view_it_had_when_it_was_unloaded()
    {
        MoveTo(new Vector2(8, 6), zoom: 7);
        var left = View;

        _game.EnterLevel("level1");
        Assert.Equal((Vector2.Zero, 7), View);
        _game.EnterLevel("level0");
        Assert.Equal(left, View);

        // This move is not followed by a change of level, so the restart brings back the view
        // stored on leaving level0 earlier.
        MoveTo(new Vector2(-8, -6), zoom: 9);
        _game.Restart();
        Assert.Equal(left, View);
    }

    /// <summary>
    /// JSON that breaks off, an object without its fields and a position that is not a number each
    /// lead to the level's default view.
    /// </summary>
    [Theory]
    [InlineData("{\"pos\":{\"x\":3")]
    [InlineData("{}")]
    [InlineData("{\"pos\":{\"x\":\"NaN\"},\"size\":7}")]
    public void An_unreadable_view_gives_way_to_the_default(string stored)
    {
        _game.Restart(meanwhile: store => store.SetText("cam_data_level0", stored));

        Assert.Equal((Vector2.Zero, 9), View);
    }

    [Fact]
    public void A_move_stops_at_the_maps_edge_and_lets_go_of_the_camera()
    {
        MoveTo(new Vector2(500, 0), zoom: 12);
        Assert.Equal(GameScene.MapBounds.Max.X, Camera.View.Area.Max.X, tolerance: 0.11);

        // The zoom of 12 is half the view's height, so the centre stops 12 above the lower edge.
        // That x stays 0 shows that the finished move no longer pulls the camera to the right.
        Camera.Transform.Position = new Vector3(0, -500, -50);
        _game.Step();

        Assert.Equal(new Vector3(0, GameScene.MapBounds.Min.Y + 12, -50), Camera.Transform.Position);
    }

    [Fact]
    public void An_effect_returns_to_its_pool_after_its_time_or_is_destroyed_without_one()
    {
        var template = new Template("Puff", () => new Entity("Puff", new DestroyIn { Timeout = 1 }));
        var loose = template.Create();
        var pooled = HVObjectRecycler.Instance.GetObject(template, true);
        _game.Run(0.8);
        // Going through the pool starts the time anew: at 1.6 seconds the loose effect is gone,
        // while the pooled one has run for only 0.8 and ends by 1.9, switched off but alive.
        HVObjectRecycler.DepositObject(pooled, false);
        HVObjectRecycler.Instance.GetObject(template, true);

        _game.Run(0.8);
        Assert.Equal((false, true), (loose.IsAlive, pooled.IsActive));
        _game.Run(0.3);
        Assert.Equal((true, false), (pooled.IsAlive, pooled.IsActive));
    }

    private void MoveTo(Vector2 target, float zoom)
    {
        _game.Global.CameraPosition.SetMoveToPosition(target, zoom, speed: 50);
        _game.Run(2);
    }
}
