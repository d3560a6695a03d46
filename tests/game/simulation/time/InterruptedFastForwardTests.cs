/*
 * Tests that fast forwards which were paid for are neither lost nor paid twice when the game is
 * left while they run. The constructor saves 40 gems and then buys two hours at 20 each, so every
 * test starts with one skip under way and the other waiting. A test then interrupts them in its
 * own way and restarts, and AssertHolds compares gems and hours of earnings.
 */
namespace Wagonway.Game.Tests;

public sealed class InterruptedFastForwardTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    // Short batches make for enough steps to spread a re-simulation over several frames.
    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        config.nodes["camp"].produceTime = LevelBuilder.Formula("1");
        config.nodes["camp"].variables!["batch"] = 2;
    });

    public InterruptedFastForwardTests()
    {
        CMConfig.Instance.Global.fastForwardPackages["hour"] = new() { forwardDuration = 3600, premiumCost = 20 };
        Game.Give("cash", 40);
        // Saved before buying, so this state, with 40 gems and no earnings, is what a kill without
        // a later save falls back to.
        Game.App.DoSave();
        Game.Step();

        Game.WallClock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(40);
        Game.Global.PremiumShop.BuyFastForwardPackage("hour");
        Game.Global.PremiumShop.BuyFastForwardPackage("hour");
        Assert.True(Game.Global.GameTime.IsResimulating);
    }

    private TestGame Game => _level.Game;

    public void Dispose() => _level.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_or_leaving_the_level_keeps_all_that_was_paid_for(bool leavesTheLevel)
    {
        if (leavesTheLevel)
        {
            Game.App.OnBack();
        }
        else
        {
            Game.Stage.SetFocus(false);
        }

        Game.Step();
        _level.Kill();

        AssertHolds(gems: 0, hoursOfEarnings: 2);
    }

    /// <summary>
    /// Two hours bought, one away and one more after leaving again make four. When the device
    /// sleeps, the game gets no loss of focus and only notices the time on return.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_absence_that_begins_meanwhile_is_paid_although_its_return_is_cut_short(bool sleeps, bool isKilled)
    {
        if (!sleeps)
        {
            Game.Stage.SetFocus(false);
        }

        Game.WallClock.Advance(Hour);
        Game.Stage.SetFocus(true);
        Game.RunUntil(() => !Game.Global.GameTime.IsResimulating);
        Game.Step();
        // The bought skips are done and the return's own re-simulation has begun, which is the
        // moment to interrupt.
        Assert.True(Game.Global.IsUpdateSimulationPaused);

        Action<TimeSpan> leave = isKilled ? _level.Kill : Game.Minimise;
        leave(Hour);

        AssertHolds(gems: 0, hoursOfEarnings: 4);
    }

    [Fact]
    public void A_kill_takes_back_the_price_with_the_gain_even_when_an_automatic_save_was_due()
    {
        // A frame of ten seconds makes an automatic save due. Saving now would keep the price
        // without the gain, so it has to wait.
        Game.Step(1, frameTime: 10);

        _level.Kill();

        AssertHolds(gems: 40, hoursOfEarnings: 0);
    }

    [Fact]
    public void A_time_warp_that_is_finished_on_closing_offers_its_earnings_after_the_next_start()
    {
        Game.Global.UIBoosters.DoPremiumTimewarp();
        Game.Stage.SetFocus(false);
        Game.Step();

        _level.Kill(Hour);
        Game.CollectIdleCash();
        Game.RunUntil(() => Game.Global.UITimeWarpCash.Entity.IsActive);
        Game.Global.UITimeWarpCash.OnClickNormal();

        // Two hours bought, a warp of 900 seconds and the hour away make 3.25.
        AssertHolds(gems: 0, hoursOfEarnings: 3.25);
    }

    private void AssertHolds(double gems, double hoursOfEarnings)
    {
        Game.CollectIdleCash();
        Assert.Equal(gems, Game.Wallet.Get("cash"));
        // An hour is worth 7200 pennies. The tolerance of 0.05 hours allows for loads under way
        // but would still show a missing warp of 0.25.
        Assert.Equal(hoursOfEarnings, _level.Coins / 7200, tolerance: 0.05);
        Assert.Empty(Game.Errors);
    }
}
