using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

/// <summary>
/// The chains of the map as they stand: each open building with its line, where its goods go and how fast every part
/// works. It works out what the chains deliver as they are, or with one part changed, so that a level is weighed by
/// what it adds at the end of its chain and not by what it adds to its own part.
/// </summary>
/// <remarks>
/// A building's goods are sold at the station unless its line stores them for a refinery, which takes as many as it
/// can use, its line can carry and the stores bring. Input that waits for a refinery, beyond a load of the refinery's
/// line at either end of it, is one more supplier, spread over the time that the guidance lets a stock last: long
/// enough that a level which only eats a passing pile faster does not look as if it paid for good. A refinery that
/// eats from a pile takes that much less from the buildings that bring it.
/// </remarks>
internal sealed class ChainMap
{
    private readonly GlobalConfig.Guidance _rules;
    private readonly List<Node> _buildings;
    private readonly Dictionary<UpgradeAndLockable, double> _rates = [];
    private readonly Dictionary<Node, double> _waiting = [];

    // Where each building's goods go when its line stores them, found once: the map is weighed many times over.
    private readonly Dictionary<Node, Outlet> _storedOutlets = [];

    public ChainMap(IEnumerable<Node> nodes, GlobalConfig.Guidance rules)
    {
        _rules = rules;
        _buildings = [.. nodes.Where(node => !node.IsLocked && node.Config.type is PRODUCTION or REFINERY)];
        foreach (var building in _buildings)
        {
            _rates[building] = building.getProductionPerSecond(0);
            if (building.NearestTransport is { } line)
            {
                _rates[line] = line.getProductionPerSecond(0);
            }
        }

        foreach (var refinery in _buildings.Where(building => building.Config.type == REFINERY))
        {
            _waiting[refinery] = Waiting(refinery) / rules.stockLastsSeconds;
        }

        foreach (var building in _buildings)
        {
            var refinery = _buildings.Find(node => node.Config.type == REFINERY
                && node.Config.consumeResourceId == building.Config.produceResourceId);
            _storedOutlets[building] = refinery is null ? Outlet.Lost.Instance : new Outlet.Stored(refinery);
        }
    }

    /// <summary>The building whose goods a part carries or makes; null for what is in no chain.</summary>
    public Node? BuildingOf(UpgradeAndLockable part) => part switch
    {
        Node node when _buildings.Contains(node) => node,
        Transport line => _buildings.Find(building => building.NearestTransport == line),
        _ => null,
    };

    /// <summary>Coins a second that every chain of the map delivers with the change.</summary>
    public double Coins(Scenario scenario) => _buildings
        .Where(building => OutletOf(building, scenario) is Outlet.Sold)
        .Sum(building => FlowOut(building, scenario) * PriceOf(building.Config.produceResourceId));

    /// <summary>Goods a second of the building that its chain turns into sales.</summary>
    public double Delivered(Node building, Scenario scenario) =>
        Math.Min(FlowOut(building, scenario), Taken(building, scenario));

    /// <summary>Coins that a unit of the building's goods brings at the end of its chain.</summary>
    public double ValueOf(Node building, Scenario scenario) => OutletOf(building, scenario) switch
    {
        Outlet.Sold => PriceOf(building.Config.produceResourceId),
        Outlet.Stored { Refinery: var refinery } => ValueOf(refinery, scenario) / InputPerOutput(refinery),
        _ => 0,
    };

    /// <summary>The refinery for which the building's goods are stored; null while they are sold.</summary>
    public Node? RefineryOf(Node building, Scenario scenario) =>
        OutletOf(building, scenario) is Outlet.Stored { Refinery: var refinery } ? refinery : null;

    /// <summary>What holds the part back, given the change.</summary>
    public ChainLimit LimitOf(UpgradeAndLockable part, Scenario scenario)
    {
        if (BuildingOf(part) is not { } building)
        {
            return ChainLimit.Itself;
        }

        var slowest = SlowestOf(building, scenario);
        return (slowest, part is Transport) switch
        {
            (ChainLimit.Building, false) or (ChainLimit.Line, true) => ChainLimit.Itself,
            (ChainLimit.Supply, _) when IsInputSold(building, scenario) => ChainLimit.Input,
            _ => slowest,
        };
    }

    /// <summary>
    /// Goods a second of the building that the part could pass on were nothing else in its way, given the change: what
    /// a building makes, or what a line carries of its building's goods.
    /// </summary>
    public double CapacityOf(UpgradeAndLockable part, Scenario scenario) => BuildingOf(part) is not { } building ? 0
        : part is Transport ? LineCap(building, scenario)
        : RateOf(building, scenario);

    /// <summary>The rate of a part, in goods a second, given the change.</summary>
    public double RateOf(UpgradeAndLockable? part, Scenario scenario) =>
        part is null ? 0 : part == scenario.Part ? scenario.Rate : _rates.GetValueOrDefault(part);

    // Ties go to the line, then to what lies downstream: those are the parts whose next level lets more through.
    private ChainLimit SlowestOf(Node building, Scenario scenario)
    {
        (ChainLimit Limit, double Rate)[] parts =
        [
            (ChainLimit.Line, LineCap(building, scenario)),
            (ChainLimit.Refinery, Taken(building, scenario)),
            (ChainLimit.Building, RateOf(building, scenario)),
            (ChainLimit.Supply, SupplyCap(building, scenario)),
        ];
        double slowest = parts.Min(part => part.Rate);
        return parts.First(part => !IsBelow(slowest, part.Rate)).Limit;
    }

    private bool IsBelow(double rate, double limit) => rate < limit * (1 - _rules.equalWithin);

    // What a building lets through: no more than it makes, its line carries and, for a refinery, its input allows.
    private double FlowOut(Node building, Scenario scenario) => Math.Min(
        Math.Min(RateOf(building, scenario), LineCap(building, scenario)),
        SupplyCap(building, scenario));

    private double LineCap(Node building, Scenario scenario) =>
        RateOf(building.NearestTransport, scenario) / Math.Max(CarriedPerOutput(building), 1);

    // A refinery's line carries its input one way and its product the other, so it carries as many units of input.
    private static double CarriedPerOutput(Node building) =>
        building.Config.type == REFINERY ? InputPerOutput(building) : 1;

    private static double InputPerOutput(Node refinery) => Math.Max(refinery.Config.consumeAmountFactor, double.Epsilon);

    private double SupplyCap(Node building, Scenario scenario) => building.Config.type != REFINERY
        ? double.PositiveInfinity
        : (_waiting[building] + SuppliersOf(building, scenario).Sum(supplier => FlowOut(supplier, scenario)))
            / InputPerOutput(building);

    // Goods a second of the building that what lies downstream takes: all that come when they are sold.
    private double Taken(Node building, Scenario scenario)
    {
        if (OutletOf(building, scenario) is not Outlet.Stored { Refinery: var refinery })
        {
            return OutletOf(building, scenario) is Outlet.Sold ? double.PositiveInfinity : 0;
        }

        double output = Math.Min(
            Math.Min(RateOf(refinery, scenario), LineCap(refinery, scenario)),
            Taken(refinery, scenario));
        double others = _waiting[refinery] + SuppliersOf(refinery, scenario).Where(supplier => supplier != building)
            .Sum(supplier => FlowOut(supplier, scenario));
        return Math.Max(0, (output * InputPerOutput(refinery)) - others);
    }

    private IEnumerable<Node> SuppliersOf(Node refinery, Scenario scenario) => _buildings.Where(building =>
        OutletOf(building, scenario) is Outlet.Stored { Refinery: var outlet } && outlet == refinery);

    private bool IsInputSold(Node refinery, Scenario scenario) => _buildings.Exists(building =>
        building.Config.produceResourceId == refinery.Config.consumeResourceId
        && OutletOf(building, scenario) is Outlet.Sold);

    private Outlet OutletOf(Node building, Scenario scenario)
    {
        if (building.NearestTransport is not { } line)
        {
            return Outlet.Lost.Instance;
        }

        bool isStored = line == scenario.StoredLine || line.CurrentMode == UpgradeAndLockable.NodeMode.STORE;
        return !isStored ? Outlet.Sold.Instance : _storedOutlets.GetValueOrDefault(building, Outlet.Lost.Instance);
    }

    private static double Waiting(Node refinery)
    {
        var (held, atStation) = refinery.InputWaiting;
        return held + atStation;
    }

    private static double PriceOf(string? resourceId) =>
        Global.Instance.Resources.GetAutoConvertFactor(resourceId ?? "");

    /// <summary>One part changed: its rate, or the mode of a line that would store its goods.</summary>
    public readonly record struct Scenario(UpgradeAndLockable? Part, double Rate, Transport? StoredLine)
    {
        public static Scenario AsItStands => default;
    }

    private abstract record Outlet
    {
        public sealed record Sold : Outlet
        {
            public static readonly Sold Instance = new();
        }

        public sealed record Stored(Node Refinery) : Outlet;

        public sealed record Lost : Outlet
        {
            public static readonly Lost Instance = new();
        }
    }
}
