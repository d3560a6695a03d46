/*
 * Checks that sprites are in memory only around the time they are needed, by asking the "valley"
 * pack which ones it holds at each stage of play. One test takes a building from its first era to
 * its second and looks one era ahead at each step; the other leaves a fully explored region for a
 * clouded one and comes back. Both run on the shipped content, since the names of its sprites are
 * what they ask for.
 */
namespace Wagonway.Game.Tests;

public sealed class SheetsOnDemandTests
{
    [Fact]
    public void A_building_holds_the_looks_of_its_era_and_of_the_next_once_reached_and_shows_the_new_one_at_once()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        var camp = game.Find<Node>("lumber_camp_001");
        Assert.Equal("lumber_camp", camp.Art?.Asset.Sprite?.Name);
        Assert.False(IsLoaded("valley", "lumber_camp_era2"));

        game.UnlockEverything();
        // A total of 1000 of the era's resource is enough to reach the second era once
        // UpdateEraData has looked at it. The camp itself stays in its first era until
        // DoEraUpgrade.
        game.Global.TotalProduction.Set(CMConfig.Instance.CurrentLevel!.eraResource, 1000);
        game.Global.Achievements.UpdateEraData();
        game.Step();
        Assert.True(IsLoaded("valley", "lumber_camp_era2") && IsLoaded("valley", "lumber_camp_picture_era2"));
        Assert.False(IsLoaded("valley", "lumber_camp_era3"));

        game.Give("penny", camp.GetEraUpgradeCosts()["penny"]);
        camp.DoEraUpgrade();
        // A single frame is allowed after the upgrade, so a building that waits longer for its new
        // look fails.
        game.Step();

        Assert.Equal(2, camp.EraLevel);
        Assert.Equal("lumber_camp_era2", camp.Art?.Asset.Sprite?.Name);
        Assert.True(IsLoaded("valley", "lumber_camp_era3"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Clouds_are_shown_from_the_first_frame_of_a_region_and_never_loaded_once_it_is_explored()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.UnlockEverything();
        // Saved before leaving, so that level0 is still explored when it is entered again below.
        game.App.DoSave();
        game.App.OnBack();
        game.Global.UILevelSelection.LoadLevel("level1");
        for (int frame = 0; frame < 60; frame++)
        {
            // The clouds are checked after each single frame, since a sprite that arrives late
            // would be missing only in the first few.
            game.Step();
            Assert.All(
                game.Stage.FindAll<AreaClouds>(),
                cloud => Assert.NotNull(cloud.Entity.Children[0].Require<SpriteRenderer>().Sprite));
        }

        // The check in the loop also passes on an empty list, so this makes sure that there were
        // clouds to look at.
        Assert.NotEmpty(game.Stage.FindAll<AreaClouds>());
        Assert.False(IsLoaded("valley", "clouds_area1"));
        game.EnterLevel("level0");
        game.Run(1);

        Assert.Empty(game.Stage.FindAll<AreaClouds>());
        Assert.False(IsLoaded("valley", "clouds_area1"));
        Assert.Empty(game.Errors);
    }

    // Asked of the pack itself, which does not load what it is asked for.
    private static bool IsLoaded(string pack, string sprite) =>
        AssetManager.Instance.AvailableSpriteResources.Single(found => found.Name == pack).HasSprite(sprite);
}
