using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>Offers the earnings of the time away: plain, or multiplied for a video or premium currency.</summary>
public sealed class UIIdleCash : TranslatedView, UIEvent
{
    private readonly Checkout checkout = new();
    private string resource = "";
    private double normalAmount;
    private double rewardedAdAmount;
    private double premiumAmount;
    private EarningsAccount? account;
    private Action<double>? onClose;
    private bool loading;

    private static LevelConfig Level => RunningLevel.Config;

    private UIRoot uiRoot => field ??= Entity.Require<UIRoot>();

    /// <param name="account">How the offer is made up, where it is known.</param>
    /// <param name="onClose">Is given the amount to credit, at most once.</param>
    public void Init(IdleOffer offer, EarningsAccount? account, Action<double> onClose)
    {
        (resource, this.account, this.onClose) = (offer.Resource, account, onClose);
        (normalAmount, rewardedAdAmount, premiumAmount) = (offer.Normal, offer.Video, offer.Premium);
        loading = false;
        Entity.SetActive(true);
        Fill();
        uiRoot.Celebrate("button_idleCash_watch", "button_premium");
    }

    public void OnClickNormal() => Collect(normalAmount);

    /// <summary>A video that fails still pays the plain amount.</summary>
    public void OnClickAd()
    {
        loading = true;
        var asker = onClose;
        Global.Instance.AdsManager.ShowRewardVideo(Level.idleCashAdPlacementId)
            ?.Then(() => Settle(rewardedAdAmount), _ => Settle(normalAmount));

        // By the time the video reports back, its offer may be collected and even another one open.
        void Settle(double amount)
        {
            if (ReferenceEquals(asker, onClose))
            {
                Collect(amount);
            }
        }
    }

    public void OnClickPremium()
    {
        double cost = Level.idleCashPremiumCost;
        var bill = new Bill { Premium = new PremiumPrice(cost, null, "IdleCash", Invariant($"{cost}3times")) };
        checkout.Buy(nameof(UIIdleCash), bill, () => Collect(premiumAmount));
    }

    /// <param name="callback">Whether the plain amount is paid.</param>
    public void Hide(bool callback)
    {
        var pay = callback ? onClose : null;
        onClose = null;
        loading = false;
        Entity.SetActive(false);
        pay?.Invoke(normalAmount);
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (command == "close")
        {
            OnClickNormal();
        }
    }

    protected override void Fill()
    {
        SayHowLongAway();
        uiRoot.UISetText("cash", CMUtils.NiceNumber(normalAmount));
        uiRoot.UISetText("button_x2", Multiplied(rewardedAdAmount, Level.idleCashAddRewardedAdMultiplier));
        uiRoot.UISetText("button_x3", Multiplied(premiumAmount, Level.idleCashAddPremiumMultiplier));
        uiRoot.UISetText("button_x3_cost", Invariant($"{Level.idleCashPremiumCost}"));
        uiRoot.UISetSprite("image_idleCashResource", CMConfig.Instance.Global.resources[resource].assetIconXL);
        ExplainTiers();
        uiRoot.ShowAccount(account, "idle_cash_counted", "earnings_pending");
        ShowVideoState();
    }

    protected override void OnFrame() => ShowVideoState();

    private void SayHowLongAway()
    {
        foreach (var text in uiRoot.EnumComponents<TRText>("explanation"))
        {
            (text.Key, text.Arg1) = account?.SecondsAway is { } seconds
                ? ("idle_cash_text_away", Duration.Lasting(seconds))
                : ("idle_cash_text", null);
            text.Refresh();
        }
    }

    /// <summary>Says how the time away was weighed, so that a smaller sum than expected is no surprise.</summary>
    private void ExplainTiers()
    {
        var tiers = AwayTiers.Of(Level);
        uiRoot.UIShow("group_tiers", tiers.Count > 0);
        uiRoot.UISetText("idle_cash_tiers", AwayTiers.Headline(tiers));
        Entity.Require<UIAwayTierList>().list.set = tiers;
    }

    private string Multiplied(double amount, double addedShare) =>
        TR._("idle_cash_collect_x2_button", CMUtils.NiceNumber(amount), addedShare + 1, resource);

    private void ShowVideoState()
    {
        bool isReady = !loading && Global.Instance.AdsManager.IsPlacementReady(Level.idleCashAdPlacementId);
        uiRoot.UIShow("add_loading_circle", !isReady);
        uiRoot.UISetUsable("button_idleCash_watch", isReady);
    }

    private void Collect(double amount)
    {
        var pay = onClose;
        Hide(false);
        pay?.Invoke(amount);
    }
}
