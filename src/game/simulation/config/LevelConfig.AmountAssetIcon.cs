namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>An icon for amounts from a threshold up.</summary>
    public sealed class AmountAssetIcon
    {
        public double amount { get; set; }

        public string? assetIcon { get; set; }
    }
}
