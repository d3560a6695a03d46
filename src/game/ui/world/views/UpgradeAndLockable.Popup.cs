namespace Wagonway.Game;

// What the popups of nodes and transports have in common.
public abstract partial class UpgradeAndLockable
{
    /// <summary>The rate per minute as if the object were so many levels higher, or why it has none.</summary>
    public string GetProductionInfoText(int levelAdd) => NoRateText ?? RateText(getProductionPerSecond(levelAdd));

    /// <summary>What the chain delivers now of the object's goods, or why it has no rate.</summary>
    public string GetDeliveredText() => NoRateText ?? RateText(Chain.Delivered);

    /// <summary>What the object itself could pass on were nothing else in its way; empty while it has no rate.</summary>
    public string GetCapacityText() => NoRateText is null ? RateText(Chain.Capacity) : "";

    /// <summary>What the next level would add to what the chain delivers of the object's goods, or why it has no rate.</summary>
    public string GetProductionAddInfoText() =>
        NoRateText ?? CMUtils.Unbroken($"+ {RateText(Chain.GainOf(ChainChange.NextLevel))}");

    /// <summary>What stands in place of a rate; null while the object has one.</summary>
    protected virtual string? NoRateText => IsInService ? null : TR._(TextKeys.NotActive);

    private protected abstract PopupTextKeys TextKeys { get; }

    /// <summary>The title key of the building that the object opens with, while that is still locked.</summary>
    private protected virtual string? LockedEndTitle => null;

    // What can never be upgraded, such as a station, keeps pace with the region instead of staying in its first era.
    private string ShownEra => config.disableUpgradingAndUnlocking
        ? EraTables.Key(Math.Max(EraLevel, Global.Instance.Achievements.CurrentEraLevel))
        : Era;

    protected Vector3 MarkerPosition => (Marker ?? Entity).Transform.Position;

    protected void RefreshHeader(UIRoot root)
    {
        bool isBehindTheTimes = EraLevel < Global.Instance.Achievements.CurrentEraLevel;
        if (isBehindTheTimes)
        {
            root.UISetSprite("button_eraUpgrade", $"button_{ColorOf(NextEra)}");
        }

        root.UIShow("button_eraUpgrade", isBehindTheTimes);
        root.UIShow("group_era", isBehindTheTimes && !IsLocked);
        string rate = GetProductionInfoText(0);
        root.UISetSprite("image_main", EraLook.Of(config.previewSprite, EraLevel));
        root.UISetText("title_main", $"{TR._(config.popupTitleMain)} {LevelString}");
        root.UISetText("title_sub", CMUtils.SafeFormat(TR._(config.popupTitleSub), rate));
        root.UISetSprite("era_indicator_image", $"era_indicator_{ColorOf(ShownEra)}");
        root.UISetText("era_indicator_text", TR._(ShownEra));
        // Held back, the object delivers less than it could, and its next level would add nothing.
        bool isHeldBack = NoRateText is null && Chain.IsHeldBack;
        root.UISetText("text_current_level", GetDeliveredText());
        root.UIShow("group_capacity", isHeldBack);
        root.UISetText("text_capacity_caption", TR._(TextKeys.Capacity));
        root.UISetText("text_capacity", GetCapacityText());
        root.UISetText("text_next_level", GetProductionAddInfoText());
        root.UIShow("group_next_level", !IsLocked && !config.disableUpgradingAndUnlocking && !isHeldBack);
        RefreshLimits(root);
    }

    /// <summary>Shows the way to the next level that pays a bonus and raises the output of a resource.</summary>
    protected void RefreshNextStep(UIRoot root, string? resourceId)
    {
        int interval = config.extraEachNthLevel;
        root.UIShow("group_next_step", interval > 0 && !IsLocked);
        if (interval <= 0)
        {
            return;
        }

        int levelsDone = Level % interval;
        int levelsLeft = interval - levelsDone;
        string bonus = CMUtils.NiceNumber(GetExtraEachNthLevelAmount().Eval(GetVariables(levelsLeft)));
        string? bonusIcon = ResourceOf(config.extraEachNthLevelResource).assetIconSmall;
        root.UISetText("progress_level_text", $"{Level} / {Level + levelsLeft}");
        root.UISetProgress("progress_level", UIRoot.ProgressAxis.X, (float)levelsDone / interval);
        root.UISetText(
            "next_step_income_boost",
            TR._("node_next_step_extra_income", MilestoneFactor(), ResourceOf(resourceId).assetIconSmall));
        root.UISetText("next_step_cash_gain", TR._("node_next_step_extra_nth", bonus, bonusIcon));
    }

    protected void RefreshUpgradeButton(UIRoot root)
    {
        var price = Price.Of(IsLocked ? config.unlockCosts : GetUpgradeCosts(), this);
        string action = TR._(IsLocked ? TextKeys.Unlock : TextKeys.Upgrade);
        var refusal = IsLocked ? UnlockRefusal : UpgradeRefusal;

        // A lack of premium currency is explained by the dialog that a click opens.
        bool isUsable = refusal is Refusal.None or Refusal.ShortOfPremium;
        bool shines = Guidance.Shines;
        root.UISetUsable("button_upgrade", isUsable);

        // A level that is usable but not invited is still there for whoever wants it; it only does not shine.
        root.VisitComponents<Button>("button_upgrade", button => button.Entity.Get<Shine>()?.Enabled = shines);

        root.UISetText(
            "button_upgrade_text",
            RefusalWording.Of(refusal, TR._(LockedEndTitle))
                ?? (!IsLocked && PremiumUpgradeActive
                    ? TR._("transport_button_premium", PremiumUpgradeCost(), price.ResourceId)
                    : TR._(TextKeys.Button, price.Text, action, price.ResourceId)));
        root.UISetSprite("button_upgrade_icon", IsLocked ? "icon_unlock" : "icon_up");
        root.UIShow("premium_upgrade_toggler", !IsLocked);
        root.UISetSprite("premium_upgrade_toggler", PremiumUpgradeActive ? "button_on" : "button_gold");
        root.UIShow("button_premium_toggler_active", PremiumUpgradeActive);
        root.UIShow("button_premium_toggler_inactive", !PremiumUpgradeActive);
    }

    /// <summary>Acts on the commands that every popup of an upgradeable object has.</summary>
    protected void OnUpgradeCommand(string command, bool firstRun)
    {
        switch (command)
        {
            case "togglePremiumUpgrade" when !IsLocked:
                TogglePremiumUpgrade();
                break;
            case "upgrade" when IsLocked:
                DoUnlock(firstRun);
                break;
            case "upgrade" when !firstRun && Guidance.StopsHold:
                // A player who holds the button watches the level, not the card's warning, so the warning says that
                // it stopped there. A new press goes on.
                NoteHoldStopped();
                break;
            case "upgrade":
                DoUpgrade(firstRun);
                break;
            // The card may have changed hands since its button showed: an object already in the region's era has
            // no next era to show the rates of.
            case "eraUpgrade" when EraLevel < Global.Instance.Achievements.CurrentEraLevel:
                Global.Instance.UIEraUpgrade.Open(GetPersistType(), GetPersistId(), EraLevel, DoEraUpgrade);
                break;
        }
    }

    /// <summary>A rate per minute, which a line that wraps never parts from its unit.</summary>
    public string RateText(double perSecond) => TR._(TextKeys.Rate, CMUtils.Unbroken(CMUtils.NiceGain(perSecond * 60)));

    /// <summary>
    /// How many times the output of the next milestone level is what an ordinary level there would give, to a tenth.
    /// </summary>
    public double MilestoneFactor()
    {
        // An ordinary level is the one before the milestone: a line's first level carries more than the others.
        int levelsAhead = config.extraEachNthLevel - (Level % config.extraEachNthLevel);
        double ordinaryGain = getProductionPerSecond(levelsAhead - 1) - getProductionPerSecond(levelsAhead - 2);
        double factor = getProductionPerSecond(levelsAhead) / (getProductionPerSecond(levelsAhead - 1) + ordinaryGain);

        // An object that is not in service makes nothing, and has no factor. Rounding keeps the figure from
        // drifting with the level where a formula rounds its amounts to whole units.
        return Math.Round(CMUtils.MakeSane(factor), 1);
    }

    /// <summary>The translation keys in which the popups of nodes and transports differ.</summary>
    private protected sealed record PopupTextKeys(
        string NotActive, string Rate, string Capacity, string Button, string Unlock, string Upgrade);
}
