/*
 * Passes requests to the video service and settles them from its events. OnStart subscribes,
 * starts the service and reads the first availability; later changes arrive by event. A request
 * stores its placement, which the handlers then use for the timer and the analytics. The payout
 * goes by the placement named in the reward event instead. Sound is muted from the opening of a
 * video until it closes or fails.
 */
namespace Wagonway.Game;

/// <summary>Shows rewarded videos through the video service and pays them by the placement that it reports.</summary>
public sealed class MediationAdsManager : AdsManager
{
    private const string Network = "mediator";

    private readonly AdRequest rewardRequest = new();
    private bool rewardedVideoAvailability;
    private string _currentPlacementId = "";

    private IRewardedVideo Video => Stage.Services.Video;

    private IGameAnalytics Analytics => Stage.Services.GameAnalytics;

    /// <summary>A video that is closed early leaves its promise pending until the next request.</summary>
    public override Promise ShowRewardVideo(string? placementId)
    {
        // The request comes first, so that it hears of a failure that is reported at once.
        var request = rewardRequest.Begin();
        // Stored before Show, since the handlers that Show may set off read it. Null becomes an
        // empty name.
        _currentPlacementId = placementId ?? "";
        Video.Show(_currentPlacementId);
        return request;
    }

    public override bool IsPlacementReady(string? placementId) => rewardedVideoAvailability;

    protected override void OnStart()
    {
        // The handlers are attached before Initialize, so that events raised during it are heard.
        Video.AvailabilityChanged += OnAvailabilityChanged;
        Video.Opened += OnOpened;
        Video.Rewarded += OnRewarded;
        Video.Failed += OnShowFailed;
        Video.Closed += OnClosed;
        Video.Initialize(AdSettings.Load().mediationAppKey);
        Video.TracksNetworkState = true;
        Video.CheckSetUp();
        // Takes over the state as it stands now, in case no change is reported after the start.
        rewardedVideoAvailability = Video.IsAvailable;
    }

    protected override void OnDestroy()
    {
        Video.AvailabilityChanged -= OnAvailabilityChanged;
        Video.Opened -= OnOpened;
        Video.Rewarded -= OnRewarded;
        Video.Failed -= OnShowFailed;
        Video.Closed -= OnClosed;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        Video.SetPaused(isPaused);
        if (isPaused)
        {
            Analytics.PauseTimer(_currentPlacementId);
        }
        else
        {
            Analytics.ResumeTimer(_currentPlacementId);
        }
    }

    private void OnAvailabilityChanged(bool isAvailable) => rewardedVideoAvailability = isAvailable;

    private void OnOpened()
    {
        Stage.Audio.IsMuted = true;
        Analytics.StartTimer(_currentPlacementId);
    }

    private void OnRewarded(string placementName)
    {
        // Pays before resolving, so that whoever waits on the promise finds the reward granted.
        // For AdPlacement.IdleCash this call adds no cash, and the resolved promise triggers the
        // payment.
        PayoutReward(placementName);
        rewardRequest.Resolve();
        Analytics.SendVideoAd(AdAction.RewardReceived, Network, _currentPlacementId);
    }

    private void OnShowFailed(string reason)
    {
        Log.Info($"The video could not be shown: {reason}");
        // Needed here as well as in OnClosed, so that the sound returns even if no closing follows
        // the failure.
        Stage.Audio.IsMuted = false;
        Analytics.SendVideoAd(AdAction.FailedShow, Network, _currentPlacementId);
        rewardRequest.Reject("Failed to show");
    }

    private void OnClosed()
    {
        Stage.Audio.IsMuted = false;
        Analytics.SendVideoAd(AdAction.Show, Network, _currentPlacementId, Analytics.StopTimer(_currentPlacementId));
    }
}
