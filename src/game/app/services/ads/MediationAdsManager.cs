namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Shows rewarded videos through the mediation service.</summary>
public sealed class MediationAdsManager : AdsManager;
