namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>What is known of a level before it is loaded.</summary>
    public sealed class LevelInfo
    {
        /// <summary>The number in the level's id.</summary>
        public int integerId { get; set; }

        /// <summary>The translation key of the level's title.</summary>
        public string? text { get; set; }

        /// <summary>Without requirements the level is always unlocked.</summary>
        public Dictionary<string, double>? unlockRequirements { get; set; }
    }
}
