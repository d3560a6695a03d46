namespace Wagonway.Game;

public sealed partial class Area
{
    public bool CanUnlock(bool ignoreCost) =>
        Config is not null
        && Visible
        && Global.CheckRequirements(Config.unlockRequirements)
        && (ignoreCost || Can(Config.unlockCosts));

    /// <summary>Whether the wallet covers the costs; a cost that is not a number never is.</summary>
    public bool Can(Dictionary<string, DynamicNumber>? costs) =>
        costs is null || (costs.Eval(GetVariables(0), _tmpDict) is var prices
            && _priceCheck.IsPayable(Name, costs, prices)
            && Global.Instance.MetaStorage.HasAtLeast(prices));

    public void Pay(double gameTime, Dictionary<string, DynamicNumber>? costs)
    {
        if (costs is not null)
        {
            Global.Instance.MetaStorage.Inc(gameTime, costs.Eval(GetVariables(0), _tmpDict), -1);
        }

        // A purchase is saved soon after, so that a kill cannot take it back.
        App.Instance.SaveSoon();
    }

    /// <summary>A new map, which the caller may keep.</summary>
    public Dictionary<string, double> GetUnlockCost() => Config.unlockCosts?.Eval(GetVariables(0), []) ?? [];

    /// <summary>Buys the area if its requirements are met and the wallet allows.</summary>
    public void DoUnlock()
    {
        if (!CanUnlock(ignoreCost: false))
        {
            return;
        }

        var global = Global.Instance;
        Pay(global.GameTime.CurrentTime, Config.unlockCosts);
        Uncover();
        TrackUnlock();
        global.PremiumShop.SetLatestUnlockedArea(RunningLevel.Id, Name);
        EnterEra();
        global.UIButtonEraUpgrade.UpdateJumpToPosition();
        global.Selection.SetActive(false);
        global.UINewEraIntro.Open(Config.era);
    }

    private void Uncover()
    {
        ShowObjectsBelow(Stage.FindAll<UpgradeAndLockable>());
        Visible = false;
        Cleanup();
    }

    private void EnterEra()
    {
        Global.Instance.Achievements.SetCurrentEraLevel(Config.era);
        Global.Instance.EventTracker.TrackEvent(GameEventTracker.GameEvent.AREA_UNLOCK, Name);
    }

    private void TrackUnlock()
    {
        var services = Stage.Services;
        int eraLeft = Global.Instance.Achievements.CurrentEraLevel;
        services.Analytics.Send(Config.trackingUnlock, ("id", Name));
        services.GameAnalytics.SendProgression(ProgressionStatus.Start, RunningLevel.Id, $"Era{Config.era}");
        services.GameAnalytics.SendProgression(ProgressionStatus.Complete, RunningLevel.Id, $"Era{eraLeft}");
    }
}
