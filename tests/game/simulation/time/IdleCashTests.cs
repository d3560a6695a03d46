/*
 * Tests what the player is paid for time away, from leaving through the offer to collecting it.
 * Minimise and Kill both leave and come back after a given time, Kill by way of a restart from the
 * save. A long absence ends in an offer that holds the game until it is collected, and a short one
 * is paid straight away. Since the camp earns two pennies a second, AssertPaidFor turns the coins
 * back into hours and so shows time that was lost or paid twice.
 */
namespace Wagonway.Game.Tests;

public sealed class IdleCashTests : IDisposable
{
    private static readonly TimeSpan TenHours = TimeSpan.FromHours(10);

    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        // Short batches make for enough steps to spread a re-simulation over several frames.
        config.nodes["camp"].produceTime = LevelBuilder.Formula("1");
        config.nodes["camp"].variables!["batch"] = 2;
        config.idleCashAddPremiumMultiplier = 2;
    });

    public IdleCashTests() => _level.Game.Minimise(TimeSpan.Zero);

    private IdleCash IdleCash => _level.Global.IdleCash;

    private TestGame Game => _level.Game;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Four seconds pay nothing, and the dialog starts only above 60. A minute makes 120 pennies,
    /// of which about 40 are still under way, hence 80.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(60, 80, false)]
    [InlineData(61, 80, true)]
    public void A_moment_away_is_ignored_and_a_short_absence_is_paid_without_a_dialog(int away, int coins, bool offered)
    {
        Game.Minimise(TimeSpan.FromSeconds(away));

        // An open offer and a running simulation exclude each other. The collecting below must
        // also do no harm when there is no offer.
        Assert.Equal((offered, !offered), (IdleCash.Offer is not null, Game.App.IsSimulating));
        Game.CollectIdleCash();
        Assert.Equal(coins, _level.Coins, 10.0);
    }

    /// <summary>
    /// With the long cap, 3600 seconds count fully and the next 82,800 by half, which makes 45,000;
    /// the 13,600 past the last tier count for nothing. With a cap of 7200 it is 3600 + 1800 =
    /// 5400.
    /// </summary>
    [Theory]
    [InlineData(100_000, 259_200, 45_000)]
    [InlineData(100_000, 7_200, 5_400)]
    public void An_absence_is_capped_and_weighed_by_tiers(int away, int cap, int simulated)
    {
        _level.Config.maxSlowResimulateSeconds = 0;
        _level.Config.maxResimulateSeconds = cap;
        _level.Config.resimulateDecrease =
            [new() { intervalEnd = 3600, factor = 1 }, new() { intervalEnd = 86400, factor = 0.5 }];

        Game.Minimise(TimeSpan.FromSeconds(away));

        Assert.Equal(new IdleOffer("penny", 2 * simulated, 4 * simulated, 6 * simulated), IdleCash.Offer);
        Assert.Equal(2 * simulated, double.Parse(Game.Stage.Settings.GetString("idleCashGenerated")), 1e-6);
        // The offer is only recorded so far; nothing reaches the wallet before it is collected.
        Assert.Equal(0, _level.Coins);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void An_offer_left_open_comes_back_once_with_the_further_time_added(bool isKilled, int hoursMore)
    {
        Game.Minimise(TenHours);
        Assert.NotNull(IdleCash.Offer);

        Action<TimeSpan> leave = isKilled ? _level.Kill : Game.Minimise;
        leave(TimeSpan.FromHours(hoursMore));
        Game.CollectIdleCash();
        Game.Step();
        // A restart after collecting shows that the offer is gone from the save too, and that its
        // payment is not.
        _level.Kill();

        Assert.Null(IdleCash.Offer);
        AssertPaidFor(hours: 10 + hoursMore);
    }

    [Fact]
    public void Other_gains_of_an_absence_never_leave_the_wallet_in_debt()
    {
        _level.Config.baseIncomePerHour = new() { ["cash"] = LevelBuilder.Formula("100") };

        Game.Minimise(TenHours);

        Assert.NotNull(IdleCash.Offer);
        // Cash counts in the offer's sum as well, so taking the whole sum back out of the coins
        // would push them below 0.
        Assert.Equal(0, _level.Coins);
    }

    [Fact]
    public void A_bonus_is_kept_when_the_game_is_killed_in_the_frame_after_collecting()
    {
        Game.Minimise(TenHours);
        IdleCash.Collect(IdleCash.Offer!.Video);
        // The offer was used up by the line before, so this second amount must be ignored. The
        // video offer pays double, hence 20 hours for 10.
        IdleCash.Collect(1e9);
        Game.Step();

        _level.Kill();

        Assert.Null(IdleCash.Offer);
        AssertPaidFor(hours: 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_is_paid_once_at_whichever_frame_the_player_leaves_again(bool isKilled)
    {
        int interruptions = 0;
        // Leaves again after 0 to 6 frames of the return, so that the second absence begins at
        // different points of the re-simulation of the first.
        for (int frames = 0; frames < 7; frames++)
        {
            _level.Coins = 0;
            Game.WallClock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(40);
            Game.Minimise(TimeSpan.FromHours(1));
            Game.Step(frames);
            interruptions += _level.Global.IsUpdateSimulationPaused ? 1 : 0;
            // Stops the clock from running on by itself, so the second return is not spread over
            // frames like the first.
            Game.WallClock.AutoAdvanceAmount = TimeSpan.Zero;

            Action<TimeSpan> leave = isKilled ? _level.Kill : Game.Minimise;
            leave(TimeSpan.FromHours(1));
            Game.CollectIdleCash();

            AssertPaidFor(hours: 2);
            Assert.False(_level.Global.IsUpdateSimulationPaused);
        }

        // Guards the test itself: at least two of the seven rounds must have cut the re-simulation
        // short, and at least one must have let it finish.
        Assert.InRange(interruptions, 2, 6);
    }

    /// <summary>
    /// A clock set back pays nothing and one set ahead pays the cap of 72 hours. The ten hours
    /// after it must count from the new time, even where that lies before the earlier save.
    /// </summary>
    [Theory]
    [InlineData(-365, 0)]
    [InlineData(365, 72)]
    [InlineData(100 * 365, 72)]
    public void A_clock_set_back_or_ahead_pays_at_most_the_cap_and_time_counts_on_from_there(int days, int hoursPaid)
    {
        _level.Kill(TimeSpan.FromDays(days));
        Game.CollectIdleCash();

        Game.Minimise(TenHours);
        Game.CollectIdleCash();

        AssertPaidFor(hoursPaid + 10);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void An_offer_waits_for_its_own_level_while_another_is_played_and_makes_offers()
    {
        Game.Minimise(TenHours);
        IdleCash.Hide();
        Game.App.OnContinue();

        Game.EnterLevel("level1");
        Assert.Equal(100, Game.Wallet.Get("shilling"));
        Game.Minimise(TimeSpan.FromMinutes(2));
        Game.CollectIdleCash();
        Assert.InRange(Game.Wallet.Get("shilling"), 200, 225);
        Assert.Equal(0, _level.Coins);

        Game.EnterLevel("level0");
        // The two minutes away in the other level count for this one too, on top of the ten hours
        // that were left uncollected.
        AssertPaidFor(hours: 10 + (2 / 60.0));
    }

    [Fact]
    public void The_save_records_the_income_of_the_last_closed_statistics_bin()
    {
        CMConfig.Instance.Global.statsBinTimeout = 100;
        // With bins of 100 seconds, 205 seconds close two, so the rate comes from a full bin and
        // not from the one just begun.
        _level.Play(205);
        Game.App.DoSave();
        Game.Step();

        _level.Kill();

        Assert.Equal(2, IdleCash.LastCashPerSecond, 0.5);
    }

    [Fact]
    public void A_level_without_tiers_is_reported_and_entered_all_the_same()
    {
        // Without tiers the payment throws. That must end in a single crash report and not keep
        // the player out of the level.
        _level.Config.resimulateDecrease = null;

        Game.Minimise(TenHours);

        Assert.True(Game.App.IsSimulating);
        Assert.StartsWith("Exception during Idle Cash - ", Assert.Single(Game.Outside.CrashReports));
    }

    [Fact]
    public void An_object_that_fails_during_the_absence_does_not_lock_the_player_out()
    {
        _level.Node("camp").EraLevel = 9;

        Game.Minimise(TenHours);

        Assert.True(Game.App.IsSimulating);
    }

    // The camp earns two pennies a second, less what is still on its way.
    private void AssertPaidFor(double hours) => Assert.InRange(_level.Coins / (hours * 7200), 0.98, 1.01);
}
