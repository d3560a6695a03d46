/*
 * Checks rewarded videos from the request to the payment, for each placement and for the cases
 * where no reward is due. Prepare brings the game to the point where a placement is offered and
 * returns how to ask for it, how to measure its reward and how large that is. The main test then
 * lets the video run or closes it early, and compares the measure before and after. Other tests
 * cover competing requests, a missing video, an unknown placement and the shipped configuration.
 */
namespace Wagonway.Game.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    /// <summary>
    /// Equal minimum and maximum values take the chance out of the video offer, so it comes after 5
    /// seconds and is worth exactly 500.
    /// </summary>
    private const string Settings = """
        premiumShopAdPlacementId: RewardedVideoPremium
        premiumShopAdPremiumReward: 10
        premiumShopAdPremiumInterval: 300
        videoOffer: {offerIntervalMin: 5, offerIntervalMax: 5, possibleRewards: [{minAmount: 500, maxAmount: 500}]}
        """;

    private readonly TestGame _game = TestGame.Playing(TestContent.Fixture()
        .Append("Configs/global.yaml", Settings)
        .Append("Configs/level0.yaml", "timewarpUnlockNode: sawmill_001\nidleCashAddRewardedAdMultiplier: 1"));

    public RewardedVideoTests() => _game.CollectIdleCash();

    /// <summary>
    /// Reads the public fields of AdPlacement by reflection and gives each one a watched and an
    /// abandoned case, so a newly added placement is tested without a change here. Prepare must
    /// know it too, or it is treated as the video offer.
    /// </summary>
    public static TheoryData<string, bool> Showings
    {
        get
        {
            TheoryData<string, bool> showings = [];
            foreach (var placement in typeof(AdPlacement).GetFields())
            {
                showings.Add((string)placement.GetValue(null)!, true);
                showings.Add((string)placement.GetValue(null)!, false);
            }

            return showings;
        }
    }

    private Global Global => _game.Global;

    /// <summary>
    /// Read from the serialized record, so this is the count that would be saved.
    /// </summary>
    private int VideosCounted => Json.Read<Tracking.Data>(Global.Tracking.Serialize()).numVideosWatched;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Showings))]
    public void Every_placement_pays_once_when_watched_and_nothing_when_closed_early(string placement, bool isWatched)
    {
        var (request, measure, reward) = Prepare(placement);
        // Taken after Prepare, so whatever the preparation itself earned is left out of the
        // difference.
        double before = measure();

        request();
        _game.Run(2);
        Assert.True(_game.Stage.Audio.IsMuted);
        if (!isWatched)
        {
            _game.Host.Ui.Click("video_close");
        }

        // Dividing the gain by the reward lets one tolerance serve them all: the 10 pennies earned
        // in these ten seconds are only 0.02 of a 500-penny offer.
        _game.Run(8);

        // The level goes on earning a penny a second meanwhile.
        Assert.Equal(isWatched ? 1 : 0, (measure() - before) / reward, tolerance: 0.05);
        Assert.Equal(isWatched ? 1 : 0, VideosCounted);
        Assert.False(_game.Stage.Audio.IsMuted || _game.Stage.Interface.IsCovered);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_newer_request_rejects_the_older_and_is_paid_once()
    {
        var first = Global.AdsManager.ShowRewardVideo(AdPlacement.Premium)!;
        var second = Global.AdsManager.ShowRewardVideo(AdPlacement.Premium)!;
        _game.Run(14);

        Assert.Equal("new ad request rejected the current request", first.Error?.Message);
        // One reward of 10 and not 20, because the replaced request pays nothing.
        Assert.Equal((PromiseState.Resolved, 10), (second.State, _game.Wallet.Get("cash")));
    }

    [Fact]
    public void Without_a_video_no_placement_is_ready_and_a_request_is_rejected()
    {
        // Readiness depends on a video being available and not on the placement's name.
        Assert.True(Global.AdsManager.IsPlacementReady("any"));
        _game.Outside.Video.IsAvailable = false;

        Assert.False(Global.AdsManager.IsPlacementReady("any"));
        // The request still returns a promise, already rejected, instead of null.
        Assert.Equal("Failed to show", Global.AdsManager.ShowRewardVideo(AdPlacement.Premium)!.Error?.Message);
        Assert.Equal(
            "ad FailedShow RewardedVideo mediator RewardedVideoPremium", _game.Outside.Sent("game-analytics")[^1]);
    }

    [Fact]
    public void An_unknown_placement_is_counted_and_timed_but_grants_nothing()
    {
        Global.AdsManager.ShowRewardVideo("Other");
        // The four seconds on the clock turn up as the duration in the Show event, which is sent
        // after the reward event.
        _game.WallClock.Advance(TimeSpan.FromSeconds(4));
        _game.Outside.WatchVideo();

        Assert.Equal((1, 0), (VideosCounted, _game.Wallet.Get("cash")));
        Assert.Equal(
            ["ad RewardReceived RewardedVideo mediator Other", "ad Show RewardedVideo mediator Other 4"],
            _game.Outside.Sent("game-analytics")[^2..]);
    }

    [Fact]
    public void The_shipped_configuration_asks_for_the_placements_that_are_paid()
    {
        // CMConfig.Instance is static, so the fixture's game is put away before the shipped one
        // starts. The test class disposes the same game again afterwards, so TestGame must bear a
        // second Dispose.
        _game.Dispose();
        using var shipped = new TestGame(TestContent.Shipped());
        var config = CMConfig.Instance;

        Assert.Equal(AdPlacement.Premium, config.Global.premiumShopAdPlacementId);
        Assert.Equal(AdPlacement.Timewarp, config.Global.timewarpPlacementId);
        Assert.Matches("^[0-9a-f]{8}$", AdSettings.Load().mediationAppKey);
        Assert.All(config.Levels.Values, level =>
        {
            Assert.Equal(AdPlacement.IdleCash, level.idleCashAdPlacementId);
            // The level names its coin and speed boosters by key, and the placement is checked on
            // the booster found there.
            Assert.Equal(AdPlacement.CoinBoost, level.boosters[level.uiBoosterCoins!].adPlacementId);
            Assert.Equal(AdPlacement.SpeedBoost, level.boosters[level.uiBoosterSpeed!].adPlacementId);
        });
    }

    /// <summary>Brings the game to where it offers a placement, and says how its reward shows.</summary>
    private (Action Request, Func<double> Measure, double Reward) Prepare(string placement)
    {
        void Ask() => Global.AdsManager.ShowRewardVideo(placement);
        double Pennies() => _game.Wallet.Get("penny");
        switch (placement)
        {
            case AdPlacement.Timewarp:
                // The sawmill is the timewarpUnlockNode of the settings above, so naming it makes
                // the timewarp available.
                Global.Boosters.UnlockTimewarpBooster("sawmill_001");
                return (Ask, () => Global.TotalProduction.Get("logs"), 900);
            case AdPlacement.CoinBoost:
                // Measured by how far the booster's end time moves, while the speed booster below
                // is counted in charges.
                return (Ask, () => Global.Boosters.GetOrCreateBooster("coins").activeUntil, 3600);
            case AdPlacement.SpeedBoost:
                return (Ask, () => Global.Boosters.GetOrCreateBooster("speed").charges, 1);
            case AdPlacement.IdleCash:
                _game.Restart(after: TimeSpan.FromHours(1));
                _game.RunUntil(() => Global.UIIdleCash.Entity.IsActive);
                _game.Step(2);
                // The hour away earned 3600 pennies and the multiplier of 1 adds as much again.
                // Neither half has been paid when the measuring starts, hence twice 3600.
                return (Global.UIIdleCash.OnClickAd, Pennies, 2 * 3600);
            case AdPlacement.Premium:
                return (Global.PremiumShop.WatchVideoForPremium, () => _game.Wallet.Get("cash"), 10);
            // Catches whatever placement has no case above, and waits for the first offer because
            // there is nothing to watch before it.
            default:
                _game.RunUntil(() => Global.VideoOffer.LastOffer is not null);
                return (() => Global.VideoOffer.OnPopupUIEvent("watchAd", firstRun: true), Pennies, 500);
        }
    }
}
