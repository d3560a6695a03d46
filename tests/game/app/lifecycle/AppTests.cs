/*
 * Checks the app's course from the terms of use through levels, saves and time away. TestGame
 * stands for the whole game together with its store, wall clock and outside services, so a test
 * can minimise, restart or kill it and read what the next start makes of the saved state. Playing
 * gives a game that is already past the terms, while a plain TestGame begins at them.
 */
namespace Wagonway.Game.Tests;

public sealed class AppTests
{
    [Fact]
    public void The_terms_come_back_until_they_are_accepted_and_never_after()
    {
        using var game = new TestGame();
        // Neither going back nor a minute in the background may pass for consent.
        game.App.OnBack();
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.True(game.Global.UIWelcome.Entity.IsActive);

        game.App.OnContinue();
        game.Step();
        Assert.False(game.Global.UIWelcome.Entity.IsActive);
        // The exact list shows that nothing else went to analytics, before or after the terms were
        // accepted.
        Assert.Equal(["terms_accepted"], game.Outside.Sent("analytics"));
        Assert.Equal(2, game.Outside.Sent("game-analytics").Count(sent => sent.Contains("level0")));

        // The game simulates straight after the kill, so the consent was already stored by then.
        game.Kill();
        Assert.True(game.App.IsSimulating);
    }

    [Fact]
    public void The_last_unlocked_level_is_entered_only_once_it_has_a_save()
    {
        using var game = TestGame.Playing();
        game.Restart();
        Assert.Equal("level0", game.App.GetCurrentLevelId());
        Assert.Equal("level1", game.App.GetNextLevelId());

        // A million logs unlock level1, but it has no save yet, so the restart stops at the level
        // selection instead of entering it. Entering it once gives it a save, and the next restart
        // goes there directly.
        game.Global.TotalProduction.Set("logs", 1_000_000);
        game.Restart();
        Assert.Equal("LEVEL_SELECTION", game.App.FSMState);
        Assert.True(game.Global.UILevelSelection.Entity.IsActive);

        game.EnterLevel("level1");
        game.Restart();
        Assert.Equal("level1", game.App.GetCurrentLevelId());
    }

    /// <summary>
    /// The camp earns a penny a second, so an hour is worth 3600 on top of the 100 at the start.
    /// The tolerance of 60 leaves room for what is earned while the game runs.
    /// </summary>
    [Theory]
    [InlineData(true, 3600)]
    [InlineData(false, 0)]
    public void Time_away_is_paid_once_the_tutorial_is_finished(bool tutorialFinished, double earnings)
    {
        using var game = TestGame.Playing(tutorialFinished: tutorialFinished);
        var camp = game.Find<Node>("lumber_camp_001");

        game.Minimise(TimeSpan.FromHours(1));
        game.CollectIdleCash();

        // The same object is still there, so coming back resumed the level rather than loading it
        // again.
        Assert.Same(camp, game.Find<Node>("lumber_camp_001"));
        Assert.Equal(100 + earnings, game.Wallet.Get("penny"), tolerance: 60);
    }

    [Fact]
    public void Waking_from_sleep_counts_as_time_away_also_with_the_offer_open()
    {
        using var game = TestGame.Playing();
        game.App.DoSave();

        // The second nap begins with the first offer still open. Its hour must be added to that
        // offer, giving 7200, and neither lost nor paid twice.
        for (int nap = 0; nap < 2; nap++)
        {
            game.WallClock.Advance(TimeSpan.FromHours(1));
            game.Stage.SetFocus(true);
            game.RunUntil(() => game.Global.UIIdleCash.Entity.IsActive);
        }

        game.CollectIdleCash();
        Assert.Equal(100 + 7200, game.Wallet.Get("penny"), tolerance: 120);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_year_is_not_reached_while_no_level_is_loaded()
    {
        // The level requirement now asks for a year instead of logs, and year is declared as a
        // resource so that the configuration still loads.
        var content = TestContent.Fixture()
            .Replace("Configs/global.yaml", "{logs: 1000000}", "{year: 1700}")
            .Append("Configs/global.yaml", "  year: {assetIconSmall: cash, assetIconXL: cash}");
        using var game = TestGame.Playing(content);
        Assert.Equal("level0", game.App.loadedLevelId);
        // The level stands at 1760, so that year is reached and 1761 is not. The zero logs are met
        // in either case.
        Assert.True(Global.CheckRequirements(new Dictionary<string, double> { ["year"] = 1760, ["logs"] = 0 }));
        Assert.False(Global.CheckRequirements(new Dictionary<string, double> { ["year"] = 1761, ["logs"] = 0 }));

        // Going back leaves the level, and without one even 1700, reached a moment ago, no longer
        // counts.
        game.App.OnBack();

        Assert.False(Global.CheckRequirements(new Dictionary<string, double> { ["year"] = 1700 }));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_message_plays_an_interface_effect_by_its_name()
    {
        using var game = TestGame.Playing();

        HVMessenger.Broadcast("ui_pfx", UIParticles.Stars);

        Assert.Single(game.Global.UIPFX.Children);
    }

    [Fact]
    public void Input_counts_as_used_for_one_frame()
    {
        using var game = TestGame.Playing();

        game.Global.MarkInputAsUsed();
        Assert.True(game.Global.IsInputUsed());
        game.Step();
        Assert.False(game.Global.IsInputUsed());
    }
}
