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
    /// Five minutes are measured, so that the loads and batches under way at either end weigh little: what is aboard at
    /// the start is much what is aboard at the end, and what differs is a share of one trip in many.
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

    /// <summary>
    /// The region's own warp, stepped as the first part of a re-simulation steps it and again in closed form from the
    /// same start. Both leave a load on each line that the warp finds aboard, stepping also what is under way at the
    /// end, and it loses a step or two at each stop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void A_time_warp_pays_what_stepping_and_the_closed_form_agree_on_and_the_hud_shows(
        string levelId, int level, bool isStocked)
    {
        var stepped = Warps(levelId, level, isStocked, isStepped: true);
        var computed = Warps(levelId, level, isStocked, isStepped: false);

        List<string> faults = [];
        foreach (var ((era, shown, steppedGain), (_, _, computedGain)) in stepped.Zip(computed))
        {
            if (Math.Abs(steppedGain - computedGain) > 0.03 * computedGain
                || Math.Abs(computedGain - shown) > 0.02 * shown)
            {
                faults.Add(FormattableString.Invariant(
                    $"era {era}: shows {shown:G4}, stepped {steppedGain:G4}, in closed form {computedGain:G4}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<(int Era, double Shown, double Gain)> Warps(
        string levelId, int level, bool isStocked, bool isStepped)
    {
        using var game = MapPlay.StartShipped(levelId);
        var config = CMConfig.Instance.CurrentLevel!;
        string coins = config.uiResourcesCoins!;
        double seconds = config.timewarpFastForwardDuration!.Eval(game.Global.Boosters.GetVariables("timewarp"));
        config.maxSlowResimulateSeconds = isStepped ? seconds : 0;
        List<(int, double, double)> warps = [];
        for (int era = 1; era <= config.eras.Count; era++)
        {
            SetUp(game, era, level, isStocked);
            game.Run(60);
            double shown = Shown(game, coins) * seconds / 60;
            double before = game.Wallet.Get(coins);
            bool isDone = false;
            game.Global.GameTime.DoFastForwardFor((float)seconds, () => isDone = true);
            game.RunUntil(() => isDone);
            warps.Add((era, shown, game.Wallet.Get(coins) - before));
        }

        return warps;
    }

    private static double Shown(TestGame game, string coins)
    {
        game.Global.ProductionPrediction.Refresh();
        return game.Global.ProductionPrediction.ProductionPredictionMap.GetValueOrDefault(coins);
    }

    /// <summary>
    /// Opens what the era has at one level, each line at the least level that carries what its building makes, and
    /// stores every good that a refinery takes; a stocked station holds plenty of each, as after a long time of a
    /// producer outpacing its refinery.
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
            if (node.Config.type is PRODUCTION or REFINERY && node.NearestTransport is { IsLocked: false } carrier)
            {
                double carried = node.getProductionPerSecond(0) * Math.Max(node.Config.consumeAmountFactor, 1);
                for (carrier.Level = 1; carrier.getProductionPerSecond(0) < carried && carrier.Level < 1000; carrier.Level++)
                {
                }
            }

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
