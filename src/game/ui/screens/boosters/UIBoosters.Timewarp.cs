using static System.FormattableString;

namespace Wagonway.Game;

// A warp's gain is always in exactly one place: in the wallet, or in the boosters' record as uncollected. Both are
// part of every save, so the game may end at any moment without paying it twice or not at all.
public sealed partial class UIBoosters
{
    private const string TimewarpType = "timewarp";

    /// <summary>The button of the free warp. Its entity is a panel with the countdown to the next.</summary>
    public Button ButtonTimewarp { get; } = new();

    public UIRoot ButtonTimewarpPremiumRoot { get; set; } = null!;

    private static GlobalConfig Settings => CMConfig.Instance.Global;

    private static float WarpSeconds =>
        (float)(Level.timewarpFastForwardDuration?.Eval(Boosters.GetVariables(TimewarpType)) ?? 0);

    public void RequestTimeWarp() => Global.Instance.AdsManager.ShowRewardVideo(Settings.timewarpPlacementId);

    /// <summary>The warp that a video pays for, which uses up the free slot.</summary>
    public void DoTimeWarp()
    {
        if (HasLevel && Boosters.CanUseTimewarpBooster(Now))
        {
            Warp(waitAfterwards: Level.timewarpSlotDuration);
        }
    }

    /// <summary>The warp for premium currency, which leaves the wait for the free slot as it is.</summary>
    public void DoPremiumTimewarp()
    {
        var price = new PremiumPrice(Settings.timewarpPremiumCost, null, "Boosters", TimewarpType);
        checkout.Buy(
            TimewarpType,
            new Bill { Premium = price },
            () => Warp(waitAfterwards: (float)Math.Max(Boosters.GetNextTimewarpBooster(Now), 0)));
    }

    public void UpdateUINextTimewarp()
    {
        bool isWaiting = !Boosters.CanUseTimewarpBooster(Now);
        var root = ButtonTimewarp.Entity.Require<UIRoot>();
        root.UISetTimer("next_timewarp_timer", Boosters.GetNextTimewarpBooster(Now), "", "");
        root.UIShow("next_timewarp_timer", isWaiting);
        root.UIShow("timewarp_watch", !isWaiting);
    }

    private static void MoveToWallet(string resource, double amount)
    {
        Global.Instance.MetaStorage.Inc(Now, resource, amount, ignoreStats: true, track: false);
        Boosters.UncollectedTimewarpCash -= amount;
        App.Instance.DoSave();
    }

    /// <param name="account">How the sum is made up, where it is known.</param>
    private static void OfferWarpCash(EarningsAccount? account)
    {
        string resource = Level.idleCashResource;
        Global.Instance.UITimeWarpCash.Init(
            resource, Boosters.UncollectedTimewarpCash, account, amount => MoveToWallet(resource, amount));
    }

    private static void OfferUncollectedWarpCash()
    {
        if (Boosters.UncollectedTimewarpCash > 0
            && App.Instance.IsSimulating
            && !Global.Instance.UITimeWarpCash.Entity.IsActive)
        {
            OfferWarpCash(account: null);
        }
    }

    private void Warp(float waitAfterwards)
    {
        float seconds = WarpSeconds;
        string resource = Level.idleCashResource;
        var wallet = Global.Instance.MetaStorage;
        double cashBefore = wallet.Get(resource);
        var boosts = BoosterShares.Ahead(resource, seconds);
        Boosters.IncTimewarpBoosterUsed(Now, seconds + waitAfterwards);
        Global.Instance.GameTime.DoFastForwardFor(seconds, () =>
        {
            double pending = Boosters.UncollectedTimewarpCash;
            double gain = wallet.Get(resource) - cashBefore;
            MoveToWallet(resource, -gain);
            OfferWarpCash(EarningsAccount.Of(null, seconds, gain, rewards: 0, boosts, pending));
            Fill();
        });
    }

    private void ShowTimewarp()
    {
        bool isUnlocked = Boosters.IsTimewarpBoosterUnlocked();
        bool isFree = Boosters.CanUseTimewarpBooster(Now);
        string? key = Level.nodes.GetValueOrDefault(Level.timewarpUnlockNode ?? "")?.popupTitleMain;
        PopupRoot.UISetText("timewarp_info", TR._("timewarp_text", Duration.InWords(WarpSeconds)));
        PopupRoot.UISetText("timewarp_state", TR._(isFree ? "timewarp_ready" : "timewarp_waiting"));
        PopupRoot.UISetText("timewarp_condition", TR._("timewarp_locked", TR._(key)));
        PopupRoot.UIShow("timewarp_locked", !isUnlocked);
        PopupRoot.UIShow("timewarp_buttons", isUnlocked);
        ButtonTimewarp.Interactable =
            isFree && Global.Instance.AdsManager.IsPlacementReady(Settings.timewarpPlacementId);
        ButtonTimewarp.Entity.Require<Shine>().Enabled = ButtonTimewarp.Interactable;
        ButtonTimewarpPremiumRoot.UISetText(
            "premium_cost", Invariant($"{Settings.timewarpPremiumCost}<sprite name={Settings.premiumResource}>"));
        UpdateUINextTimewarp();
    }
}
