using static Wagonway.Game.ChainMap;

namespace Wagonway.Game;

/// <summary>
/// One building or line as a part of its chain: what holds it back, what it delivers, and what a level, its next era
/// or storing its goods for a refinery would add to what the chain delivers. Goods are counted in the part's own goods,
/// as far as its chain turns them into sales; coins are what those sales bring.
/// </summary>
public sealed class ChainPart
{
    private readonly Chains _chains;
    private readonly ChainMap _map;
    private readonly UpgradeAndLockable _part;
    private readonly Node? _building;

    // Signs and cards ask in every frame; the answers hold as long as this part does, until the chains are weighed
    // again.
    private readonly Dictionary<ChainChange, double> _delivered = [];
    private readonly Dictionary<ChainChange, double> _coins = [];
    private readonly Dictionary<ChainChange, ChainLimit> _limits = [];
    private double? _payback;
    private double? _secondsToModernise;

    internal ChainPart(Chains chains, ChainMap map, UpgradeAndLockable part)
    {
        (_chains, _map, _part) = (chains, map, part);
        _building = map.BuildingOf(part);
        Limit = map.LimitOf(part, Scenario.AsItStands);
    }

    /// <summary>What holds the part back now.</summary>
    public ChainLimit Limit { get; }

    /// <summary>
    /// Whether something other than the part holds its chain back, so that the part delivers less than it could and a
    /// level of it adds nothing.
    /// </summary>
    public bool IsHeldBack => Limit != ChainLimit.Itself;

    /// <summary>The building whose goods the part makes or carries; null for a part that is in no chain.</summary>
    public Node? Building => _building;

    /// <summary>The refinery for which the part's goods are stored; null while they are sold.</summary>
    public Node? Refinery => _building is null ? null : _map.RefineryOf(_building, Scenario.AsItStands);

    /// <summary>
    /// Goods a second of the part's goods that its partner could pass on: what the line carries for a building, what
    /// the building makes for a line; null for a building without a line and for what is in no chain.
    /// </summary>
    public double? PartnerRate => _building is null ? null
        : _part is Transport ? _map.CapacityOf(_building, Scenario.AsItStands)
        : _building.NearestTransport is { } line ? _map.CapacityOf(line, Scenario.AsItStands) : null;

    /// <summary>Goods a second of the part's goods that its chain delivers now.</summary>
    public double Delivered => DeliveredAfter(ChainChange.Nothing);

    /// <summary>
    /// Goods a second of the part's goods that the part could pass on were nothing else in its way: what a building
    /// makes, what a line carries. It is never below <see cref="Delivered"/>.
    /// </summary>
    public double Capacity => _map.CapacityOf(_part, Scenario.AsItStands);

    /// <summary>Goods a second of the part's goods that its chain would deliver after the change.</summary>
    public double DeliveredAfter(ChainChange change)
    {
        if (!_delivered.TryGetValue(change, out double delivered))
        {
            _delivered[change] = delivered = _building is null ? 0 : _map.Delivered(_building, ScenarioOf(change));
        }

        return delivered;
    }

    /// <summary>Goods a second more of the part's goods that its chain would deliver after the change.</summary>
    public double GainOf(ChainChange change) => DeliveredAfter(change) - Delivered;

    /// <summary>What would hold the part back after the change.</summary>
    public ChainLimit LimitAfter(ChainChange change)
    {
        if (!_limits.TryGetValue(change, out var limit))
        {
            _limits[change] = limit = _map.LimitOf(_part, ScenarioOf(change));
        }

        return limit;
    }

    /// <summary>Coins a second that the chains of the map would deliver more after the change.</summary>
    public double CoinsGained(ChainChange change)
    {
        if (!_coins.TryGetValue(change, out double coins))
        {
            _coins[change] = coins =
                _building is null ? 0 : _map.Coins(ScenarioOf(change)) - _map.Coins(Scenario.AsItStands);
        }

        return coins;
    }

    /// <summary>
    /// Coins a second that the map would earn more were the part's goods stored for the refinery that takes them; 0
    /// where storing would bring no more than selling them: where they are stored already, where no open refinery takes
    /// them, or where the refinery would make less of its goods than the station pays for these as they come.
    /// </summary>
    public double CoinsFromStoring => Math.Max(0, CoinsGained(ChainChange.Refinery));

    /// <summary>Whether the sign and the card invite the next level: the part holds its chain back, and it pays.</summary>
    public bool IsWorthALevel => Limit == ChainLimit.Itself && PaysWell;

    /// <summary>What the map and the cards say about the part as the wallet stands now.</summary>
    /// <param name="isMentorLeading">Whether the tutorial's mentor is on show. Then the mentor says what to do: the
    /// card keeps its notes to itself and a held button goes where the mentor sends it.</param>
    public ChainGuidance GuidanceFor(bool isMentorLeading)
    {
        // The wallet moves in every frame, the chains only at their weighing, so what it covers is asked afresh.
        bool isInvited = !_part.IsLocked && _part.CanUpgrade(ignoreCost: false) && IsWorthALevel;
        bool isAdvising = _part.IsInService && !isMentorLeading;
        bool isHeldBack = isAdvising && IsHeldBack;
        return new ChainGuidance(
            ShowsArrow: isInvited,
            Shines: _part.IsLocked ? _part.CanUnlock(ignoreCost: false) : isInvited,
            StopsHold: isHeldBack,
            Advises: isAdvising,
            Warning: isHeldBack ? Limit : null,
            PartnerRate: isAdvising && !isHeldBack ? PartnerRate : null,
            CountsForEra: Limit == ChainLimit.Itself && _part.CanEraUpgrade(),
            CanStore: _part is Transport line && line.IsPlaceInWarehouseAllowed());
    }

    /// <summary>Whether the next level earns its price back soon enough to be worth the arrow.</summary>
    /// <remarks>
    /// Someone who buys whatever the arrow points at should keep pace with someone who works out what pays best. A
    /// level pays when it earns its price back within a few times the quickest payback on the map now, or within a
    /// minute in any case. Once the part's next era is open, a level must also pay back before the income has saved up
    /// for that era, since modernising starts the part again at level 1.
    /// </remarks>
    public bool PaysWell => Payback <= Math.Max(
        _chains.Rules.paybackWithinAnyway,
        Math.Min(_chains.Rules.paybackWithinBest * _chains.QuickestPayback, SecondsToModernise));

    /// <summary>Seconds until the next level, or the levels to the next milestone, have paid for themselves.</summary>
    /// <remarks>
    /// The levels before a milestone add little alone and a great deal together, so they count either way.
    /// </remarks>
    public double Payback => _payback ??=
        _building is not null && _part.CanUpgrade(ignoreCost: true) ? PaybackNow() : double.PositiveInfinity;

    // The next era counts once the year and the era's requirements allow it, whatever the wallet says.
    private double SecondsToModernise => _secondsToModernise ??=
        _part.IsNextEraOpen ? SavingUp.SecondsFor(_part.GetEraUpgradeCosts()) : double.PositiveInfinity;

    private Scenario ScenarioOf(ChainChange change) => change switch
    {
        { IsStored: true } => new Scenario(null, 0, _building?.NearestTransport),
        { IsNextEra: true } => new Scenario(_part, _part.RateInNextEra(), null),
        { Levels: 0 } => Scenario.AsItStands,
        { Levels: var levels } => new Scenario(_part, _part.getProductionPerSecond(levels), null),
    };

    private double PaybackNow()
    {
        int every = _part.config.extraEachNthLevel;
        int toMilestone = every > 0 ? every - (_part.Level % every) : 1;
        return Math.Min(PaybackOf(1), PaybackOf(toMilestone));
    }

    private double PaybackOf(int levels)
    {
        double gain = CoinsGained(new ChainChange(Levels: levels));
        var costs = _part.GetUpgradeCosts();
        double price = Enumerable.Range(0, levels)
            .Sum(levelAdd => DynamicNumber.EvalDictToFirstNonZero(costs, _part.GetVariables(levelAdd)));
        return gain > 0 ? price / gain : double.PositiveInfinity;
    }
}
