namespace Wagonway.Game.Tests;

/// <summary>
/// Holds each part of the time-away and time-warp sheets to what it says, by playing the same time again without the
/// boosters that it names.
/// </summary>
public sealed class AwayAccountTests
{
    // The tiers of the shipped regions make 15 h 30 min of two days.
    private const double Counted = 3600 + (39600 * 0.5) + (129600 * 0.25);
    private const double Warped = 900;

    public static TheoryData<string, string[]> Ways => new()
    {
        { "away", [] },
        { "away", ["coins"] },
        { "away", ["coins", "speed"] },
        { "warp", [] },
        { "warp", ["coins"] },
        { "warp", ["coins", "speed"] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_part_is_what_it_says_none_is_negative_and_together_they_are_what_is_paid(
        string way, string[] boosters)
    {
        var (unboosted, _, _) = Skip(way, []);
        var (account, paid, paidOut) = Skip(way, boosters);

        Assert.Equal(paid, account.Total, tolerance: 0.01);
        Assert.Equal(paid, paidOut, tolerance: 0.01);
        Assert.All(Parts(account), part => Assert.True(part >= 0, $"a part of {part}"));

        // Without boosters the lines make what they make when none runs, and each booster the ten minutes it has. The
        // load under way as the speed booster ends is sold at the price of the time it arrives: a hundred pennies.
        Assert.Equal(unboosted.Lines, account.Lines, tolerance: Math.Max(200, unboosted.Lines * 0.01));
        Assert.Equal(boosters, account.Boosts.Select(boost => boost.Id).Order());
        Assert.All(account.Boosts, boost => Assert.Equal(600, boost.Seconds, tolerance: 2));
        double boosted = account.Boosts.Sum(boost => boost.Amount);
        Assert.Equal(account.Total - unboosted.Total, boosted, tolerance: Math.Max(1, boosted * 0.05));
    }

    [Fact]
    public void The_lines_part_is_the_income_shown_over_the_time_that_the_tiers_count()
    {
        using var level = Level();
        double shown = Shown(level);

        level.Game.Minimise(TimeSpan.FromDays(2));

        var account = level.Global.IdleCash.Account!;
        Assert.Equal(Counted, account.SecondsCounted);
        Assert.Equal(shown, account.LinesPerMinute, tolerance: shown * 0.01);
    }

    // Gains in other resources count in the sum, as era points do when the planks made reach a goal.
    [Fact]
    public void Rewards_won_while_away_are_a_part_of_their_own()
    {
        using var level = Level(config => config.achievements["sawyer"] = new()
        {
            resourceId = "planks",
            progressGoal = LevelBuilder.Formula("50000 * level"),
            autoReward = new() { ["erapoint"] = LevelBuilder.Formula("10 * level") },
        });
        double before = level.Game.Wallet.Get("erapoint");

        level.Game.Minimise(TimeSpan.FromDays(2));

        var account = level.Global.IdleCash.Account!;
        double won = level.Game.Wallet.Get("erapoint") - before;
        Assert.True(won > 0);
        Assert.Equal(won, account.Rewards, tolerance: 0.001);
        Assert.Equal(level.Global.IdleCash.Offer!.Normal, account.Total, tolerance: 0.01);
    }

    private static IEnumerable<double> Parts(EarningsAccount account) =>
        [account.Lines, account.Rewards, account.Pending, .. account.Boosts.Select(boost => boost.Amount)];

    /// <summary>Two days away or a warp, with the boosters named running for their ten minutes from its start.</summary>
    /// <returns>The sheet's account, the amount that it offers, and what collecting it paid.</returns>
    private static (EarningsAccount Account, double Paid, double PaidOut) Skip(string way, string[] boosters)
    {
        using var level = Level();
        level.Game.Give("cash", 100);
        foreach (string booster in boosters)
        {
            level.Global.Boosters.ExtendBooster(level.Now, booster);
            if (booster == "speed")
            {
                level.Global.Boosters.ActivateBooster(level.Now, booster);
            }
        }

        level.Play(1);
        double before = level.Coins;
        if (way == "away")
        {
            level.Game.Minimise(TimeSpan.FromDays(2));
            var (account, offer) = (level.Global.IdleCash.Account!, level.Global.IdleCash.Offer!);
            level.Game.CollectIdleCash();
            return (account, offer.Normal, level.Coins - before);
        }

        level.Global.UIBoosters.DoPremiumTimewarp();
        level.Game.RunUntil(() => level.Global.UITimeWarpCash.Entity.IsActive);
        var sheet = level.Global.UITimeWarpCash;
        var warped = sheet.Account!;
        Assert.Equal(Warped, warped.SecondsCounted);
        double offered = level.Global.Boosters.UncollectedTimewarpCash;
        double beforeCollecting = level.Coins;
        sheet.OnClickNormal();
        return (warped, offered, level.Coins - beforeCollecting);
    }

    // A mill of the second level makes two planks a second from logs that have piled up at the station.
    private static SimulatedLevel Level(Action<LevelConfig>? change = null)
    {
        var level = SimulatedLevel.Small(config =>
        {
            change?.Invoke(config);
            config.resimulateDecrease =
            [
                new() { intervalEnd = 3600, factor = 1 },
                new() { intervalEnd = 43200, factor = 0.5 },
                new() { intervalEnd = 259200, factor = 0.25 },
            ];
            config.baseIncomePerHour = LevelBuilder.Coins("720");
        });
        level.OpenTheMill();
        level.Node("mill").Level = 2;
        level.Node("station").Storage.Set("logs", 1e6);
        level.Play(120);
        level.Game.Minimise(TimeSpan.Zero);
        return level;
    }

    private static double Shown(SimulatedLevel level)
    {
        level.Global.ProductionPrediction.Refresh();
        return level.Global.ProductionPrediction.PerMinute(LevelBuilder.Coin);
    }
}
