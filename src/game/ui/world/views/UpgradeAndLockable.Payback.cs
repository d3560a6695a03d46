namespace Wagonway.Game;

// The arrow invites only levels that pay: someone who buys whatever it points at should keep pace with someone who
// works out what pays best. A level pays when it earns its price back within a few times the quickest payback on the
// map now, or within a minute in any case. Once the object's next era is open, a level must also pay back before the
// income has saved up for that era, since modernising starts the object again at level 1. A level counts by itself or
// on the way to the object's next milestone, whose output the card shows, because the levels before a milestone add
// little alone and a great deal together.
public abstract partial class UpgradeAndLockable
{
    private const double PaybackWithinBest = 2;
    private const double PaybackWithinAnyway = 60;

    private (long Key, double Seconds) _payback = (-1, double.PositiveInfinity);

    private (long Key, bool IsWorth) _worth = (-1, false);

    /// <summary>Whether the sign and the card invite the next level: it holds its chain back, and pays.</summary>
    internal bool IsWorthALevel
    {
        get
        {
            long key = PaybackClock.KeyOf(Stage);
            if (_worth.Key != key)
            {
                _worth = (key, LimitText is null && PaysWell);
            }

            return _worth.IsWorth;
        }
    }

    /// <summary>Whether the next level earns its price back soon enough to be worth the arrow.</summary>
    internal bool PaysWell =>
        Payback <= Math.Max(
            PaybackWithinAnyway,
            Math.Min(PaybackWithinBest * QuickestPayback.Of(Stage), SecondsToModernise));

    // The next era counts once the year and the era's requirements allow it, whatever the wallet says.
    private double SecondsToModernise =>
        IsNextEraOpen ? Saving.SecondsFor(GetEraUpgradeCosts()) : double.PositiveInfinity;

    /// <summary>Seconds until the next level, or the levels to the next milestone, have paid for themselves.</summary>
    internal double Payback
    {
        get
        {
            long key = PaybackClock.KeyOf(Stage);
            if (_payback.Key != key)
            {
                _payback = (key, IsInService && CanUpgrade(ignoreCost: true) ? PaybackNow() : double.PositiveInfinity);
            }

            return _payback.Seconds;
        }
    }

    /// <summary>Coins a second that the chain would deliver of this object's goods with so many more levels.</summary>
    private protected virtual double Delivered(int levelsAdded) => 0;

    private protected static double PriceOf(string? resourceId) =>
        Global.Instance.Resources.GetAutoConvertFactor(resourceId ?? "");

    private double PaybackNow()
    {
        int every = config.extraEachNthLevel;
        int toMilestone = every > 0 ? every - (Level % every) : 1;
        double now = Delivered(0);
        return Math.Min(PaybackOf(1, now), PaybackOf(toMilestone, now));
    }

    private double PaybackOf(int levels, double deliveredNow)
    {
        double gain = Delivered(levels) - deliveredNow;
        var costs = GetUpgradeCosts();
        double price = Enumerable.Range(0, levels)
            .Sum(levelAdd => DynamicNumber.EvalDictToFirstNonZero(costs, GetVariables(levelAdd)));
        return gain > 0 ? price / gain : double.PositiveInfinity;
    }
}
