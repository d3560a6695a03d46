/*
 * Tests the game clock and the skips that it runs, either in small steps or in closed form. Each
 * case gets its own small level, whose camp earns two pennies a second, so coins tell how much
 * time was really paid. Setting the limit for slow re-simulation to 0 forces the closed form.
 * Other tests cover skips that queue or fail, the order in which resources are computed, and the
 * cheats.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class GameTimeTests : IDisposable
{
    private readonly SimulatedLevel _level = SimulatedLevel.Small();

    private GameTime Clock => _level.Global.GameTime;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_clock_follows_its_speed_and_stands_still_without_focus()
    {
        Clock.Speed = 2;
        _level.Game.Run(1);
        _level.Game.Stage.SetFocus(false);
        _level.Game.Run(1);

        Assert.Equal(2, _level.Now, 1e-3);
        // A tenth of a second back already gives the previous whole second, so the conversion
        // rounds down; rounding to the nearest would give the current one.
        Assert.Equal(GameTime.GetUnixTimestamp() - 1, Clock.GameTimeToUnix(_level.Now - 0.1));
    }

    /// <summary>
    /// The limit is 600 seconds: 599 runs on from 1000 to 1599, while 600 starts at 0 and ends at
    /// 600. A skip of 0 still saves.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(599, 1599)]
    [InlineData(600, 600)]
    [InlineData(7300, 7300)]
    public void Only_a_long_skip_starts_the_clock_at_0_again_and_each_ends_with_a_save(float seconds, double end)
    {
        Clock.CurrentTime = 1000;

        _level.Skip(seconds);

        Assert.InRange(_level.Now, end - 5, end);
        Assert.Equal(GameTime.GetUnixTimestamp(), Clock.UnixTimeLastSave);
    }

    [Fact]
    public void The_closed_form_is_cut_where_each_booster_runs_out()
    {
        _level.Config.maxSlowResimulateSeconds = 0;
        _level.Global.Boosters.ActivateBooster(0, "speed");
        _level.Global.Boosters.ExtendBooster(0, "coins");
        _level.Global.Boosters.ExtendBooster(0, "coins");

        _level.Skip(2000);

        // Two pennies a second are doubled by each booster: 8 while both run, 4 while the twice
        // extended coin booster is left, then 2. The cuts fall at 601 and 1201, a second after
        // each booster's 600 and 1200.
        Assert.Equal((601 * 8) + (600 * 4) + (799 * 2), _level.Coins, 1e-6);
    }

    [Fact]
    public void Base_income_is_paid_in_closed_form_as_its_steps_would_pay_it()
    {
        _level.Config.baseIncomePerHour = new() { ["skillpoint"] = Formula("3600 * coinBoost") };

        _level.Skip(7200);
        Assert.Equal(7200, _level.Game.Wallet.Get("skillpoint"), 0.01);

        _level.Game.Step(10);
        // The formula gives 3600 an hour, so 7200 for the skip. The frames that follow must not
        // pay that time a second time.
        Assert.Equal(7200, _level.Game.Wallet.Get("skillpoint"), 0.01);
    }

    [Fact]
    public void Slow_skips_take_turns_behind_the_loading_screen()
    {
        // Makes the wall clock run on as it is read, so that a skip uses up its time in a frame
        // and needs several.
        _level.Game.WallClock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(40);
        List<double> coinsAtEnds = [];

        Clock.DoFastForwardFor(3600, () => coinsAtEnds.Add(_level.Coins));
        Clock.DoFastForwardFor(3600, () => coinsAtEnds.Add(_level.Coins));
        Assert.True(_level.Global.IsUpdateSimulationPaused && _level.Global.UILoadingScreen.Visible);
        _level.Game.RunUntil(() => coinsAtEnds.Count == 2);

        // An hour is worth 7200 pennies, so the second callback must see both hours and the first
        // only its own.
        Assert.Equal([1, 2], coinsAtEnds.Select(coins => Math.Round(coins / 7200, 1)));
        Assert.False(_level.Global.IsUpdateSimulationPaused || _level.Global.UILoadingScreen.Visible);
    }

    [Fact]
    public void A_skip_that_fails_gives_back_the_pause_and_its_turn_but_neither_saves_nor_calls_back()
    {
        // An era level that the camp cannot simulate, which makes the skip throw. The error is
        // logged and does not reach the caller.
        _level.Node("camp").EraLevel = 9;
        bool hasCalledBack = false;

        Clock.DoFastForwardFor(100, () => hasCalledBack = true);

        Assert.False(hasCalledBack || Clock.IsResimulating || _level.Global.IsUpdateSimulationPaused);
        Assert.Null(Clock.UnixTimeLastSave);
        Assert.IsType<NotImplementedException>(Assert.Single(_level.Game.Errors).Exception);
    }

    [Fact]
    public void Resources_are_ordered_by_what_they_are_made_from_and_the_unmakeable_are_left_out()
    {
        Maker[] makers = [new("b", "c"), new("x", "y"), new("y", "x"), new("a", "b"), new(null, "a"), new("c", null)];

        // Only a can be made from nothing; it allows b, and b allows c. x and y each need the
        // other, so neither is ever reached.
        Assert.Equal(["a", "b", "c"], GameTime.CalcProductionOrder(makers));
    }

    [Fact]
    public void The_unlock_cheat_sets_lifetime_production_to_the_requirement_even_downwards()
    {
        CMConfig.Instance.Global.levels["level1"].unlockRequirements = new() { ["logs"] = 500 };
        _level.Global.TotalProduction.Set("logs", 800);

        Clock.DoLevelUnlockCheat("level1");
        Clock.DoCashCheat(7);

        Assert.Equal((500, 7), (_level.Global.TotalProduction.Get("logs"), _level.Coins));
    }

    private sealed record Maker(string? Input, string? Output) : IReSimulation
    {
        public string? GetConsumeResource() => Input;

        public string? GetProduceResource() => Output;

        /// <summary>
        /// Throws because ordering has to work from inputs and outputs alone, without simulating.
        /// </summary>
        public void NewReSimulate(double duration) => throw new NotSupportedException();
    }
}
