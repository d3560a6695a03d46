using static Wagonway.Game.GameEventTracker;

namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable
{
    public void TogglePremiumUpgrade() => PremiumUpgradeActive = !PremiumUpgradeActive;

    /// <summary>
    /// Buys the next level if the wallet allows, with the bonus of every nth level. Only a lack of premium currency
    /// ever opens a dialog.
    /// </summary>
    public void DoUpgrade(bool showMissingCurrencyPopup)
    {
        if (CanUpgrade(ignoreCost: true))
        {
            var bill = UpgradeBill();
            _checkout.Buy(GetPersistId(), bill, () => RaiseLevel(bill.Grant));
        }
    }

    /// <summary>Buys the object if it is locked and the wallet allows.</summary>
    public void DoUnlock(bool showMissingCurrencyPopup)
    {
        if (CanUnlock(ignoreCost: true))
        {
            _checkout.Buy(GetPersistId(), UnlockBill(), Open);
        }
    }

    /// <summary>Takes the object into its next era, where it starts at level 1 again.</summary>
    public void DoEraUpgrade()
    {
        if (IsNextEraOpen)
        {
            _checkout.Buy(GetPersistId(), EraUpgradeBill(), EnterNextEra);
        }
    }

    /// <summary>Goods a second that the object would make or carry once modernised, at level 1 of its next era.</summary>
    /// <remarks>The formulas read the level and the era from the object itself, so it tries the next era on.</remarks>
    public double RateInNextEra()
    {
        var (level, era) = (Level, EraLevel);
        (Level, EraLevel) = (1, era + 1);
        try
        {
            return getProductionPerSecond(0);
        }
        finally
        {
            (Level, EraLevel) = (level, era);
        }
    }

    /// <summary>Shows the bonus of every nth level, which the purchase credits.</summary>
    protected virtual void PostUpgrade(Grant? milestone)
    {
        if (milestone is not { Amount: > 0 } grant)
        {
            return;
        }

        if (!string.IsNullOrEmpty(config.extraEachNthLevelPfx))
        {
            SpawnUIPFX(config.extraEachNthLevelPfx);
        }

        SpawnUIFloatingNumber(grant.ResourceId, grant.Amount);
    }

    protected virtual void PostUnlock()
    {
    }

    protected virtual void PostEraUpgrade()
    {
    }

    /// <summary>Tells the tutorial and the quests what happened to this object.</summary>
    protected void Report(GameEvent gameEvent, double value = 0) =>
        Global.Instance.EventTracker.TrackEvent(gameEvent, GetPersistId(), value);

    /// <summary>Repeats the event of an era upgrade after loading, so that quests catch up.</summary>
    protected void ReportLoadedEra()
    {
        if (EraLevel != config.initialEraLevel)
        {
            Report(GameEvent.UPGRADE_AND_LOCKABLE_ERA_UPGRADE);
        }
    }

    protected void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Stage.Audio.Play(name);
        }
    }

    /// <summary>
    /// Refreshes a view after a payment. A gap in the configuration that only the view meets is logged, and must not
    /// leave the purchase paid but half done.
    /// </summary>
    private void ShowPurchase(Action refresh)
    {
        try
        {
            refresh();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, GetPersistId());
        }
    }

    private DynamicNumber PremiumUpgradePrice => levelConfig.upgradeAndLockablePremiumUpgradeCost
        ?? throw new InvalidOperationException("The level has no upgradeAndLockablePremiumUpgradeCost.");

    private double PremiumUpgradeCost() => PremiumUpgradePrice.Eval(GetVariables(0));

    private void RaiseLevel(Grant? milestone)
    {
        Level++;
        PlaySound(config.sfxUpgrade);
        Track(config.trackingUpgrade, ("id", GetPersistId()), ("level", Level));
        Report(GameEvent.UPGRADE_AND_LOCKABLE_UPGRADE, Level);
        PostUpgrade(milestone);
    }

    private void Open()
    {
        IsLocked = false;
        Level = levelConfig.firstLevelAfterUnlock;
        ShowPurchase(ResetInWorldUI);
        PlaySound(config.sfxUnlock);
        Track(config.trackingUnlock, ("id", GetPersistId()));
        Stage.Services.GameAnalytics.SendProgression(
            ProgressionStatus.Start,
            RunningLevel.Id,
            $"Era{Global.Instance.Achievements.CurrentEraLevel}",
            GetPersistId());
        Report(GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK);
        PostUnlock();
    }

    private void EnterNextEra()
    {
        Level = 1;
        EraLevel++;
        Track(config.trackingEraUpgrade, ("level", Level));
        ShowPurchase(Global.Instance.UIButtonEraUpgrade.UpdateJumpToPosition);
        Report(GameEvent.UPGRADE_AND_LOCKABLE_ERA_UPGRADE);
        PostEraUpgrade();
    }

    private void Track(string? eventName, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Stage.Services.Analytics.Send(eventName, values);
        }
    }
}
