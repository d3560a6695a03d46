namespace Wagonway.Testing;

/// <summary>What upgrades cost, remembered because a playthrough asks millions of times.</summary>
internal sealed class PriceList
{
    private readonly Dictionary<(string Id, int Era, int Level), (double Next, double Doubling)> _known = [];

    public double OfNextLevel(UpgradeAndLockable target) => Look(target).Next;

    /// <summary>The price of as much output again, going by the next level or the way to the next bonus.</summary>
    public double OfDoubling(UpgradeAndLockable target) => Look(target).Doubling;

    private static double Price(UpgradeAndLockable target, int levelAdd) =>
        DynamicNumber.EvalDictToFirstNonZero(target.GetUpgradeCosts(), target.GetVariables(levelAdd));

    private static double PricePerGain(UpgradeAndLockable target, int levels) =>
        Enumerable.Range(0, levels).Sum(levelAdd => Price(target, levelAdd))
        / ((target.getProductionPerSecond(levels) / target.getProductionPerSecond(0)) - 1);

    private (double Next, double Doubling) Look(UpgradeAndLockable target)
    {
        var key = (target.GetPersistId(), target.EraLevel, target.Level);
        if (!_known.TryGetValue(key, out var prices))
        {
            int toBonus = target.config.extraEachNthLevel - (target.Level % target.config.extraEachNthLevel);
            prices = _known[key] = (Price(target, 0), Math.Min(PricePerGain(target, 1), PricePerGain(target, toBonus)));
        }

        return prices;
    }
}
