using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>Holds the closed form to what stepping through the same time makes of the same small chains.</summary>
public sealed class ClosedFormTests
{
    private const float Skipped = 1200;

    /// <summary>
    /// Changes to the small level with its mill open: the camp makes two logs a second and stores them, its line and
    /// the mill's carry five a second each way, and the mill turns two logs into a plank each second.
    /// </summary>
    private static readonly Dictionary<string, Action<SimulatedLevel>> Chains = new()
    {
        ["as built"] = _ => { },
        ["a mill that holds 5"] = level => Limit(level.Config.nodes["mill"], 5),
        ["a mill that holds 30"] = level => Limit(level.Config.nodes["mill"], 30),
        ["a mill that holds 300"] = level => Limit(level.Config.nodes["mill"], 300),
        ["a camp that holds 20"] = level => Limit(level.Config.nodes["camp"], 20),
        ["four logs to a plank"] = level => level.Config.nodes["mill"].consumeAmountFactor = 4,
        ["half a log to a plank"] = level => level.Config.nodes["mill"].consumeAmountFactor = 0.5f,
        ["the coin booster for half the time"] = level => level.Global.Boosters.ExtendBooster(level.Now, "coins"),
        ["the speed booster for half the time"] = level => level.Global.Boosters.ActivateBooster(level.Now, "speed"),
        ["the camp's line as the limit"] = level => level.Node("camp").Level = 5,
        ["the mill's line as the limit"] = level =>
        {
            level.Node("mill").Level = 4;
            level.Node("station").Storage.Set("logs", 1e5);
        },
        ["logs piling up"] = level => level.Node("camp").Level = 2,
        ["a stock of logs"] = level => level.Node("station").Storage.Set("logs", 3000),
        ["logs sold"] = level => level.Line("camp_line").CurrentMode = UpgradeAndLockable.NodeMode.SELL,
    };

    public static TheoryData<string> Names => [.. Chains.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Skipped_time_earns_and_makes_the_same_stepped_and_in_closed_form(string chain)
    {
        var stepped = Skip(chain, steppedSeconds: Skipped);
        var computed = Skip(chain, steppedSeconds: 0);

        // A stepped cart spends a few steps of a tenth of a second at each stop, which its timetable leaves out: up to
        // three per cent of a round trip of twenty seconds.
        Assert.Equal(stepped.Coins, computed.Coins, tolerance: stepped.Coins * 0.04);
        Assert.Equal(stepped.Planks, computed.Planks, tolerance: (stepped.Planks * 0.04) + 1);
        Assert.Equal(stepped.Logs, computed.Logs, tolerance: stepped.Logs * 0.01);
    }

    private static void Limit(LevelConfig.Node node, double capacity)
    {
        node.hasUnlimitedOwnStorage = false;
        node.storageCapacity = Formula(FormattableString.Invariant($"{capacity}"));
    }

    private static (double Coins, double Planks, double Logs) Skip(string chain, float steppedSeconds)
    {
        using var level = SimulatedLevel.Small(config => config.maxSlowResimulateSeconds = steppedSeconds);
        level.OpenTheMill();
        Chains[chain](level);
        level.Play(120);
        var made = level.Global.TotalProduction;
        var before = (level.Coins, made.Get("planks"), made.Get("logs"));
        level.Skip(Skipped);
        return (level.Coins - before.Coins, made.Get("planks") - before.Item2, made.Get("logs") - before.Item3);
    }
}
