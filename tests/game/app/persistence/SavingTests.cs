namespace Wagonway.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_kill_at_any_moment_keeps_purchases_with_their_payments()
    {
        var content = TestContent.Fixture().Replace("Configs/level0.yaml", "produceTime: 1", "produceTime: 1e9");
        using var game = TestGame.Playing(content, tutorialFinished: false);
        game.Give("penny", 900);
        game.Restart();

        foreach (double seconds in (double[])[0.1, 9.7, 10, 10.3, 3, 21])
        {
            int before = game.Find<Node>("lumber_camp_001").Level;
            game.Find<Node>("lumber_camp_001").DoUpgrade(false);
            game.Run(seconds, frameTime: 0.1f);
            game.Kill();

            int level = game.Find<Node>("lumber_camp_001").Level;
            Assert.Equal(seconds >= 10 ? before + 1 : before, level);
            Assert.Equal(1000 - (5 * level * (level - 1)), game.Wallet.Get("penny"));
        }
    }

    [Fact]
    public void The_global_objects_of_an_old_first_level_move_into_a_global_save()
    {
        using var game = TestGame.Playing();
        game.Give("cash", 7);

        game.Restart(meanwhile: store =>
        {
            string together = StoredSaves.Document([.. store.Records("valley_"), .. store.Records("global_")]);
            store.SetSave("valley_", together, version: 3);
            store.Values.Remove("global_state");
        });

        Assert.Equal(7, game.Wallet.Get("cash"));
        Assert.Contains(game.Store.Records("global_"), record => record.id == "MetaStorage");
        game.Restart();
        Assert.DoesNotContain(game.Store.Records("valley_"), record => record.id == "MetaStorage");
    }

    [Fact]
    public void With_loading_switched_off_every_start_is_fresh()
    {
        using var game = TestGame.Playing(TestContent.Fixture().Append("Configs/global.yaml", "canLoad: false"));
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);

        game.Restart();

        Assert.Equal((1, 100), (game.Find<Node>("lumber_camp_001").Level, game.Wallet.Get("penny")));
        Assert.True(game.Global.Persist.DoesSaveExist("valley_"));
    }

    [Fact]
    public void A_wiped_level_stays_wiped_when_the_game_closes()
    {
        using var game = TestGame.Playing();
        game.EnterLevel("level1");
        game.EnterLevel("level0");
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);
        game.App.DoSave();

        game.Global.Persist.WipeCurrentLevel();
        Assert.True(game.Stage.IsQuitRequested);
        game.Restart();

        Assert.Equal(1, game.Find<Node>("lumber_camp_001").Level);
        Assert.DoesNotContain(game.Store.Values.Keys, key => key.StartsWith("valley_") || key == "cam_data_level0");
        Assert.True(game.Global.Persist.DoesSaveExist("highlands_"));
    }

    [Fact]
    public void A_full_wipe_leaves_a_fresh_installation()
    {
        using var game = TestGame.Playing();
        game.EnterLevel("level1");
        TR.SetUserLanguage("de");

        game.Global.Persist.Wipe();
        game.Restart(meanwhile: store => Assert.Empty(store.Values));

        Assert.Equal("AGB", game.App.FSMState);
    }
}
