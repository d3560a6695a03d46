/*
 * Damages configs, settings and saved values, and checks that the game reports the damage or
 * carries on, with progress kept. Config faults are made by replacing or appending text in the
 * fixture's level0.yaml. Faults in stored values are written while the game is down, through the
 * callbacks of Restart and Kill.
 */
namespace Wagonway.Game.Tests;

public sealed class DamageTests
{
    [Fact]
    public void Random_damage_is_told_or_harmless_and_costs_no_progress()
    {
        var trial = new DamageTrial("level0");

        // A run without a fault gives null, which OfType drops, so only real faults are left to
        // fail the check.
        Assert.Empty(Enumerable.Range(1, 12).Select(seed => trial.Run(seed).Fault).OfType<string>());
    }

    [Theory]
    [InlineData("produceAmount: {era1: level,", "produceAmount: {era1: level / 0,")]
    [InlineData("produceTime: 1 / speedBoost", "produceTime: 1 / 0")]
    [InlineData("duration: 2\n", "duration: 2 / 0\n")]
    public void An_infinite_batch_or_trip_does_not_outlast_its_formula(string sound, string damaged)
    {
        using var game = TestGame.Playing(TestContent.Fixture().Replace("Configs/level0.yaml", sound, damaged));
        game.Run(3);
        Assert.Contains(game.Errors, error => error.Message.Contains("level0.yaml"));

        // Swapping the arguments puts the sound formula back. The restart then loads what the
        // damaged run left, and a batch or trip still endless there would keep the pennies from
        // growing.
        game.Content.Replace("Configs/level0.yaml", damaged, sound);
        game.Restart();
        double before = game.Wallet.Get("penny");
        game.Run(10);

        Assert.True(game.Wallet.Get("penny") > before);
        Assert.Empty(game.Host.Problems);
    }

    /// <summary>
    /// The first two lines fail as formulas and are reported with file and line. The others
    /// evaluate to unusable numbers: 0 / 0 is NaN, and 1e308 * 10 exceeds the largest double, about
    /// 1.8e308.
    /// </summary>
    [Theory]
    [InlineData("baseIncomePerHour: {penny: 2 * * 3}", @"\(level0\.yaml:\d+\) running '2 \* \* 3'\n")]
    [InlineData("baseIncomePerHour: {penny: 2 * nothing}", @"\(level0\.yaml:\d+\) running '2 \* nothing'\n")]
    [InlineData("baseIncomePerHour: {penny: 0 / 0}", "NaN penny")]
    [InlineData("baseIncomePerHour: {penny: 1e308 * 10}", "Infinity penny")]
    public void A_fault_that_shows_only_in_play_is_told_once_and_does_not_reach_the_save(string line, string report)
    {
        using var game = TestGame.Playing(TestContent.Fixture().Append("Configs/level0.yaml", line));

        game.Run(11, frameTime: 0.25f);

        Assert.Matches(report, game.Ui.TextOf("notice_message"));
        game.Ui.Click("notice_button");
        // The faulty line is still in force, so a notice that stays hidden through this second run
        // shows that the fault is told only once.
        game.Run(11, frameTime: 0.25f);
        Assert.False(game.Ui.IsVisible("notice"));
        game.Kill();
        // NaN sorts below every number, so the range refuses it as well as Infinity.
        Assert.InRange(game.Wallet.Get("penny"), 1, 1000);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-1e9")]
    [InlineData("1,2x")]
    public void A_garbled_idle_offer_counts_as_none(string offer)
    {
        using var game = TestGame.Playing();

        // The offer is overwritten between the sessions. After an hour away there must still be an
        // ordinary positive one.
        game.Restart(TimeSpan.FromHours(1), store => store.SetText("idleCashGenerated", offer));

        Assert.InRange(game.Global.IdleCash.Offer!.Normal, 1, 1e6);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_small_setting_can_keep_the_game_from_running()
    {
        using var game = TestGame.Playing();
        game.Global.UISettings.Save();
        game.EnterLevel("level0");
        game.Restart();
        string[] keys = [.. game.Store.Values.Keys.Where(key => !key.EndsWith("_state") && !key.EndsWith("_spare"))];

        // Each entry pairs a number with a text: a negative, the largest int, an empty text and a
        // broken piece of JSON.
        foreach (var garbage in (SettingValue[])[new(-7, null), new(int.MaxValue, null), new(0, ""), new(0, "{\"")])
        {
            // The two excepted keys keep their values. The show count is added by name, so it is
            // garbled even if the earlier session never stored it.
            game.Kill(meanwhile: store => Array.ForEach(
                [.. keys.Except([App.AgbKey, App.TutorialKey]), Feedback.ShowCountKey],
                key => store.Values[key] = garbage));
            game.Global.UISettings.Open();
            game.Run(1);

            Assert.True(game.App.IsSimulating);
            Assert.Empty(game.Errors);
        }
    }
}
