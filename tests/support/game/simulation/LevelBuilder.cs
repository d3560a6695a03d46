/*
 * Builds a small two-era level in code, so that a test can run the game on numbers it chose. Calls
 * to the node methods, Line and Area fill the Level configuration and, alongside it, the positions
 * from which Map is written, under the same names. Nodes come first, because Line and Area look up
 * the places of the nodes they refer to. SimulatedLevel uses a new builder at each start of the
 * game, runs the test's build action on it, and then hands Map, Level and Goods to the game.
 */
using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Testing;

/// <summary>Puts a level together from records, with the goods that it trades and the map that places it.</summary>
public sealed class LevelBuilder
{
    public const string Coin = "penny";

    /// <summary>
    /// Taken from a default node, so that lines end where the configuration puts a node's
    /// connection unless told otherwise.
    /// </summary>
    private static readonly Vector3 ToConnection = new LevelConfig.Node().transportConnectionOffsetWorldSpace;

    /// <summary>
    /// Filled by Place and read by Line, Area and Map. Naming a node that has not been placed yet
    /// throws a KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, Vector3> _places = [];
    private readonly List<object> _lines = [];
    private readonly List<object> _areas = [];

    /// <summary>
    /// The boosters and formulas meet only through variable names: "coinBoost" multiplies sales,
    /// and "speedBoost" divides production and travel times. A name changed in one place must
    /// change in the other.
    /// </summary>
    public LevelConfig Level { get; } = new()
    {
        mapFilename = "built",
        persistPrefix = "built_",
        blueprintResources = ["horse_carts"],
        idleCashResource = Coin,
        uiResourcesCoins = Coin,
        uiResourcesCash = "cash",
        uiBoosterCoins = "coins",
        uiBoosterSpeed = "speed",
        firstLevelAfterUnlock = 1,
        globalSellMultiplier = Formula("coinBoost"),
        upgradeAndLockablePremiumUpgradeCost = Formula("2 * level"),
        timewarpFastForwardDuration = Formula("900 * timeWarpBonusDurationRel + timeWarpBonusDurationAbs"),
        resimulateDecrease = [new() { intervalEnd = 259200, factor = 1 }],
        horseCarts = { ["cart"] = new() { asset = "fixture_cart" } },
        eras = { ["era1"] = Era(1800, 1850, 100, "blue"), ["era2"] = Era(1850, 1900, 200, "green") },
        boosters =
        {
            ["coins"] = Booster("coinBoost", LevelConfig.BoosterLimitType.DURATION),
            ["speed"] = Booster("speedBoost", LevelConfig.BoosterLimitType.CHARGES),
        },
    };

    public Dictionary<string, GlobalConfig.Resource> Goods { get; } = [];

    /// <summary>
    /// Written anew at each reading, so it holds only what has been added by then; read it after
    /// the last node, line and area.
    /// </summary>
    public string Map => Json.Write(new Dictionary<string, IEnumerable<object>>
    {
        ["Backgrounds"] = [],
        ["Arts"] = [],
        ["Nodes"] = _places.Select(place => new MapEntry(place.Key, place.Value)),
        ["Transports"] = _lines,
        ["Areas"] = _areas,
    });

    public static DynamicNumber Formula(string text) => new("test", text, 0);

    public static Dictionary<string, DynamicNumber> Coins(string formula) => new() { [Coin] = Formula(formula) };

    /// <summary>Puts a technology, "axes", and a booster, "bought", on sale for coins.</summary>
    public static void SellTechnologyAndBooster(LevelConfig level)
    {
        level.techTreeEntrys["axes"] = new()
        {
            bonus_type = LevelConfig.TechTreeEntry.TechTreeEntryType.NODE_PRODUCTION_SPEED,
            bonus_type_parameter = "logs",
            bonus_value_rel = Formula("level"),
            upgradeCost = Coins("10"),
        };
        level.boosters["bought"] = new()
        {
            variable = "bought",
            limitType = LevelConfig.BoosterLimitType.COST,
            cost = Coins("25"),
            duration = 600,
        };
    }

    /// <summary>
    /// The brackets make the factor of ten apply to the whole formula: "a + b" becomes "10 * (a +
    /// b)", not "10 * a + b".
    /// </summary>
    public static Dictionary<string, DynamicNumber> PerEra(string firstEra) =>
        new() { ["era1"] = Formula(firstEra), ["era2"] = Formula($"10 * ({firstEra})") };

    /// <summary>
    /// The price is a variable of the good, which the conversion formula reads. At price 3, with a
    /// relative bonus of 1 and an absolute one of 0, a unit brings 3 pennies. A repeated id
    /// replaces the earlier good.
    /// </summary>
    public void Good(string id, double price) => Goods[id] = new()
    {
        text = id,
        assetIcon = "logs",
        assetIconSmall = "logs",
        assetIconXL = "logs",
        autoConvertInto = Coin,
        autoConvertIntoMeta = true,
        autoConvertFactor = Formula("price * convertFactorBonusRel + convertFactorBonusAbs"),
        variables = new() { ["price"] = price },
    };

    public LevelConfig.Node Station(string name, Vector2 place) =>
        Place(name, place, new() { type = STATION, canAutoConvertOnInput = true, stationInfo = new() });

    /// <summary>Makes a batch for each of its levels in every five seconds.</summary>
    public LevelConfig.Node Producer(string name, Vector2 place, string good, double batch) => Place(name, place, new()
    {
        type = PRODUCTION,
        mainResourceId = good,
        canProduceResource = true,
        produceResourceId = good,
        produceAmount = PerEra("batch * level"),
        produceTime = Formula("5 / (speedBoost * nodeProductionSpeedBonusRel)"),
        variables = new() { ["batch"] = batch },
    });

    /// <summary>A producer that takes two units of input for each that it makes.</summary>
    public LevelConfig.Node Refinery(string name, Vector2 place, string input, string good, double batch)
    {
        // Producer has already registered this node, so the changes below act on the very object
        // that the level holds.
        var refinery = Producer(name, place, good, batch);
        refinery.type = REFINERY;
        refinery.canConsumeResource = true;
        refinery.consumeResourceId = input;
        // With batch 5 at level 1 in the first era, 5 units come out every five seconds for 10
        // units of input.
        refinery.consumeAmountFactor = 2;
        return refinery;
    }

    /// <summary>Carries a hundred for each of its levels, and takes ten seconds one way.</summary>
    public LevelConfig.Transport Line(string name, string from, string to)
    {
        var (start, end) = (_places[from] + ToConnection, _places[to] + ToConnection);
        var middle = (start + end) / 2;
        // The points are relative to the middle. From (-10, 0) to (0, 0) they are (-5, 0) and (5,
        // 0), as the connection offset shifts both ends and the middle alike.
        _lines.Add(new MapLine(name, middle, Vector3.Zero, [start - middle, end - middle]));
        // The line takes its main resource from the node it starts at, so the order of the two
        // ends matters.
        return Level.transports[name] = Priced(name, new LevelConfig.Transport
        {
            mainResourceId = Level.nodes[from].mainResourceId,
            canSwitchMode = true,
            storageCapacity = PerEra("100 * level"),
            duration = Formula("trip / (speedBoost * transportSpeedBonusRel)"),
            variables = new() { ["trip"] = 10 },
            carts = { ["era1"] = ["cart"], ["era2"] = ["cart", "cart"] },
        });
    }

    /// <summary>Clouds over one node.</summary>
    public LevelConfig.Area Area(string name, string over, int era)
    {
        // Only the position ties the area to its node: the map gets a box centred there, and the
        // node's name is not recorded.
        _areas.Add(new MapArea(name, _places[over], new MapBox(_places[over], new Vector3(2, 2, 0))));
        return Level.areas[name] = new() { era = era, popupTitleMain = name, unlockCosts = Coins("300") };
    }

    private static LevelConfig.Era Era(int start, int end, int points, string color) => new()
    {
        start_year = start,
        end_year = end,
        era_points_required = points,
        color = color,
        horseCart = "cart",
        train = $"horse_{color}",
        resources = [],
        buildingSprites = [],
    };

    /// <summary>
    /// Off means 1, which leaves a product or quotient unchanged, and on means 2: a producer's five
    /// seconds become 2.5 when its other bonus is 1.
    /// </summary>
    private static LevelConfig.Booster Booster(string variable, LevelConfig.BoosterLimitType limit) =>
        new() { variable = variable, variable_on = 2, variable_off = 1, limitType = limit, duration = 600 };

    /// <summary>
    /// Fills in what nodes and lines share and returns the same record. It overwrites these fields,
    /// so a test that wants other prices must set them on the returned record.
    /// </summary>
    private static T Priced<T>(string name, T record)
        where T : LevelConfig.UpgradeAndLockable
    {
        record.popupTitleMain = record.popupTitleSub = name;
        record.initialLevel = 1;
        record.unlockCosts = Coins("50");
        // The price doubles with each level: at level 1 with a modifier of 1, it is 20 in the
        // first era and 200 in the second.
        record.upgradeCosts = new()
        {
            ["era1"] = Coins("10 * 2 ^ level * upgradeCostModifier"),
            ["era2"] = Coins("100 * 2 ^ level * upgradeCostModifier"),
        };
        // The second era is the last, so its entries are present but empty.
        record.eraUpgradeCosts = new() { ["era1"] = new() { [Coin] = 500 }, ["era2"] = [] };
        record.eraUpgradeRequirements = new() { ["era1"] = [], ["era2"] = [] };
        return record;
    }

    /// <summary>
    /// Gives the node its place and its configuration under one name, which keeps the map and the
    /// level in step. Placing a name again replaces both.
    /// </summary>
    private LevelConfig.Node Place(string name, Vector2 place, LevelConfig.Node node)
    {
        _places[name] = new Vector3(place, 0);
        node.hasUnlimitedOwnStorage = true;
        return Level.nodes[name] = Priced(name, node);
    }

    private sealed record MapEntry(string Name, Vector3 Position);

    private sealed record MapLine(string Name, Vector3 Position, Vector3 MarkerOffset, Vector3[] Points);

    private sealed record MapArea(string Name, Vector3 Position, MapBox Bounds);

    private sealed record MapBox(Vector3 m_Center, Vector3 m_Extent);
}
