namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>What limits the use of a booster.</summary>
    public enum BoosterLimitType
    {
        /// <summary>Extensions add time, up to a maximum.</summary>
        DURATION,

        /// <summary>An activation spends a charge; extensions and waiting add charges.</summary>
        CHARGES,

        /// <summary>An activation is paid from the wallet.</summary>
        COST,
    }
}
