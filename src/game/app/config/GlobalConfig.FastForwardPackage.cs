namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>A jump forward in game time, bought with premium currency.</summary>
    public sealed class FastForwardPackage
    {
        /// <summary>Seconds of game time.</summary>
        public float forwardDuration { get; set; }

        public int premiumCost { get; set; }
    }
}
