using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game.Tests;

/// <summary>Holds the income that the HUD shows in every region and era to what the clock pays.</summary>
public sealed class IncomeTests
{
    public static TheoryData<string, int, bool> Chains => new()
    {
        { "level0", 1, false }, { "level0", 25, true },
        { "level1", 1, false }, { "level1", 25, true },
        { "level2", 1, false }, { "level2", 25, true },
    };

    /// <summary>
    /// Five minutes are measured, so that a load or a batch under way at either end weighs little. What is left is the
    /// frame or two that a cart spends at each stop, which makes a played trip a little longer than its timetable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void Each_played_minute_earns_what_the_hud_shows_in_every_era(string levelId, int level, bool isStocked)
    {
        const double Minutes = 5;
        using var game = MapPlay.StartShipped(levelId);
        var config = CMConfig.Instance.CurrentLevel!;
        string coins = config.uiResourcesCoins!;
        List<string> faults = [];
        for (int era = 1; era <= config.eras.Count; era++)
        {
            SetUp(game, era, level, isStocked);
            game.Run(60);
            double shown = Shown(game, coins);
            double before = game.Wallet.Get(coins);
            game.Run(Minutes * 60);
            double perMinute = (game.Wallet.Get(coins) - before) / Minutes;
            if (Math.Abs(perMinute - shown) > 0.03 * shown)
            {
                faults.Add(FormattableString.Invariant($"era {era}: shows {shown:G4}, earns {perMinute:G4} a minute"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static double Shown(TestGame game, string coins)
    {
        game.Global.ProductionPrediction.Refresh();
        return game.Global.ProductionPrediction.ProductionPredictionMap.GetValueOrDefault(coins);
    }

    /// <summary>
    /// Opens what the era has at one level, and stores every good that a refinery takes; a stocked station holds
    /// plenty of each, as after a long time of a producer outpacing its refinery.
    /// </summary>
    private static void SetUp(TestGame game, int era, int level, bool isStocked)
    {
        game.UnlockEverything(level);
        var nodes = game.Stage.FindAll<Node>();
        var inputs = nodes.Where(node => node.Config.type == REFINERY)
            .Select(node => node.Config.consumeResourceId!)
            .ToHashSet();
        foreach (var owner in game.Stage.FindAll<UpgradeAndLockable>())
        {
            if (owner.config.initialEraLevel > era)
            {
                owner.IsLocked = true;
            }
            else
            {
                owner.EraLevel = era;
            }
        }

        foreach (var node in nodes)
        {
            if (node.Config.type == PRODUCTION && node.NearestTransport is { } line)
            {
                line.CurrentMode = inputs.Contains(node.Config.produceResourceId!)
                    ? UpgradeAndLockable.NodeMode.STORE
                    : UpgradeAndLockable.NodeMode.SELL;
            }

            if (node.Config.type == STATION)
            {
                foreach (string input in inputs)
                {
                    node.StoreHolding(input).Set(input, isStocked ? 1e15 : 0);
                }
            }
        }

        game.Step();
    }
}
