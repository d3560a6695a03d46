using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Game;

/// <summary>What goods sell for, and every payment in premium currency.</summary>
public sealed class GameResources : Component
{
    private readonly HashSet<string> _refusedFactors = [];
    private int _idxConvertFactorBonusAbs;
    private int _idxConvertFactorBonusRel;

    private static GlobalConfig Config => CMConfig.Instance.Global;

    private static Storage Wallet => Global.Instance.MetaStorage;

    public void Init()
    {
        _idxConvertFactorBonusAbs = NamedRegisters.RegisterName("convertFactorBonusAbs");
        _idxConvertFactorBonusRel = NamedRegisters.RegisterName("convertFactorBonusRel");
    }

    /// <summary>How much one unit of a resource converts into, with the tech tree's bonuses.</summary>
    public double GetAutoConvertFactor(string resourceId)
    {
        var techTree = Global.Instance.TechTree;
        double relative = techTree.GetBonus(BonusKind.RESOURCE_VALUE, resourceId, absoluteValue: false);
        double absolute = techTree.GetBonus(BonusKind.RESOURCE_VALUE, resourceId, absoluteValue: true);
        var factor = Config.resources[resourceId].autoConvertFactor
            ?? throw new InvalidOperationException($"The resource {resourceId} has no autoConvertFactor.");

        double value = factor.Eval(GetVariables(resourceId, absolute, relative));
        if (PriceCheck.IsAmount(value))
        {
            return value;
        }

        // A negative value would make every sale a charge.
        if (_refusedFactors.Add(resourceId))
        {
            Log.Error(FormattableString.Invariant(
                $"{resourceId} sells for nothing: '{factor.function}' ({factor.context}) gives {value}."));
        }

        return 0;
    }

    public NamedRegisters GetVariables(string resourceId, double convertFactorBonusAbs, double convertFactorBonusRel)
    {
        var variables = Global.Instance.Variables;
        variables.Set(_idxConvertFactorBonusAbs, convertFactorBonusAbs);
        variables.Set(_idxConvertFactorBonusRel, convertFactorBonusRel);
        variables.Set(Config.resources[resourceId].GetVariables());
        return variables.Vars;
    }

    /// <summary>Whether the wallet covers a premium price; if not, the player is told what is missing.</summary>
    public bool CheckPremium(double premiumCost)
    {
        if (!PriceCheck.IsAmount(premiumCost))
        {
            // A negative price would pay the player, and no amount would be enough for one that is not a number, so
            // no dialog could tell the player what is missing.
            Log.Error(FormattableString.Invariant($"A premium price of {premiumCost} is refused."));
            return false;
        }

        if (Wallet.HasAtLeast(new() { [Config.premiumResource] = premiumCost }))
        {
            return true;
        }

        ShowMissing(Config.premiumResource, premiumCost);
        return false;
    }

    /// <summary>Opens the missing-currency dialog for the first of the costs whose resource has one.</summary>
    public bool CheckCurrencyPopup(Dictionary<string, double> configUnlockCosts)
    {
        foreach (var (resourceId, required) in configUnlockCosts)
        {
            if (Config.resources[resourceId].showMissingCurrencyPopup)
            {
                ShowMissing(resourceId, required);
                return true;
            }
        }

        return false;
    }

    private static void ShowMissing(string resourceId, double required) =>
        Global.Instance.UIMissingCurrency.Open(resourceId, Wallet.Get(resourceId), required);
}
