namespace Wagonway.Testing;

/// <summary>
/// Plays the running region sensibly and at a person's pace, with only what its screens offer, and never with a video
/// or a gem: it saves for the cheapest new thing, unless widening a bottleneck gets it there sooner.
/// </summary>
internal sealed class AutoPlayer
{
    private const double SecondsPerPress = 0.25;
    private const double SecondsToOpenAWindow = 2;
    private const double TrifleInSecondsOfIncome = 2;

    private readonly PriceList _prices = new();
    private readonly List<Node> _nodes = Stage.Current.FindAll<Node>().FindAll(node => node.Config.canProduceResource);
    private readonly List<Area> _areas = [.. Stage.Current.FindAll<Area>()];
    private string? _openWindow;

    public AutoPlayer() => Objects = [.. _nodes, .. _nodes.Select(node => node.NearestTransport!)];

    /// <summary>The producers and refineries, and their lines.</summary>
    public IReadOnlyList<UpgradeAndLockable> Objects { get; }

    /// <summary>Coins a second, as of the last decision.</summary>
    public double Income { get; private set; }

    /// <summary>Every area is open, and every object open and in the last era.</summary>
    public bool HasBuiltEverything => !_areas.Exists(area => area.Visible)
        && Objects.All(target => !target.IsLocked && target.EraLevel == Level.eras.Count);

    /// <summary>Whether, at the last decision, the wallet covered something new or a bottleneck's next level.</summary>
    public bool CouldBuySomethingUseful { get; private set; }

    private static Global Game => Global.Instance;

    private static LevelConfig Level => CMConfig.Instance.CurrentLevel!;

    private static double Coins => Game.MetaStorage.Get(Level.uiResourcesCoins);

    /// <summary>Does what costs no coins: rewards, research, the free booster. Gives the seconds taken.</summary>
    public double DoChores() => CollectQuest() + CollectAchievements() + Research() + Boost();

    /// <summary>Sets the lines' modes and decides what to buy next, which the wallet may not cover yet.</summary>
    /// <param name="secondsLeft">How long the player will stay; there is no use in saving for longer.</param>
    public Purchase Decide(double secondsLeft)
    {
        var chains = _nodes.Where(node => !node.IsLocked && !node.Config.canConsumeResource)
            .Select(producer => new Chain(producer, _nodes)).ToList();
        chains.SelectMany(chain => chain.LinesToSwitch).ToList().ForEach(Switch);
        Income = chains.Sum(chain => chain.Income);

        var goal = Goals().MinBy(purchase => purchase.Price);
        double saving = goal is null ? double.PositiveInfinity : (goal.Price - Coins) / Income;
        var upgrades = chains.SelectMany(chain => chain.Upgrades(_prices)).OrderBy(upgrade => upgrade.Payback).ToList();
        CouldBuySomethingUseful = saving <= 0
            || upgrades.Exists(upgrade => _prices.OfNextLevel(upgrade.Target) <= Coins);
        if (saving <= 0)
        {
            return goal!;
        }

        var (best, payback) = upgrades[0];
        var plan = payback < saving || saving > secondsLeft
            ? Purchase.Upgrade(Purchase.Kinds.Investment, best, _prices.OfNextLevel(best))
            : goal!;
        return plan.Price <= Coins ? plan : Trifle(upgrades.Select(upgrade => upgrade.Target)) ?? plan;
    }

    /// <summary>The seconds until the wallet will cover a purchase, 0 when it does.</summary>
    public double WaitFor(Purchase purchase) => Math.Max(0, purchase.Price - Coins) / Income;

    /// <summary>Whether the player has chosen to store goods for a refinery instead of selling them.</summary>
    public bool IsRefiningAt(string refinery) => _nodes.Exists(node =>
        node.Config.produceResourceId == Level.nodes[refinery].consumeResourceId
        && node.NearestTransport!.CurrentMode == UpgradeAndLockable.NodeMode.STORE);

    /// <summary>Makes a purchase and gives the seconds that it took.</summary>
    public double Buy(Purchase purchase)
    {
        purchase.Make();
        return Press(purchase.Name);
    }

    private static void Switch(Transport line) =>
        line.OnPopupUIEvent(line.CurrentMode == UpgradeAndLockable.NodeMode.SELL ? "store" : "sell", firstRun: true);

    private IEnumerable<Purchase> Goals() =>
    [
        .. _areas.Where(area => area.CanUnlock(ignoreCost: true)).Select(Purchase.Unlock),
        .. _nodes.Where(node => !node.IsHidden && node.CanUnlock(ignoreCost: true)).Select(Purchase.Unlock),
        .. Objects.Where(target => target.IsNextEraOpen).Select(Purchase.NextEra),
    ];

    private Purchase? Trifle(IEnumerable<UpgradeAndLockable> bottlenecks) => bottlenecks
        .Select(target => Purchase.Upgrade(Purchase.Kinds.Trifle, target, _prices.OfNextLevel(target)))
        .FirstOrDefault(purchase => purchase.Price <= Math.Min(Coins, Income * TrifleInSecondsOfIncome));

    private double CollectQuest()
    {
        var (id, quest) = Game.QuestSystem.GetCurrentQuest();
        if (quest?.state != QuestSystem.QuestData.QuestState.SOLVED)
        {
            return 0;
        }

        Game.QuestSystem.PayoutReward(id!);
        return Press("quest");
    }

    private double CollectAchievements()
    {
        var finished = Game.Achievements.AchievementMap
            .Where(entry => entry.Value.state == Achievements.AchievementData.AchievementState.Finished).ToList();
        finished.ForEach(entry => Game.Achievements.PayoutAchievementReward(entry.Key));
        return finished.Sum(_ => Press("research"));
    }

    // Buys the least developed technology for a good that is being made.
    private double Research()
    {
        var unmade = _nodes.Where(node => node.IsLocked).Select(node => node.Config.produceResourceId).ToHashSet();
        string? id = Level.techTreeEntrys.Where(entry => !unmade.Contains(entry.Value.bonus_type_parameter))
            .Select(entry => entry.Key).MinBy(tech => Game.TechTree.GetOrCreateTech(tech).level);
        if (id is null || !Game.TechTree.CanUpgrade(id))
        {
            return 0;
        }

        Game.TechTree.UpgradeTech(id);
        return Press("research");
    }

    private double Boost()
    {
        string id = Level.uiBoosterSpeed!;
        if (!Game.Boosters.CanActivate(id, Game.Boosters.GetOrCreateBooster(id)))
        {
            return 0;
        }

        Game.Boosters.ActivateBooster(Game.GameTime.CurrentTime, id);
        return Press("boosters");
    }

    private double Press(string window)
    {
        bool isOpen = _openWindow == window;
        _openWindow = window;
        return SecondsPerPress + (isOpen ? 0 : SecondsToOpenAWindow);
    }
}
