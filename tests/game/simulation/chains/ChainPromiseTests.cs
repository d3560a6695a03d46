namespace Wagonway.Game.Tests;

/// <summary>
/// Holds what the cards and the era dialog promise of a purchase to what the forecast of the whole map says that the
/// purchase gives, for every building and line of the shipped regions in every era, with goods sold and stored.
/// </summary>
public sealed class ChainPromiseTests
{
    public static TheoryData<string> Levels => ["level0", "level1", "level2"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_next_level_and_the_next_era_promise_what_the_chain_delivers_after_buying(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything(level: 10);
        game.Global.TotalProduction.Set(CMConfig.Instance.CurrentLevel!.eraResource, 1e9);
        game.Global.Achievements.UpdateEraData();
        int eras = CMConfig.Instance.CurrentLevel!.eras.Count;
        List<string> faults = [];
        foreach (bool isStored in new[] { false, true })
        {
            SetModes(game, isStored);
            foreach (var part in Parts(game))
            {
                for (int era = part.config.initialEraLevel; era <= eras; era++)
                {
                    foreach (int level in new[] { 1, 8, 33 })
                    {
                        (part.EraLevel, part.Level) = (era, level);
                        faults.AddRange(Check(game, part, "next level", part.GetProductionAddInfoText, () =>
                        {
                            part.DoUpgrade(showMissingCurrencyPopup: false);
                            Assert.Equal(level + 1, part.Level);
                        }));
                    }

                    if (era < eras)
                    {
                        (part.EraLevel, part.Level) = (era, 5);
                        faults.AddRange(Check(game, part, "next era", () => EraPromise(game, part), () =>
                        {
                            part.DoEraUpgrade();
                            Assert.Equal((era + 1, 1), (part.EraLevel, part.Level));
                        }));
                    }
                }

                (part.EraLevel, part.Level) = (part.config.initialEraLevel, 10);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Storing pays where the refinery makes more of what it sells than the station pays for its input, and loses where a
    // supplier far ahead of its refinery would only pile its goods up: the promise is what the forecast gains, or 0.
    [Theory]
    [MemberData(nameof(Levels))]
    public void Storing_promises_what_the_forecast_gains_by_it_and_nothing_where_selling_pays_more(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything(level: 10);
        SetModes(game, isStored: false);
        List<string> faults = [];
        var (paying, losing) = (0, 0);
        var lines = game.Stage.FindAll<Transport>().Where(line => line.config.canSwitchMode).ToList();
        foreach (int supplierLevel in new[] { 10, 80 })
        {
            foreach (var line in lines)
            {
                (line.Level, Source(line).Level) = (supplierLevel, supplierLevel);
                Settle(game);
                double promise = line.Chain.CoinsFromStoring;
                double before = ForecastCoins(game);
                line.OnPopupUIEvent("store", firstRun: true);
                Settle(game);
                double gained = (ForecastCoins(game) - before) / game.Global.ProductionPrediction.DurationInSec;
                line.OnPopupUIEvent("sell", firstRun: true);
                (line.Level, Source(line).Level) = (10, 10);
                (paying, losing) = (paying + (gained > 0 ? 1 : 0), losing + (gained < 0 ? 1 : 0));
                if (Math.Abs(promise - Math.Max(0, gained)) > 1e-9 * Math.Max(Math.Abs(gained), 1))
                {
                    faults.Add($"{line.Name} at level {supplierLevel}: promises {promise}, storing gains {gained}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(paying > 0 && losing > 0, $"Storing paid for {paying} lines and lost for {losing}.");
    }

    // A refinery that has more input waiting than it can use for a long while is not short of it, whatever its
    // suppliers bring; the limit is the refinery or its line, and more of the input would only pile up.
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_refinery_whose_input_piles_up_is_never_called_starved(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything(level: 1);
        SetModes(game, isStored: true);
        int eras = CMConfig.Instance.CurrentLevel!.eras.Count;
        string[] starved = [TR._("limit_input", "{0}").Split('<')[0], TR._("limit_supply", "{0}").Split('<')[0]];
        List<string> faults = [];
        foreach (var refinery in game.Stage.FindAll<Node>().Where(node => node.Config.type == LevelConfig.NodeType.REFINERY))
        {
            var line = refinery.NearestTransport!;
            var station = line.GetOtherNode(refinery)!;
            for (int era = refinery.config.initialEraLevel; era <= eras; era++)
            {
                (refinery.EraLevel, refinery.Level, line.EraLevel, line.Level) = (era, 30, era, 30);
                station.Storage.Set(refinery.Config.consumeResourceId!, 1e30);
                game.Step();
                var card = game.Global.UIPopupRefinery;
                card.Show(refinery);
                refinery.RefreshUIPopup(card, card.Root!);
                string said = game.Ui.IsVisible("group_limit") ? game.Ui.TextOf("text_limit") : "";
                card.Hide();
                if (refinery.Chain.Limit is ChainLimit.Supply or ChainLimit.Input
                    || starved.Any(words => said.StartsWith(words, StringComparison.Ordinal)))
                {
                    faults.Add($"{refinery.Name} in era {era}: {refinery.Chain.Limit}, \"{said}\"");
                }

                var suppliers = game.Stage.FindAll<Node>()
                    .Where(node => node.Config.produceResourceId == refinery.Config.consumeResourceId && !node.IsLocked);
                faults.AddRange(suppliers.Where(supplier => supplier.Chain.Limit != ChainLimit.Refinery)
                    .Select(supplier => $"{supplier.Name} beside {refinery.Name} in era {era}: {supplier.Chain.Limit}"));
                station.Storage.Set(refinery.Config.consumeResourceId!, 0);
            }

            (refinery.EraLevel, refinery.Level, line.EraLevel, line.Level) = (refinery.config.initialEraLevel, 1, line.config.initialEraLevel, 1);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<UpgradeAndLockable> Parts(TestGame game) =>
    [
        .. game.Stage.FindAll<Node>().Where(node => node.Config.canProduceResource)
            .SelectMany(node => new UpgradeAndLockable[] { node, node.NearestTransport! }),
    ];

    // Stored, every good that a refinery of the region takes goes to it; otherwise every line sells.
    private static void SetModes(TestGame game, bool isStored)
    {
        foreach (var line in game.Stage.FindAll<Transport>().Where(line => line.config.canSwitchMode))
        {
            line.OnPopupUIEvent(isStored ? "store" : "sell", firstRun: true);
        }
    }

    private static string EraPromise(TestGame game, UpgradeAndLockable part)
    {
        game.Global.UIEraUpgrade.Open(part.GetPersistType(), part.GetPersistId(), part.EraLevel, onUpgrade: null);
        string promise = game.Ui.TextOf("era_output_next");
        game.Global.UIEraUpgrade.OnUIEvent("close", firstRun: true);
        return promise;
    }

    // Compares the promise with the forecast's coins after and before the purchase, in the part's own goods. An era
    // upgrade promises what the chain will deliver in all, which is what it delivers now and what the purchase adds.
    private static IEnumerable<string> Check(
        TestGame game, UpgradeAndLockable part, string what, Func<string> promised, Action buy)
    {
        Settle(game);
        string promise = promised();
        var (era, level) = (part.EraLevel, part.Level);
        double before = ForecastCoins(game);
        double deliveredBefore = part.Chain.Delivered;
        game.Give(CMConfig.Instance.CurrentLevel!.uiResourcesCoins!, 1e300);
        buy();
        Settle(game);
        double gained = (ForecastCoins(game) - before) / game.Global.ProductionPrediction.DurationInSec
            / ValueOf(part is Transport line ? Source(line) : (Node)part);
        double expected = what == "next era" ? deliveredBefore + gained : gained;

        // Equal numbers may still round apart where they lie on the edge between two shown figures.
        bool isKept = new[] { 1, 1 + 1e-9, 1 - 1e-9 }
            .Any(noise => promise.EndsWith(part.RateText(expected * noise), StringComparison.Ordinal));
        return isKept
            ? []
            : [$"{part.GetPersistId()}, {what} from era {era} level {level}: \"{promise}\", gives {part.RateText(expected)}"];
    }

    private static void Settle(TestGame game)
    {
        foreach (var holder in game.Stage.FindAll<UpgradeAndLockable>())
        {
            holder.Storage.Clear();
        }

        game.Step();
        game.Global.ProductionPrediction.Refresh();
    }

    private static double ForecastCoins(TestGame game)
    {
        game.Global.ProductionPrediction.Refresh();
        return game.Global.ProductionPrediction.ProductionPredictionMap
            .GetValueOrDefault(CMConfig.Instance.CurrentLevel!.uiResourcesCoins!);
    }

    private static Node Source(Transport line) => new[] { line.From, line.To }
        .First(node => node?.Config.type is LevelConfig.NodeType.PRODUCTION or LevelConfig.NodeType.REFINERY)!;

    // Coins that a unit of a building's goods brings where its line takes it: sold at the station, or refined.
    private static double ValueOf(Node building)
    {
        var refinery = building.NearestTransport!.CurrentMode == UpgradeAndLockable.NodeMode.STORE
            ? Stage.Current.FindAll<Node>().Find(node => !node.IsLocked && node.Config.consumeResourceId == building.Config.produceResourceId)
            : null;
        return refinery is null
            ? Global.Instance.Resources.GetAutoConvertFactor(building.Config.produceResourceId!)
            : ValueOf(refinery) / refinery.Config.consumeAmountFactor;
    }
}
