/*
 * Decides whether a covered area can be bought, and carries out the purchase. DoUnlock checks
 * everything but the price, then hands the bill to the checkout with Open as the callback. Open
 * uncovers the area, reports the unlock, enters the era and opens its intro; loading a save reuses
 * only Uncover and EnterEra.
 */
namespace Wagonway.Game;

public sealed partial class Area
{
    /// <summary>Why the area can't be bought now. A price that can't be worked out is told before the year.</summary>
    public Refusal UnlockRefusal
    {
        get
        {
            if (Config is null || !Visible)
            {
                return Refusal.NotForSale;
            }

            var verdict = _checkout.Judge(Name, UnlockBill());
            // Unmet requirements turn None and TooDear into NotForSale; other verdicts pass
            // through whatever the requirements say.
            return verdict is Refusal.None or Refusal.TooDear && !Global.CheckRequirements(Config.unlockRequirements)
                ? Refusal.NotForSale
                : verdict;
        }
    }

    public bool CanUnlock(bool ignoreCost) =>
        Config is not null
        && Visible
        && Global.CheckRequirements(Config.unlockRequirements)
        && (ignoreCost || UnlockRefusal == Refusal.None);

    /// <summary>A new map, which the caller may keep.</summary>
    public Dictionary<string, double> GetUnlockCost() => Config.unlockCosts?.Eval(GetVariables(0), []) ?? [];

    /// <summary>Buys the area if its requirements are met and the wallet allows.</summary>
    public void DoUnlock()
    {
        if (CanUnlock(ignoreCost: true))
        {
            _checkout.Buy(Name, UnlockBill(), Open);
        }
    }

    private Bill UnlockBill() => Config.unlockCosts is { } costs
        ? new() { Prices = costs.Eval(GetVariables(0), _tmpDict), Formulas = costs }
        : default;

    private void Open()
    {
        var global = Global.Instance;
        Uncover();
        // Has to precede EnterEra, which sets the era level that TrackUnlock reads as the one
        // being left: going from era 2 to 3 reports Start for Era3 and Complete for Era2.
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
        // Clearing this also bars a second purchase, since CanUnlock and UnlockRefusal both demand
        // a visible area.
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
