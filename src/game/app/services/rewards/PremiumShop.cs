namespace Wagonway.Game;

/// <summary>The shop's saved state, its video for premium currency and its fast-forward packages.</summary>
public sealed class PremiumShop : Component, Persist.ISerializable
{
    /// <summary>Broadcast with a resource id and an amount when the shop has given the player something.</summary>
    public const string ReceivedMessage = "resourceReceivedPremiumShop";

    private readonly Checkout _checkout = new();

    /// <summary>When the video for premium currency was last requested, in Unix seconds.</summary>
    public long PremiumAdPlacementLastViewed { get; set; }

    public string LatestUnlockedArea { get; private set; } = "level0.area0";

    public HashSet<string> PurchasedProducts { get; private set; } = [];

    public static void AnnounceReceived(string? resourceId, double amount) =>
        HVMessenger.Broadcast(ReceivedMessage, resourceId, amount);

    public bool CanWatchVideoForPremium() => NextVideoForPremium() <= 0;

    /// <summary>The seconds until the next video is allowed; 0 or less when it is allowed now.</summary>
    public long NextVideoForPremium()
    {
        // A request dated in the future means that the clock was set back, perhaps by years.
        long waited = GameTime.GetUnixTimestamp() - PremiumAdPlacementLastViewed;
        return waited < 0 ? 0 : CMConfig.Instance.Global.premiumShopAdPremiumInterval - waited;
    }

    /// <summary>The wait for the next video starts now, whether or not this one is watched to its end.</summary>
    public void WatchVideoForPremium()
    {
        if (CanWatchVideoForPremium())
        {
            Global.Instance.AdsManager.ShowRewardVideo(CMConfig.Instance.Global.premiumShopAdPlacementId);
            PremiumAdPlacementLastViewed = GameTime.GetUnixTimestamp();
        }
    }

    public void BuyFastForwardPackage(string packageId)
    {
        var package = CMConfig.Instance.Global.fastForwardPackages[packageId];
        string itemId = "fastForwardPackages_" + CMUtils.ToUpperFirstLetter(packageId);
        var bill = new Bill { Premium = new PremiumPrice(package.premiumCost, null, nameof(PremiumShop), itemId) };
        _checkout.Buy(itemId, bill, () => FastForward(package.forwardDuration));
    }

    public bool HasPurchased(string productId) => PurchasedProducts.Contains(productId);

    public void StorePurchased(string productId) => PurchasedProducts.Add(productId);

    public string GetLatestUnlockedArea() => LatestUnlockedArea;

    public void SetLatestUnlockedArea(string? levelid, string areaId) => LatestUnlockedArea = $"{levelid}.{areaId}";

    public string GetPersistId() => nameof(PremiumShop);

    public string GetPersistType() => nameof(PremiumShop);

    public string GetPersistConfig() => nameof(PremiumShop);

    public string Serialize() => Json.Write(new Data
    {
        PremiumAdPlacementLastViewed = PremiumAdPlacementLastViewed,
        LatestUnlockedArea = LatestUnlockedArea,
        PurchasedProducts = [.. PurchasedProducts],
    });

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        PremiumAdPlacementLastViewed = saved.PremiumAdPlacementLastViewed;
        LatestUnlockedArea = saved.LatestUnlockedArea ?? LatestUnlockedArea;
        PurchasedProducts = [.. saved.PurchasedProducts ?? []];
    }

    public void FinishDeserialization()
    {
    }

    private static void FastForward(float duration)
    {
        var global = Global.Instance;
        var level = CMConfig.Instance.CurrentLevel!;
        string cash = level.idleCashResource;
        double cashBefore = global.MetaStorage.Get(cash);
        global.GameTime.DoFastForwardFor(
            duration, () => AnnounceReceived(cash, global.MetaStorage.Get(cash) - cashBefore));
    }

    /// <summary>The save record.</summary>
    public sealed class Data
    {
        public long PremiumAdPlacementLastViewed { get; set; }

        public string? LatestUnlockedArea { get; set; }

        public List<string>? PurchasedProducts { get; set; }
    }
}
