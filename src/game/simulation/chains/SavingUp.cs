namespace Wagonway.Game;

/// <summary>How long the income shown on the HUD takes to save up for a price in the level's coins.</summary>
internal static class SavingUp
{
    /// <summary>Seconds until the wallet covers the price, 0 when it does already.</summary>
    public static double SecondsFor(Dictionary<string, double> costs)
    {
        if (Global.Instance is not { } game || CMConfig.Instance?.CurrentLevel?.uiResourcesCoins is not { } coins
            || !costs.TryGetValue(coins, out double price) || !double.IsFinite(price))
        {
            return double.PositiveInfinity;
        }

        double missing = Math.Max(0, price - game.MetaStorage.Get(coins));
        double perSecond = game.ProductionPrediction.PerSecond(coins);
        return missing == 0 ? 0 : perSecond > 0 ? missing / perSecond : double.PositiveInfinity;
    }
}
