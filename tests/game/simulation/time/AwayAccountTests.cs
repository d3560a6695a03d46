namespace Wagonway.Game.Tests;

/// <summary>Holds the figures of the time-away dialog to what the absence pays.</summary>
public sealed class AwayAccountTests : IDisposable
{
    // The tiers of the shipped regions make 15 h 30 min of two days.
    private const double Counted = 3600 + (39600 * 0.5) + (129600 * 0.25);

    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        config.resimulateDecrease =
        [
            new() { intervalEnd = 3600, factor = 1 },
            new() { intervalEnd = 43200, factor = 0.5 },
            new() { intervalEnd = 259200, factor = 0.25 },
        ];
        config.baseIncomePerHour = LevelBuilder.Coins("720");
    });

    // A mill of the second level makes two planks a second from logs that have piled up at the station.
    public AwayAccountTests()
    {
        _level.OpenTheMill();
        _level.Node("mill").Level = 2;
        _level.Node("station").Storage.Set("logs", 1e6);
        _level.Play(120);
        _level.Game.Minimise(TimeSpan.Zero);
    }

    private TestGame Game => _level.Game;

    private IdleCash IdleCash => _level.Global.IdleCash;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void Two_days_away_pay_the_income_shown_over_the_time_that_the_tiers_count()
    {
        double shown = Shown();

        Game.Minimise(TimeSpan.FromDays(2));

        var account = IdleCash.Account!;
        Assert.Equal((shown, Counted), (account.IncomePerMinute, account.SecondsCounted));
        Assert.Equal(account.Total, IdleCash.Offer!.Normal, tolerance: account.Total * 0.01);

        // What is left over is the lines' new start, as the clock begins again from 0.
        Assert.InRange(account.Other / account.Total, -0.01, 0);
        Assert.Equal(shown * Counted / 60, account.Earned, tolerance: account.Earned * 0.01);
    }

    [Fact]
    public void A_coin_booster_that_runs_out_while_away_is_said_to_have_cost_what_it_made_less()
    {
        _level.Global.Boosters.ExtendBooster(_level.Now, "coins");
        _level.Play(1);
        double shown = Shown();

        Game.Minimise(TimeSpan.FromDays(2));

        // Ten minutes of double sales, of the six pennies a second that the planks fetch, against the 15 h 30 min.
        var account = IdleCash.Account!;
        Assert.Equal(shown, account.IncomePerMinute);
        double unboosted = (shown - 12) / 2;
        double expected = ((unboosted + 12) * Counted / 60) + (unboosted * 10) - account.AtIncome;
        Assert.Equal(expected, account.Other, tolerance: account.Total * 0.01);
        Game.CollectIdleCash();
        Assert.Equal(account.Total, _level.Coins, tolerance: account.Total * 0.01);
    }

    private double Shown()
    {
        _level.Global.ProductionPrediction.Refresh();
        return _level.Global.ProductionPrediction.ProductionPredictionMap[LevelBuilder.Coin];
    }
}
