namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable
{
    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly Checkout _checkout = new();

    private bool IsInvestable => config is { disableUpgradingAndUnlocking: false };

    /// <summary>
    /// Why the next level can't be bought now. The lock is not asked: a locked object's popup offers the unlock
    /// instead. A lack of premium currency is told apart, as the upgrade itself explains it.
    /// </summary>
    public Refusal UpgradeRefusal => IsInvestable ? _checkout.Judge(GetPersistId(), UpgradeBill()) : Refusal.NotForSale;

    /// <summary>Why the object can't be unlocked now.</summary>
    public Refusal UnlockRefusal =>
        !IsInvestable || !IsLocked ? Refusal.NotForSale
        : UnlockCondition is not Refusal.None and var condition ? condition
        : _checkout.Judge(GetPersistId(), UnlockBill());

    /// <summary>
    /// Why the object can't move on to its next era now. Once the region is in that era, a price that can't be
    /// worked out is told before the requirements.
    /// </summary>
    public Refusal EraUpgradeRefusal
    {
        get
        {
            if (!IsInvestable || IsLocked || EraLevel >= Global.Instance.Achievements.CurrentEraLevel)
            {
                return Refusal.NotForSale;
            }

            var verdict = _checkout.Judge(GetPersistId(), EraUpgradeBill());
            return verdict is Refusal.None or Refusal.TooDear && !Global.CheckRequirements(GetEraUpgradeRequirements())
                ? Refusal.NotForSale
                : verdict;
        }
    }

    public bool CanUpgrade(bool ignoreCost) =>
        IsInvestable && (ignoreCost || UpgradeRefusal is Refusal.None or Refusal.ShortOfPremium);

    public override bool CanUnlock(bool ignoreCost) =>
        IsInvestable && IsLocked && UnlockCondition == Refusal.None && (ignoreCost || UnlockRefusal == Refusal.None);

    /// <summary>Whether the object may move on to its next era as soon as the wallet covers the price.</summary>
    public bool IsNextEraOpen =>
        IsInvestable
        && !IsLocked
        && EraLevel < Global.Instance.Achievements.CurrentEraLevel
        && Global.CheckRequirements(GetEraUpgradeRequirements());

    public override bool CanEraUpgrade() => EraUpgradeRefusal == Refusal.None;

    public Dictionary<string, DynamicNumber> GetUpgradeCosts() => config.upgradeCosts.ForEra(Era, detail: EraLevel);

    /// <summary>A new map, which the caller may keep.</summary>
    public override Dictionary<string, double> GetUnlockCost() => config.unlockCosts?.Eval(GetVariables(0), []) ?? [];

    public override Dictionary<string, double> GetEraUpgradeCosts() => config.GetEraUpgradeCostsByEra(Era);

    public Dictionary<string, double> GetEraUpgradeRequirements() => config.GetEraUpgradeRequierementsByEra(Era);

    public DynamicNumber GetExtraEachNthLevelAmount() => config.extraEachNthLevelAmount.ForEra(Era);

    /// <summary>What, apart from the price, must hold before the object may be unlocked.</summary>
    protected virtual Refusal UnlockCondition => Refusal.None;

    // In premium mode the costs see upgradeCostModifier = 0, and the premium price is paid besides.
    private Bill UpgradeBill()
    {
        var costs = GetUpgradeCosts();
        return new()
        {
            Prices = costs.Eval(GetVariables(0), _tmpDict),
            Formulas = costs,
            Premium = PremiumUpgradeActive
                ? new PremiumPrice(PremiumUpgradeCost(), PremiumUpgradePrice, "UpgradeAndLockable", "PremiumUpgrade")
                : null,
            Grant = MilestoneGrant(),
        };
    }

    private Bill UnlockBill() => config.unlockCosts is { } costs
        ? new() { Prices = costs.Eval(GetVariables(0), _tmpDict), Formulas = costs }
        : default;

    private Bill EraUpgradeBill() => new() { Prices = GetEraUpgradeCosts() };

    /// <summary>The bonus of every nth level that the next level pays, worked out with that level.</summary>
    private Grant? MilestoneGrant()
    {
        int interval = config.extraEachNthLevel;
        if (interval <= 0 || (Level + 1) % interval != 0)
        {
            return null;
        }

        var amount = GetExtraEachNthLevelAmount();
        return new Grant(config.extraEachNthLevelResource, amount.Eval(GetVariables(1)), amount);
    }
}
