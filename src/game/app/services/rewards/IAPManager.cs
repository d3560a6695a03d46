/*
 * Credits all rewards of a product to the wallet in one step, then reports each to analytics and
 * announces one to the player; a product that fails the grant check gives nothing.
 */
namespace Wagonway.Game;

/// <summary>Grants the shop's products.</summary>
public sealed class IAPManager : Component
{
    private readonly PriceCheck _grantCheck = new();

    public void PayoutProductReward(string productId, GlobalConfig.PaymentProduct productConfig)
    {
        var rewards = productConfig.rewardCurrency;
        if (!_grantCheck.IsGrantable(productId, rewards))
        {
            return;
        }

        Global.Instance.MetaStorage.Inc(Global.Instance.GameTime.CurrentTime, rewards, multiplier: 1, track: true);
        foreach (var (resource, amount) in rewards)
        {
            Stage.Services.GameAnalytics.SendResource(ResourceFlow.Source, resource, (float)amount, "IAP", productId);
        }

        // Only the first entry is announced, even when several were credited.
        var first = rewards.FirstOrDefault();
        PremiumShop.AnnounceReceived(first.Key, first.Value);
    }
}
