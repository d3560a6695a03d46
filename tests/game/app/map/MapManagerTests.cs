/*
 * Checks how a level's map becomes objects on the stage and how they go again. The tests start a
 * playing game from the fixture content and look at positions, hidden nodes and warnings, or leave
 * the level and see what is left.
 */
namespace Wagonway.Game.Tests;

public sealed class MapManagerTests
{
    [Fact]
    public void Objects_stand_where_the_map_puts_them_and_areas_hide_what_they_cover()
    {
        using var game = TestGame.Playing();

        Assert.Equal(new Vector3(-10, 0, 0), game.Find<Node>("lumber_camp_001").Transform.Position);
        Assert.Equal(new Vector3(-5, 1, 0), game.Find<Transport>("line_lumber_camp").Marker!.Transform.Position);
        Assert.Equal(new Vector3(10, 10, 1), game.Find<Area>("area1").Bounds.Size);
        Assert.Equal("quarry_001", Assert.Single(game.Stage.FindAll<Node>(), node => node.IsHidden).GetPersistId());
        Assert.Equal(4, game.Stage.FindAll<SpriteAsset>().Count);
    }

    /// <summary>
    /// The name is changed in the map alone, so the configuration no longer has an entry for it.
    /// The rest of the level must still run, which the penny rising above its starting 100 shows.
    /// </summary>
    [Theory]
    [InlineData("node", "quarry_001")]
    [InlineData("transport", "line_sawmill")]
    [InlineData("area", "area1")]
    public void An_object_without_configuration_is_skipped_with_a_warning(string kind, string name)
    {
        using var game = TestGame.Playing(TestContent.Fixture().Replace("Maps/level0.json", name, "stranger"));
        game.Run(10);

        Assert.Contains(game.Problems, entry => entry.Message == $"no config for {kind} stranger");
        Assert.DoesNotContain(game.Stage.FindAll<Persist.ISerializable>(), found => found.GetPersistId() == name);
        Assert.True(game.Wallet.Get("penny") > 100);
    }

    [Fact]
    public void An_object_that_the_map_did_not_spawn_goes_with_the_level()
    {
        using var game = TestGame.Playing();
        // Created straight from the blueprint, this node is unknown to the list of spawned
        // objects, yet leaving the level must destroy it too.
        var stray = game.Global.MapManager.NodeBlueprint.Create();
        stray.Require<Node>().Init("stray", CMConfig.Instance.CurrentLevel!.nodes["quarry_001"]);
        stray.SetActive(true);

        game.App.OnBack();

        Assert.False(stray.IsAlive);
    }
}
