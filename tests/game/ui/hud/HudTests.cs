namespace Wagonway.Game.Tests;

public sealed class HudTests
{
    private const string Quests = """
        quests:
          saw: {solveAction: UPGRADE_AND_LOCKABLE_UNLOCK, solveIdentifier: sawmill_001, description: saw, rewardCurrency: {cash: 7}}
        """;

    [Fact]
    public void The_wallet_and_the_era_badge_follow_the_game_and_the_language()
    {
        using var game = TestGame.Playing();
        game.Give("cash", 1500);
        game.Run(3);
        Assert.Equal(CMUtils.NiceNumber(game.Wallet.Get("penny")), game.Ui.TextOf("wallet/coins"));
        Assert.Equal(CMUtils.NiceNumber(1500), game.Ui.TextOf("wallet/cash"));
        Assert.StartsWith("60", game.Ui.TextOf("coins_change"));
        Assert.Equal("1760", game.Ui.TextOf("year_text"));

        game.Global.Achievements.SetCurrentEraLevel(2);
        Assert.Equal("era_indicator_green", game.Ui.Find("era_badge").Require<Image>().Sprite?.Name);

        string english = game.Ui.TextOf("era_text");
        TR.LoadAndSetTranslations("de");
        Assert.NotEqual(english, game.Ui.TextOf("era_text"));
    }

    [Fact]
    public void A_jump_button_shows_while_it_has_a_target_and_centres_the_cheapest()
    {
        using var game = TestGame.Playing();
        game.Wallet.Set("penny", 0);
        game.Run(1.1);
        Assert.False(game.Global.UIButtonUnlockable.Visible || game.Global.UIButtonEraUpgrade.Visible);

        game.Give("penny", 1000);
        game.Run(1);
        game.Ui.Click("button_jump_unlockable");
        AssertCentredOn(game.Find<Node>("sawmill_001").GetMarker()!);
        game.Ui.Click("button_jump_era");
        AssertCentredOn(game.Find<Area>("area1").Marker!);

        void AssertCentredOn(Entity marker) => Assert.Equal(
            game.Stage.Find<CameraMoveLimit>()!.MoveIntoBounds(marker.Transform.Position).AsVector2(),
            Camera.Main!.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_solved_quest_is_collected_by_pointer_and_the_card_returns_with_the_next_level()
    {
        using var game = TestGame.Playing(
            TestContent.Fixture().Append("Configs/level0.yaml", Quests).Append("Configs/level1.yaml", Quests));
        Assert.False(game.Ui.IsVisible("quest/button_collect"));

        game.Find<Node>("sawmill_001").DoUnlock(true);
        game.Run(0.5);
        game.Ui.Click("quest/button_collect");
        Assert.Equal(7, game.Wallet.Get("cash"));
        Assert.False(game.Ui.IsVisible("quest"));

        game.EnterLevel("level1");
        Assert.True(game.Ui.IsVisible("quest/quest_active"));
    }

    [Fact]
    public void Only_a_debug_run_has_the_debug_controls()
    {
        using (var normal = TestGame.Playing())
        {
            Assert.False(normal.Ui.IsVisible("Debug"));
        }

        using var game = new TestGame(
            settings: TestGame.ReturningPlayer(), configure: options => options with { IsDebug = true });
        game.CollectIdleCash();
        game.Ui.Click("Debug");
        game.Ui.Click("speed 10");
        game.Ui.Click("Add a million coins");

        Assert.Equal(10, game.Global.GameTime.Speed);
        Assert.True(game.Wallet.Get("penny") > 1e6);
        Assert.Contains(game.Ui.Texts(), text => text.StartsWith("SIMULATING :: ", StringComparison.Ordinal));
    }
}
