/*
 * Takes the lumber camp of the shipped content from its first era to its second and checks which
 * sprites are loaded on the way. Reaching an era loads its look, and the upgrade then shows it.
 */
namespace Wagonway.Game.Tests;

public sealed class EraLookTests
{
    [Fact]
    public void A_building_holds_the_looks_of_its_era_and_of_the_next_once_reached_and_shows_the_new_one_at_once()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        var assets = AssetManager.Instance;
        var camp = game.Find<Node>("lumber_camp_001");
        Assert.Equal("lumber_camp", camp.Art?.Asset.Sprite?.Name);
        Assert.False(assets.HasSprite("lumber_camp_era2"));

        game.UnlockEverything();
        game.Global.TotalProduction.Set(CMConfig.Instance.CurrentLevel!.eraResource, 1000);
        game.Global.Achievements.UpdateEraData();
        game.Step();
        Assert.True(assets.HasSprite("lumber_camp_era2") && assets.HasSprite("lumber_camp_picture_era2"));
        Assert.False(assets.HasSprite("lumber_camp_era3"));

        game.Give("penny", camp.GetEraUpgradeCosts()["penny"]);
        camp.DoEraUpgrade();
        game.Step();

        Assert.Equal(2, camp.EraLevel);
        Assert.Equal("lumber_camp_era2", camp.Art?.Asset.Sprite?.Name);
        // Sprites are held one era ahead of the building, so the third look appears only after the
        // upgrade to the second.
        Assert.True(assets.HasSprite("lumber_camp_era3"));
        Assert.Empty(game.Problems);
    }
}
