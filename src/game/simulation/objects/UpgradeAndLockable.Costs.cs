namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable
{
    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly PriceCheck _priceCheck = new();

    private bool IsInvestable => config is { disableUpgradingAndUnlocking: false };

    /// <summary>
    /// Whether the wallet covers costs that depend on this object; no costs are always covered, and a cost whose
    /// formula fails, that is negative or that is not a number never is.
    /// </summary>
    public bool Can(Dictionary<string, DynamicNumber>? costs) =>
        costs is null || (Evaluate(costs) is { } prices && _priceCheck.IsPayable(GetPersistId(), costs, prices)
            && Wallet.HasAtLeast(prices));

    public bool Can(Dictionary<string, double>? costs) =>
        costs is null || (_priceCheck.IsPayable(GetPersistId(), costs) && Wallet.HasAtLeast(costs));

    // Every payment is a purchase, which is saved soon after, so that a kill cannot take it back.
    public void Pay(double gameTime, Dictionary<string, DynamicNumber>? costs, float costModifier)
    {
        Book(gameTime, Evaluate(costs), -costModifier);
        App.Instance.SaveSoon();
    }

    public void Pay(double gameTime, Dictionary<string, double>? costs)
    {
        Book(gameTime, costs, -1);
        App.Instance.SaveSoon();
    }

    public void Gain(double gameTime, Dictionary<string, DynamicNumber>? gain) => Book(gameTime, Evaluate(gain), 1);

    /// <summary>
    /// The lock is not tested: a locked object's popup offers the unlock instead. Nor are the premium currency's
    /// amounts, whose lack the upgrade itself explains; only a premium price that is not a number.
    /// </summary>
    public bool CanUpgrade(bool ignoreCost) =>
        IsInvestable && (ignoreCost || (Can(GetUpgradeCosts()) && (!PremiumUpgradeActive || IsPremiumPricePayable())));

    public override bool CanUnlock(bool ignoreCost) =>
        IsInvestable && IsLocked && (ignoreCost || Can(config.unlockCosts));

    /// <summary>Whether the object may move on to its next era as soon as the wallet covers the price.</summary>
    public bool IsNextEraOpen =>
        IsInvestable
        && !IsLocked
        && EraLevel < Global.Instance.Achievements.CurrentEraLevel
        && Global.CheckRequirements(GetEraUpgradeRequirements());

    public override bool CanEraUpgrade() => IsNextEraOpen && Can(GetEraUpgradeCosts());

    public Dictionary<string, DynamicNumber> GetUpgradeCosts() => config.upgradeCosts.ForEra(Era, detail: EraLevel);

    /// <summary>A new map, which the caller may keep.</summary>
    public override Dictionary<string, double> GetUnlockCost() => config.unlockCosts?.Eval(GetVariables(0), []) ?? [];

    public override Dictionary<string, double> GetEraUpgradeCosts() => config.GetEraUpgradeCostsByEra(Era);

    public Dictionary<string, double> GetEraUpgradeRequirements() => config.GetEraUpgradeRequierementsByEra(Era);

    public DynamicNumber GetExtraEachNthLevelAmount() => config.extraEachNthLevelAmount.ForEra(Era);

    private static void Book(double gameTime, Dictionary<string, double>? amounts, double multiplier)
    {
        if (amounts is not null)
        {
            Wallet.Inc(gameTime, amounts, multiplier);
        }
    }

    private Dictionary<string, double>? Evaluate(Dictionary<string, DynamicNumber>? formulas) =>
        formulas?.Eval(GetVariables(0), _tmpDict);
}
