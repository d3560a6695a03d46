namespace Wagonway.Game;

/// <summary>Turns rewards into credits to the wallet.</summary>
public sealed class RewardManager : Component
{
    private readonly PriceCheck _grantCheck = new();

    public enum RewardCategory
    {
        /// <summary>The amount is a quantity of the resource.</summary>
        RESOURCE,

        /// <summary>The amount is a number of seconds of the level's coin production.</summary>
        RESOURCE_PRODUCTION_FACTOR,
    }

    /// <summary>Makes a reward a plain quantity, in place. A running speed booster doesn't raise it.</summary>
    public static RewardData ConvertAbstractCategory(RewardData rewardData)
    {
        rewardData.amount = rewardData.category switch
        {
            RewardCategory.RESOURCE => rewardData.amount,
            RewardCategory.RESOURCE_PRODUCTION_FACTOR => UnboostedCoinsPerSecond() * rewardData.amount,
            _ => throw new InvalidOperationException(
                $"RewardManager: reward category not defined: {rewardData.category}"),
        };
        rewardData.category = RewardCategory.RESOURCE;
        return rewardData;
    }

    public void PayoutReward(RewardData rewardData)
    {
        ConvertAbstractCategory(rewardData);
        if (_grantCheck.IsGrantable(nameof(RewardManager), new() { [rewardData.type] = rewardData.amount }))
        {
            Global.Instance.MetaStorage.Inc(Global.Instance.GameTime.CurrentTime, rewardData.type, rewardData.amount);
        }
    }

    public void PayoutReward(IEnumerable<RewardData> rewardDatas)
    {
        foreach (var rewardData in rewardDatas)
        {
            PayoutReward(rewardData);
        }
    }

    private static double UnboostedCoinsPerSecond()
    {
        var global = Global.Instance;
        var level = CMConfig.Instance.CurrentLevel!;
        double speed = level.uiBoosterSpeed is { } booster
            && global.Boosters.GetTimeUntilBoosterExpires(booster, global.GameTime.CurrentTime) > 0
                ? level.boosters[booster].variable_on
                : 1;
        return global.ProductionPrediction.PerSecond(level.uiResourcesCoins) / speed;
    }

    /// <summary>A reward of the resource <see cref="type"/>.</summary>
    public sealed class RewardData
    {
        public RewardCategory category { get; set; }

        public string type { get; set; } = "";

        public double amount { get; set; }
    }
}
