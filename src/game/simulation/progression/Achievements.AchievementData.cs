using System.Text.Json.Serialization;

namespace Wagonway.Game;

public sealed partial class Achievements
{
    /// <summary>Where one achievement stands.</summary>
    public sealed class AchievementData
    {
        public enum AchievementState
        {
            InProgress,

            /// <summary>The goal is reached and the reward waits to be collected.</summary>
            Finished,
        }

        /// <summary>The number of tiers collected.</summary>
        public int level { get; set; }

        public AchievementState state { get; set; }

        /// <summary>Null for a saved achievement that the level no longer has.</summary>
        [JsonIgnore]
        public LevelConfig.Achievement? config { get; set; }

        /// <summary>The lifetime production at the last check.</summary>
        [JsonIgnore]
        public double tmpCurrent { get; set; }

        /// <summary>The goal of the next tier at the last check.</summary>
        [JsonIgnore]
        public double tmpGoal { get; set; }
    }
}
