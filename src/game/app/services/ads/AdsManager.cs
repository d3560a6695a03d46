namespace Wagonway.Game;

/// <summary>What the screens ask for rewarded videos. This base has none to show.</summary>
public class AdsManager : Component
{
    /// <summary>Grants the reward of a video that was watched to its end.</summary>
    public static void PayoutReward(string placementId)
    {
        var global = Global.Instance;
        var level = CMConfig.Instance.CurrentLevel;
        switch (placementId)
        {
            case AdPlacement.Timewarp:
                global.UIBoosters.DoTimeWarp();
                break;
            case AdPlacement.CoinBoost:
                ExtendBooster(level?.uiBoosterCoins);
                global.UIBoosters.UpdateUIButtonBoosters();
                break;
            case AdPlacement.SpeedBoost:
                ExtendBooster(level?.uiBoosterSpeed);
                break;
            case AdPlacement.IdleCash:
                // The dialog pays when its promise resolves.
                break;
            case AdPlacement.Premium:
                PayPremium();
                break;
            case AdPlacement.VideoOffer:
                global.VideoOffer.PayoutReward();
                break;
        }

        global.Tracking.TrackRewardedVideo();
        SaveReward(global);
    }

    /// <summary>Resolves with the reward; is rejected when the video fails or a newer request comes.</summary>
    public virtual Promise? ShowRewardVideo(string? placementId) => null;

    public virtual bool IsPlacementReady(string? placementId) => false;

    /// <summary>
    /// A reward is saved in the frame that grants it. While the idle-cash dialog waits nothing else saves, and a game
    /// that ended before the dialog was collected would take the reward back.
    /// </summary>
    private static void SaveReward(Global global)
    {
        // A re-simulation under way saves when it ends, with the reward; a save halfway through it would not be whole.
        if (!global.GameTime.IsResimulating && !global.IsUpdateSimulationPaused)
        {
            App.Instance.DoSave();
        }
    }

    private static void ExtendBooster(string? boosterId)
    {
        if (boosterId is not null)
        {
            Global.Instance.Boosters.ExtendBooster(Global.Instance.GameTime.CurrentTime, boosterId);
        }
    }

    private static void PayPremium()
    {
        string resource = CMConfig.Instance.Global.premiumResource;
        double amount = CMConfig.Instance.Global.premiumShopAdPremiumReward;
        if (!PriceCheck.IsAmount(amount))
        {
            Log.Error(FormattableString.Invariant($"A premium reward of {amount} is refused."));
            return;
        }

        Global.Instance.MetaStorage.Inc(Global.Instance.GameTime.CurrentTime, resource, amount);
        Stage.Current.Services.GameAnalytics.SendResource(
            ResourceFlow.Source, resource, (float)amount, "Ads", "PremiumVideo");
        PremiumShop.AnnounceReceived(resource, amount);
    }
}
