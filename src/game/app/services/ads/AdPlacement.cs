namespace Wagonway.Game;

/// <summary>The names by which rewarded videos are paid. The configured placement ids must be these.</summary>
public static class AdPlacement
{
    public const string Timewarp = "RewardedVideoTimewarp";
    public const string CoinBoost = "RewardedVideoCoinBoost";
    public const string SpeedBoost = "RewardedVideoSpeedBoost";
    public const string IdleCash = "RewardedVideoIdleCash";
    public const string Premium = "RewardedVideoPremium";
    public const string VideoOffer = "RewardedVideoActiveVideoOffer";
}
