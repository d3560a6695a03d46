/*
 * Exercises the premium shop through a running game: the timed video, fast-forward packages,
 * product rewards, production rewards and the saved record. The constructor settles idle cash and
 * then collects what the shop announces in _received, while the wallet and the sent analytics
 * events show what was really paid and reported. Waiting times are tested by moving the wall clock
 * or restarting the game after a given span.
 */
namespace Wagonway.Game.Tests;

public sealed class PremiumShopTests : IDisposable
{
    private const string Settings = """
        premiumShopAdPlacementId: RewardedVideoPremium
        premiumShopAdPremiumInterval: 300
        fastForwardPackages: {hour: {forwardDuration: 3600, premiumCost: 20}}
        paymentProducts: {bundle: {rewardCurrency: {cash: 50, erapoint: 2}}}
        """;

    private readonly TestGame _game = TestGame.Playing(TestContent.Fixture().Append("Configs/global.yaml", Settings));
    private readonly List<(string Resource, double Amount)> _received = [];

    public PremiumShopTests()
    {
        _game.CollectIdleCash();
        // Added after the idle cash is collected, so _received starts without anything that step
        // may announce.
        HVMessenger.AddListener<string, double>(
            PremiumShop.ReceivedMessage, Shop.Entity, (resource, amount) => _received.Add((resource, amount)));
    }

    /// <summary>
    /// Looked up through the game at each use, so a test that restarts goes on with the shop the
    /// game holds then.
    /// </summary>
    private PremiumShop Shop => _game.Global.PremiumShop;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wait_for_the_premium_video_starts_with_the_request_and_outlasts_a_restart()
    {
        Shop.WatchVideoForPremium();
        // Closing the video early does not give the wait back, because it counts from the request.
        _game.Outside.Video.Close();
        Shop.StorePurchased("bundle");
        _game.Restart(after: TimeSpan.FromSeconds(299));

        Shop.WatchVideoForPremium();
        // 299 of the 300 seconds have passed, so this request must not open a video and one second
        // is left.
        Assert.Null(_game.Outside.Video.Placement);
        Assert.Equal(1, Shop.NextVideoForPremium());
        Assert.True(Shop.HasPurchased("bundle"));

        // The wait ends exactly at its 300th second.
        _game.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Shop.CanWatchVideoForPremium());
    }

    [Fact]
    public void A_clock_set_back_does_not_lengthen_the_wait_for_the_premium_video()
    {
        Shop.WatchVideoForPremium();
        // The last request now lies a year in the future. That must count as a wait that is over,
        // not as one lasting a year and 300 seconds.
        _game.Restart(after: TimeSpan.FromDays(-365));
        Assert.True(Shop.CanWatchVideoForPremium());

        Shop.WatchVideoForPremium();

        Assert.Equal(300, Shop.NextVideoForPremium());
    }

    /// <summary>
    /// The package costs 20 cash: 19 buys nothing and stays whole, while 25 leaves 5 and brings
    /// 3600 seconds of pennies at one a second.
    /// </summary>
    [Theory]
    [InlineData(19, 19, 0)]
    [InlineData(25, 5, 3600)]
    public void A_package_that_can_be_paid_jumps_ahead_and_announces_its_gain(double cash, double left, double gain)
    {
        _game.Give("cash", cash);
        double pennies = _game.Wallet.Get("penny");

        Shop.BuyFastForwardPackage("hour");
        _game.Run(1);

        Assert.Equal(left, _game.Wallet.Get("cash"));
        // The tolerance takes in the pennies the level earns by itself during the second that is
        // run.
        Assert.Equal(gain, _game.Wallet.Get("penny") - pennies, tolerance: 10);
        Assert.Equal(gain, _received.Where(each => each.Resource == "penny").Sum(each => each.Amount), tolerance: 10);
        var events = _game.Outside.Sent("game-analytics");
        Assert.Equal(gain > 0, events.Contains("resource Sink cash 20 PremiumShop fastForwardPackages_Hour"));
    }

    [Fact]
    public void A_product_credits_and_reports_all_its_rewards_and_announces_the_first()
    {
        _game.Global.IAPManager.PayoutProductReward("bundle", CMConfig.Instance.Global.paymentProducts["bundle"]);

        Assert.Equal((50, 2), (_game.Wallet.Get("cash"), _game.Wallet.Get("erapoint")));
        // Both rewards reach the wallet and the analytics, but listeners hear only of the first in
        // the product's list.
        Assert.Equal([("cash", 50)], _received);
        Assert.Equal(
            ["resource Source cash 50 IAP bundle", "resource Source erapoint 2 IAP bundle"],
            _game.Outside.Sent("game-analytics")[^2..]);
    }

    [Theory]
    [InlineData(false, 1200)]
    [InlineData(true, 600)]
    public void Seconds_of_production_are_paid_without_the_speed_booster(bool isBoosted, double expected)
    {
        var global = _game.Global;
        if (isBoosted)
        {
            global.Boosters.ActivateBooster(global.GameTime.CurrentTime, "speed");
        }

        // The expected 1200 is 600 × 120 / 60, so the predicted figure counts as a minute's
        // production. With the speed booster active the same figure is taken as already doubled,
        // which leaves 600.
        global.ProductionPrediction.ProductionPredictionMap["penny"] = 600;
        double before = _game.Wallet.Get("penny");

        global.RewardManager.PayoutReward([new RewardManager.RewardData
        {
            category = RewardManager.RewardCategory.RESOURCE_PRODUCTION_FACTOR,
            type = "penny",
            amount = 120,
        }]);

        Assert.Equal(expected, _game.Wallet.Get("penny") - before);
    }

    [Fact]
    public void An_old_record_without_an_area_keeps_the_first()
    {
        // The record has no area field, so reading it must leave the starting area in place.
        Shop.Deserialize("""{"PremiumAdPlacementLastViewed":5}""");

        Assert.Equal("level0.area0", Shop.GetLatestUnlockedArea());
    }
}
