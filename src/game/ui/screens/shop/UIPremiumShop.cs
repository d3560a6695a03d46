/*
 * Runs the shop dialog that ShopLayout builds. Open activates it, scrolls to the wanted section
 * and fills both lists; from then on OnFrame keeps the wallet and the video button current, and a
 * message about a received resource brings up the announcement and fills the lists again. Elements
 * are reached by name through _uiRoot, so OnCreate must have run before anything is filled.
 */
using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The screen that sells time for premium currency, and gives some for watching a video.</summary>
public sealed class UIPremiumShop : Component
{
    private const string PremiumResource = "cash";

    private static readonly Color Yellow = new(1, 0.92f, 0.016f, 1);
    private static readonly Color Cyan = new(0, 1, 1, 1);

    private UIRoot _uiRoot = null!;

    /// <summary>The resource type of each section, in the order of <see cref="paymentResourceRects"/>.</summary>
    public List<string> paymentResourcesTypes { get; } = [];

    /// <summary>
    /// An index found in paymentResourcesTypes is used here unchecked, so the two lists must be
    /// added to together and keep the same length.
    /// </summary>
    public List<AnchoredRect> paymentResourceRects { get; } = [];

    /// <summary>The panel, with a fader, that announces what the player has just received.</summary>
    public required Entity boughtNotification { get; init; }

    private static GlobalConfig Config => CMConfig.Instance.Global;

    private static PremiumShop Shop => Global.Instance.PremiumShop;

    /// <summary>Opens the shop at the section of a resource type, if it has one.</summary>
    public void Open(string? paymentResourceType)
    {
        Entity.SetActive(true);
        // An announcement may still have been showing when the shop was last closed, so each
        // opening starts without one.
        boughtNotification.SetActive(false);
        // FindIndex gives -1 for a null or unknown type, the pattern then fails, and the shop
        // opens without being scrolled.
        if (paymentResourcesTypes.FindIndex(type => type == paymentResourceType) is >= 0 and var section)
        {
            _uiRoot.VisitComponents<ScrollView>("scroll_view", view => view.CenterOn(paymentResourceRects[section]));
        }

        Fill();
        UpdateWalletAndVideo();
    }

    public void WatchVideoForPremium() => Shop.WatchVideoForPremium();

    /// <summary>
    /// Builds the whole list anew from the config, so that a one-time product drops out on the next
    /// call after its purchase.
    /// </summary>
    public void UpdateProductList() => _uiRoot.VisitComponents<UIPaymentProductList>("basic_packages", view =>
        view.list.set =
        [
            .. from product in Config.paymentProducts
               where IsListed(product.Key, product.Value)
               orderby product.Value.sortOrder
               select new UIPaymentProductList.Entry(product.Key, product.Value, RealCurrency: true),
        ]);

    public void UpdateTimemachineList() => _uiRoot.VisitComponents<UIFastForwardPackagesList>(
        "timemachine_packages",
        view => view.list.set =
            [.. Config.fastForwardPackages.Select(pair => new UIFastForwardPackagesList.Entry(pair.Key, pair.Value))]);

    protected override void OnCreate()
    {
        _uiRoot = Entity.Require<UIRoot>();
        HVMessenger.AddListener<string?, double>(PremiumShop.ReceivedMessage, Entity, OnReceived);
    }

    protected override void OnFrame() => UpdateWalletAndVideo();

    /// <summary>
    /// All three tests must pass. A null area fits everywhere, while a set one must equal the
    /// latest unlocked area, so such a product leaves the list when a later area is unlocked.
    /// </summary>
    private static bool IsListed(string id, GlobalConfig.PaymentProduct product) =>
        product.visibleInShop
        && !(product.oneTimePurchase && Shop.HasPurchased(id))
        && (product.appliedArea is null || product.appliedArea == Shop.LatestUnlockedArea);

    private void Fill()
    {
        // A reward of 5 becomes "5 <sprite name=cash>", which puts the currency's picture inside
        // the text.
        _uiRoot.UISetText(
            "video_value1", Invariant($"{Config.premiumShopAdPremiumReward} <sprite name={PremiumResource}>"));
        UpdateProductList();
        UpdateTimemachineList();
    }

    private void UpdateWalletAndVideo()
    {
        _uiRoot.UISetText("cash", CMUtils.NiceAmount(Global.Instance.MetaStorage.Get(PremiumResource)));

        // Needs both the shop's own permission and a ready advertisement. Either can change while
        // the shop is open, which is why this is asked again on each frame.
        bool isOffered = Shop.CanWatchVideoForPremium()
            && Global.Instance.AdsManager.IsPlacementReady(Config.premiumShopAdPlacementId);
        _uiRoot.UISetUsable("button_watch1", isOffered);
        _uiRoot.UISetSprite("image_watch1", isOffered ? "button_watch" : "button_watch_disabled");

        long wait = Shop.NextVideoForPremium();
        _uiRoot.UIShow("premium_video_timeleft", wait > 0);
        _uiRoot.UISetTimer("premium_video_timeleft", wait, overText: "", TR._("next_video_in"));
    }

    private void OnReceived(string? resourceId, double amount)
    {
        // What arrives while the shop is closed is not announced, and the lists lose nothing by
        // it, since Open fills them anyway.
        if (Entity.IsActive && resourceId is not null)
        {
            Announce(resourceId, amount);
            Fill();
        }
    }

    private void Announce(string resourceId, double amount)
    {
        boughtNotification.SetActive(true);
        var root = boughtNotification.Require<UIRoot>();
        var color = resourceId == PremiumResource ? Cyan : Yellow;
        root.UISetText("currency_amount", CMUtils.NiceNumber(amount), color, Color.Black);
        root.UISetSprite("currency_icon", Config.resources[resourceId].assetIconXL);
        // The text and the picture have just changed, so the layout is brought up to date before
        // particles are spawned at the icon.
        Stage.Interface.LayOut();
        root.UISpawnParticles("currency_icon", UIParticles.Stars);

        // The fade-out of an earlier announcement must not cut this one short.
        var fader = boughtNotification.Require<UIFader>();
        fader.StopAllRoutines();
        // The steps are chained through callbacks: fade in, wait 2.5, fade out, and only then
        // deactivate. Deactivating any sooner would cut off the fade-out.
        fader.FadeIn(0.1f, delay: 0, () => fader.FadeOut(0.5f, delay: 2.5f, () => boughtNotification.SetActive(false)));
    }
}
