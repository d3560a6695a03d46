/*
 * Tests the shop against a small range of wares appended to the fixture's config, so that prices,
 * durations and rewards are known numbers. The constructor opens the shop for each test, which
 * then buys a package, watches the video, runs short of gems or looks through the products.
 * Results are read from the wallet and from the texts on screen. The fixture earns about one penny
 * a second, so the seconds of a package can be checked directly as pennies.
 */
namespace Wagonway.Game.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The cash amounts 1 to 5 identify the products in the lists. The anchor gems, defined under
    /// big, gives a product its visibility and has to stand before the aliases that use it; hidden
    /// goes without it and is never listed. Only big has a sortOrder, which puts it last although
    /// it is written first.
    /// </summary>
    private const string Wares = """
        premiumShopAdPlacementId: RewardedVideoPremium
        premiumShopAdPremiumReward: 10
        premiumShopAdPremiumInterval: 1800
        maxAdSafetyTimeout: 30
        fastForwardPackages:
          short: {forwardDuration: 5400, premiumCost: 60}
          long: {forwardDuration: 9000, premiumCost: 150}
        paymentProducts:
          big:
            <<: &gems {visibleInShop: true, backgroundResource: shop_gems_1}
            sortOrder: 2
            rewardCurrency: {cash: 4}
          hidden: {rewardCurrency: {cash: 5}}
          popular: {<<: *gems, mostPopular: true, bonusPercentage: 10, rewardCurrency: {cash: 1}}
          once: {<<: *gems, oneTimePurchase: true, bonusPercentage: 20, rewardCurrency: {cash: 2}}
          later: {<<: *gems, appliedArea: level0.area1, rewardCurrency: {cash: 3}}
        """;

    private readonly TestGame _game = TestGame.Playing(TestContent.Fixture()
        .Append("Configs/global.yaml", Wares)
        .Replace("Configs/global.yaml", "{text: cash,", "{text: cash, showMissingCurrencyPopup: true,"));

    public ShopTests()
    {
        _game.CollectIdleCash();
        _game.Ui.Click("button_shop");
    }

    [Fact]
    public void A_package_costs_gems_once_and_announces_the_income_of_its_hours()
    {
        // 5400 and 9000 seconds, shown as minutes.
        Assert.Equal(["90\u00a0minutes", "150\u00a0minutes"], TextsOf("shop_package/premium_amount"));
        _game.Give("cash", 130);
        double before = _game.Wallet.Get("penny");

        // Index 0 is the short package: 130 - 60 leaves 70 gems, and its 5400 seconds bring about
        // 5400 pennies. The range around that allows for what is earned while the test runs.
        _game.Ui.Click(_game.Ui.FindAll("button_buy")[0]);
        _game.RunUntil(() => _game.Ui.IsVisible("bought_notification"));

        Assert.Equal(70, _game.Wallet.Get("cash"));
        Assert.InRange(_game.Wallet.Get("penny") - before, 5300, 5500);
        Assert.StartsWith("5.", _game.Ui.TextOf("currency_amount"));
        Assert.Equal("penny", _game.Ui.Find("currency_icon").Require<Image>().Sprite?.Name);
        _game.Run(3.3);
        Assert.False(_game.Ui.IsVisible("bought_notification"));
    }

    [Fact]
    public void The_video_pays_gems_and_then_has_to_be_waited_for()
    {
        _game.Ui.Click("button_watch1");
        _game.Outside.WatchVideo();
        _game.RunUntil(() => _game.Ui.IsVisible("bought_notification"));
        _game.Run(0.5);
        Assert.Equal(10, _game.Wallet.Get("cash"));
        Assert.Equal(new Color(0, 1, 1, 1), _game.Ui.Find("currency_amount").Require<Label>().Color);
        // The interval of 1800 seconds has only just begun, so the prefix stands for 29 minutes
        // and 50 to 59 seconds.
        Assert.StartsWith("Next in 0:29:5", _game.Ui.TextOf("premium_video_timeleft"));
        Assert.False(_game.Ui.Find("button_watch1").Require<Button>().Interactable);

        // The wait follows the wall clock, so moving that by the full interval and taking one step
        // is enough to free the button.
        _game.WallClock.Advance(TimeSpan.FromMinutes(30));
        _game.Step();
        Assert.False(_game.Ui.IsVisible("premium_video_timeleft"));
        Assert.True(_game.Ui.Find("button_watch1").Require<Button>().Interactable);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_the_dialog_leads_into_the_shop()
    {
        _game.Give("cash", 20);
        _game.Ui.Click("shop_package");
        // 150 - 20 = 130, so this click by name reaches the long package; the short one would lack
        // only 40.
        Assert.Equal(CMUtils.NiceNumber(130), _game.Ui.TextOf("missing_currency_amount"));
        Assert.Equal(20, _game.Wallet.Get("cash"));
        // The dialog offers no way into the shop while the shop is already open behind it.
        Assert.False(_game.Ui.IsVisible("button_open_shop"));
        _game.Ui.Click("button_ok");
        Assert.True(_game.Ui.IsVisible("Shop"));
        Assert.False(_game.Ui.IsVisible("MissingCurrency"));
        _game.Pointer.Type(KeyCode.Escape);

        // Outside the shop, 20 gems against 25 not only gives false but also raises the dialog,
        // this time with the button that opens the shop in place of the plain OK.
        Assert.False(_game.Global.Resources.CheckPremium(25));
        _game.Step();
        Assert.False(_game.Ui.IsVisible("button_ok"));
        _game.Ui.Click("button_open_shop");

        Assert.True(_game.Ui.IsVisible("Shop"));
        Assert.False(_game.Ui.IsVisible("MissingCurrency"));
    }

    [Fact]
    public void Products_are_listed_in_order_while_they_apply_and_cannot_be_bought()
    {
        Assert.Equal(["1", "2", "4"], TextsOf("basic_packages/premium_amount"));
        // The popular product also has a bonus of 10, but its star reads Popular: that mark takes
        // precedence over the percentage. The product big has neither and gets no star.
        Assert.Equal(["Popular", "+20%"], TextsOf("info_star"));
        Assert.Empty(_game.Ui.Find("basic_packages").GetAllInChildren<Button>());

        _game.Ui.Click("Shop/button_close");
        // Both changes are made while the shop is closed and show when it opens again: the
        // one-time product 2 drops out once purchased, and product 3 comes in with its area.
        _game.Global.PremiumShop.StorePurchased("once");
        _game.Global.PremiumShop.SetLatestUnlockedArea("level0", "area1");
        // Announced while the shop is closed, this must not turn up as a notification when it is
        // next opened.
        PremiumShop.AnnounceReceived("cash", 2);
        _game.Ui.Click("button_more_cash");

        Assert.Equal(["1", "3", "4"], TextsOf("basic_packages/premium_amount"));
        Assert.False(_game.Ui.IsVisible("bought_notification"));
    }

    [Fact]
    public void A_package_bought_while_the_earnings_of_an_absence_wait_pays_both()
    {
        // Exactly the price of the short package. One hour away gives 3600 pennies and the package
        // 5400, together the 9000 in the middle of the range below; losing either payment would
        // fall far outside it.
        _game.Give("cash", 60);
        double before = _game.Wallet.Get("penny");
        _game.Minimise(TimeSpan.FromHours(1));
        _game.RunUntil(() => _game.Global.UIIdleCash.Entity.IsActive);
        _game.Run(0.5);

        _game.Ui.Click(_game.Ui.FindAll("button_buy")[0]);
        _game.RunUntil(() => _game.Ui.IsVisible("bought_notification"));
        _game.Ui.Click("Shop/button_close");
        _game.Pointer.Type(KeyCode.Escape);
        // The total is read only once the level is running again, after both the shop and the
        // waiting earnings have been closed.
        _game.RunUntil(() => _game.App.IsSimulating);

        Assert.InRange(_game.Wallet.Get("penny") - before, 8900, 9100);
    }

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Takes the first label under each match, in the order of FindAll, which is how the tests see
    /// the order on screen. A match without a label throws.
    /// </summary>
    private List<string> TextsOf(string name) =>
        _game.Ui.FindAll(name).ConvertAll(found => found.GetInChildren<Label>()!.Text);
}
