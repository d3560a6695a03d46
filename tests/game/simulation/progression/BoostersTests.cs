/*
 * Checks the boosters' durations, charges, prices and time warp wait, and what carries over into a
 * new level. Most calls pass the simulated time explicitly, so a test can place an activation or
 * an expiry at an exact second without playing up to it. Effects are read from the registers
 * through Register, where the tested boosts show 2 while running and 1 otherwise.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class BoostersTests : IDisposable
{
    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        config.baseIncomePerHour = new() { ["skillpoint"] = Formula("3600") };
        config.boosters["coins"].maxDuration = 1300;
        // A free charge returns after 100 seconds, up to 2 held, and videos may add 2 more a day.
        var speed = config.boosters["speed"];
        (speed.freeChargeEachSeconds, speed.maxChargesFromIdle, speed.initialCharges) = (100, 2, 2);
        (speed.hasVideoChargesLimit, speed.maxVideoChargesPerDay) = (true, 2);
        config.boosters["bought"] = new()
        {
            variable = "bought",
            limitType = LevelConfig.BoosterLimitType.COST,
            cost = Coins("25"),
            duration = 60,
        };
    });

    private Boosters Boosters => _level.Global.Boosters;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Each extension adds 600 seconds to the end, not to the time of the call: 10 + 600 + 600 =
    /// 1210. A third would reach 1810, past the maximum of 1300. The boost still counts at 1210
    /// itself and is gone at 1210.1.
    /// </summary>
    [Fact]
    public void Extensions_add_up_are_offered_up_to_the_maximum_and_run_to_their_last_moment()
    {
        var coins = Boosters.GetOrCreateBooster("coins");
        Boosters.ExtendBooster(10, "coins");
        Assert.True(Boosters.CanExtend("coins", coins));

        Boosters.ExtendBooster(20, "coins");

        Assert.False(Boosters.CanExtend("coins", coins));
        Assert.Equal((10, 1210), (coins.activatedAt, coins.activeUntil));
        // The tuple is evaluated from left to right, so Simulate has updated the register before
        // it is read.
        Assert.Equal((1210, 2), (Boosters.Simulate(1210, false), Register("coinBoost")));
        Assert.Equal((null, 1), (Boosters.Simulate(1210.1, false), Register("coinBoost")));
    }

    /// <summary>
    /// Two activations use both charges and run to 50 + 600 + 600 = 1250. The interval counts from
    /// the first one, so a charge is back at 150 and not yet at 149. However long the wait, no more
    /// than 2 return.
    /// </summary>
    [Fact]
    public void A_spent_charge_comes_back_after_the_interval_up_to_the_maximum()
    {
        var speed = Boosters.GetOrCreateBooster("speed");
        Boosters.ActivateBooster(50, "speed");
        Boosters.ActivateBooster(60, "speed");
        Assert.Equal((false, 1250, 150), (Boosters.CanActivate("speed", speed), speed.activeUntil, NextFree()));

        Assert.Equal([0, 1, 2, 2], new double[] { 149, 150, 9000, 20000 }.Select(time =>
        {
            Boosters.Simulate(time, false);
            return speed.charges;
        }));

        double NextFree() => Boosters.CalcNextFreeTime("speed", speed);
    }

    [Fact]
    public void Videos_add_charges_up_to_a_limit_for_each_day()
    {
        var speed = Boosters.GetOrCreateBooster("speed");
        Boosters.ExtendBooster(0, "speed");
        Boosters.ExtendBooster(0, "speed");
        // Video charges may exceed the idle maximum of 2: the initial 2 and 2 videos make 4. The
        // daily limit follows the wall clock, not the simulated time.
        Assert.Equal((4, false), (speed.charges, Boosters.CanExtend("speed", speed)));

        _level.Game.WallClock.Advance(TimeSpan.FromDays(1));

        Assert.True(Boosters.CanExtend("speed", speed));
    }

    [Theory]
    [InlineData(24, 24, 0)]
    [InlineData(25, 0, 60)]
    public void A_booster_with_a_cost_runs_only_if_it_is_paid(double coins, double left, double seconds)
    {
        _level.Coins = coins;

        Boosters.ActivateBooster(0, "bought");

        Assert.Equal((left, seconds), (_level.Coins, Boosters.GetTimeUntilBoosterExpires("bought", 0)));
        Assert.Equal(seconds > 0, _level.Game.Outside.Sent("analytics").Contains("booster_activate bought"));
    }

    [Fact]
    public void A_new_level_takes_over_income_and_boosters_on_its_own_clock()
    {
        Boosters.ActivateBooster(0, "speed");
        // The speed boost from second 0 ends at 600, between these two skips, so it must not reach
        // the new level. The coin boost starts afterwards and keeps its full 600 seconds.
        _level.Skip(599);
        _level.Skip(100);
        Boosters.ExtendBooster(_level.Now, "coins");
        CMConfig.Instance.Levels["level1"].baseIncomePerHour = new() { ["erapoint"] = Formula("3600") };

        _level.Game.EnterLevel("level1");

        Assert.Equal([600], Boosters.TimeUntilBoostersExpire(_level.Now));
        Assert.Equal((2, 1), (Register("coinBoost"), Register("speedBoost")));
        _level.Play(11);
        Assert.Equal(10, _level.Game.Wallet.Get("erapoint"), 1e-5);
        Assert.Empty(_level.Game.Errors);
    }

    /// <summary>
    /// Used at 1000 with a wait of 500, the warp is due at 1500. Moving the clock from 1200 to 0
    /// shifts that to 300. After the reset, the camp is not the configured node, so naming it
    /// unlocks nothing.
    /// </summary>
    [Fact]
    public void The_wait_for_the_next_time_warp_survives_a_rebase_but_not_a_reset()
    {
        _level.Config.timewarpUnlockNode = "mill";
        Boosters.UnlockTimewarpBooster("mill");
        Boosters.IncTimewarpBoosterUsed(1000, 500);

        Boosters.ResetSimulationTimeTo(1200, 0);
        Assert.Equal((false, true), (Boosters.CanUseTimewarpBooster(299), Boosters.CanUseTimewarpBooster(300)));

        Boosters.Reset();
        Boosters.UnlockTimewarpBooster("camp");
        Assert.False(Boosters.CanUseTimewarpBooster(300));
    }

    private double Register(string name) => _level.Global.Variables.Vars.Get(NamedRegisters.RegisterName(name));
}
