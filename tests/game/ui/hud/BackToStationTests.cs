namespace Wagonway.Game.Tests;

public sealed class BackToStationTests
{
    // Far out over the clouds, zoomed in, the window shows only white.
    [Fact]
    public void Lost_over_the_clouds_the_player_is_offered_the_way_back_to_the_station()
    {
        using var game = MapPlay.StartShipped();
        var station = game.Find<Node>("valley_station_001");
        Assert.False(game.Ui.IsVisible("button_back_to_station"));

        // The far corner of the map, under the clouds of the areas not yet explored.
        var corner = GameScene.MapBounds.Min;
        Camera.Main!.Transform.Position = corner with { Z = Camera.Main.Transform.Position.Z };
        game.Pointer.Scroll(game.Stage.Screen.Size / 2, notches: 12);
        game.Run(1);
        game.Ui.Click("button_back_to_station");
        game.Run(3);

        var seen = Camera.Main!.WorldToViewFraction(station.Transform.Position).AsVector2();
        Assert.Equal(seen, Vector2.Clamp(seen, Vector2.Zero, Vector2.One));
        Assert.InRange(Camera.Main!.OrthographicSize, 0, 9);
        Assert.True(game.Ui.IsVisible("widget_station"));
        Assert.False(game.Ui.IsVisible("button_back_to_station"));
    }
}
