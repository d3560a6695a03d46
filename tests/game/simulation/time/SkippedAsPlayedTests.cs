using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>Holds what time away and warps pay, stepped and in closed form, to what the same time of play pays.</summary>
public sealed class SkippedAsPlayedTests
{
    private const float Seconds = 2400;

    // Play and a skip each leave a load and a batch under way at the ends of the stretch, and a skip of ten minutes or
    // more starts the clock again, which sends every line back to its start. Together that is at most about a round
    // trip of twenty seconds, at the coin booster's double price, in the 120 round trips of the stretch.
    private const double Tolerance = 0.02;

    private static readonly string[] Ways =
        ["away, stepped", "away, in closed form", "warped, stepped", "warped, in closed form"];

    /// <summary>
    /// The small level with its mill open, and one of its buildings given a limited store: the camp makes two logs a
    /// second and stores them, its line and the mill's carry five a second each way, and the mill turns two logs into
    /// a plank each second. A booster runs for the first quarter of the stretch.
    /// </summary>
    public static TheoryData<string, double, string?> Chains => new()
    {
        { "mill", 5, null },
        { "mill", 30, null },
        { "mill", 300, null },
        { "camp", 20, null },
        { "mill", 5, "coins" },
        { "mill", 5, "speed" },
        { "camp", 20, "coins" },
        { "camp", 20, "speed" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Skipped_time_pays_the_coins_and_makes_the_goods_that_playing_it_does(
        string limited, double capacity, string? booster)
    {
        var chain = new Chain(limited, capacity, booster);
        var played = Measure(chain, "played");

        List<string> faults = [];
        foreach (string way in Ways)
        {
            var skipped = Measure(chain, way);
            if (!IsNear(skipped.Coins, played.Coins)
                || !IsNear(skipped.Planks, played.Planks)
                || !IsNear(skipped.Logs, played.Logs))
            {
                faults.Add($"{way}: {skipped}");
            }
        }

        Assert.True(faults.Count == 0, $"played: {played}\n{string.Join('\n', faults)}");
    }

    private static bool IsNear(double skipped, double played) => Math.Abs(skipped - played) <= Tolerance * played;

    private static Made Measure(Chain chain, string way)
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.maxSlowResimulateSeconds = way.EndsWith("closed form", StringComparison.Ordinal) ? 0 : Seconds;
            config.nodes[chain.Limited].hasUnlimitedOwnStorage = false;
            config.nodes[chain.Limited].storageCapacity = Formula(FormattableString.Invariant($"{chain.Capacity}"));
        });
        level.OpenTheMill();
        level.Play(120);
        switch (chain.Booster)
        {
            case "coins":
                level.Global.Boosters.ExtendBooster(level.Now, "coins");
                break;
            case "speed":
                level.Global.Boosters.ActivateBooster(level.Now, "speed");
                break;
        }

        var made = level.Global.TotalProduction;
        var before = new Made(level.Coins, made.Get("planks"), made.Get("logs"));
        Pass(level, way);
        return new Made(level.Coins - before.Coins, made.Get("planks") - before.Planks, made.Get("logs") - before.Logs);
    }

    private static void Pass(SimulatedLevel level, string way)
    {
        if (way == "played")
        {
            level.Play(Seconds);
        }
        else if (way.StartsWith("away", StringComparison.Ordinal))
        {
            // The plain offer is collected, which is what the absence paid.
            level.Game.Minimise(TimeSpan.FromSeconds(Seconds));
            level.Game.CollectIdleCash();
        }
        else
        {
            level.Skip(Seconds);
        }
    }

    private sealed record Chain(string Limited, double Capacity, string? Booster);

    private readonly record struct Made(double Coins, double Planks, double Logs)
    {
        public override string ToString() =>
            FormattableString.Invariant($"{Coins:F0} pennies, {Planks:F1} planks, {Logs:F1} logs");
    }
}
