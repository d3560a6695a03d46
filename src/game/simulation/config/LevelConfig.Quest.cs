namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A task that a game event solves.</summary>
    public sealed class Quest
    {
        public Dictionary<string, double> rewardCurrency { get; set; } = [];

        public GameEventTracker.GameEvent solveAction { get; set; }

        /// <summary>The object that the event must name; null accepts any.</summary>
        public string? solveIdentifier { get; set; }

        public double solveValue { get; set; }

        public string? description { get; set; }
    }
}
