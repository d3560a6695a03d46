namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>The timing, in seconds, and the rewards of the video offers.</summary>
    public sealed class VideoOffer
    {
        public int offerDuration { get; set; } = 60;

        public int offerIntervalMin { get; set; } = 240;

        public int offerIntervalMax { get; set; } = 360;

        public List<VideoOfferReward> possibleRewards { get; set; } = [];

        /// <summary>The range from which an offer's amount is drawn.</summary>
        public sealed class VideoOfferReward
        {
            public RewardManager.RewardCategory category { get; set; }

            public string? type { get; set; }

            public int minAmount { get; set; }

            public int maxAmount { get; set; }
        }
    }
}
