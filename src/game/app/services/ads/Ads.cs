/*
 * Asks the video service for a video and turns its events into the outcome of one promise. Init
 * hooks up the events and has to run before ShowRewardVideo, because the promise is settled from
 * them. Each request starts two routines: one waits for a video and shows it, the other gives up
 * after the configured time. Both paths and the event handlers settle the same rewardRequest.
 */
namespace Wagonway.Game;

/// <summary>
/// Plays a video without paying for it, behind a lock overlay and a safety timeout. Only the test scene uses it.
/// </summary>
public sealed class Ads : HVStageSingletonManuallyCreated<Ads>
{
    private readonly AdRequest rewardRequest = new();
    private bool _isWatched;

    private enum ShowResult
    {
        Finished,
        Skipped,
        Failed,
    }

    /// <summary>Shown while a video is prepared and played.</summary>
    public Entity? LockOverlay { get; set; }

    private IRewardedVideo Video => Stage.Services.Video;

    public void Init()
    {
        var config = CMConfig.Instance.Global;
        string? gameId = Stage.Application.Platform == Platform.IPhone ? config.adGameIdiOS : config.adGameIdAdroid;
        // Removing the handlers first keeps a second Init from attaching them twice, which would
        // report each video twice.
        StopListening();
        Video.AvailabilityChanged += OnAvailabilityChanged;
        Video.Rewarded += OnRewarded;
        Video.Closed += OnClosed;
        Video.Failed += OnFailed;
        Video.Initialize(gameId ?? "");
    }

    public Promise ShowRewardVideo(string placementId)
    {
        Stage.Services.Analytics.Send("video", ("placementId", placementId));
        var request = rewardRequest.Begin();
        LockOverlay?.SetActive(true);
        // Ends the wait and the timeout of an earlier request, so that the old timeout can't
        // reject this one. It has to precede the two starts below, or it would stop them too.
        StopAllRoutines();
        StartRoutine(GiveUpAfter(CMConfig.Instance.Global.maxAdSafetyTimeout));
        StartRoutine(ShowWhenReady(placementId));
        return request;
    }

    public bool IsPlacementReady(string placementId) => Video.IsAvailable;

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        Video.AvailabilityChanged -= OnAvailabilityChanged;
        Video.Rewarded -= OnRewarded;
        Video.Closed -= OnClosed;
        Video.Failed -= OnFailed;
    }

    private IEnumerator<Wait> ShowWhenReady(string placementId)
    {
        while (!IsPlacementReady(placementId))
        {
            yield return Wait.NextFrame;
        }

        if (placementId.Length == 0)
        {
            LockOverlay?.SetActive(false);
            rewardRequest.Reject("no ad");
            yield break;
        }

        // Cleared before each show, so that a reward earned by the last video doesn't count for
        // this one.
        _isWatched = false;
        Video.Show(placementId);
    }

    private IEnumerator<Wait> GiveUpAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        LockOverlay?.SetActive(false);
        // Also stops a ShowWhenReady that is still polling; otherwise a video that arrives late
        // would play for a request already rejected.
        StopAllRoutines();
        rewardRequest.Reject("Ad timeout");
    }

    // The service has one supply of videos for all placements.
    private void OnAvailabilityChanged(bool isReady)
    {
        string sender = Video.GetType().Name;
        Log.Info($"onPlacementContentStateChange {sender} all {(isReady ? "Waiting -> Ready" : "Ready -> Waiting")}");
        if (isReady)
        {
            Log.Info($"onPlacementContentReady {sender} all");
        }
    }

    private void OnRewarded(string placementId) => _isWatched = true;

    /// <summary>
    /// Only a reward reported before the closing counts: Rewarded then Closed gives Finished,
    /// Closed alone gives Skipped.
    /// </summary>
    private void OnClosed() => AdFinished(_isWatched ? ShowResult.Finished : ShowResult.Skipped);

    private void OnFailed(string reason) => AdFinished(ShowResult.Failed);

    private void AdFinished(ShowResult result)
    {
        Log.Info($"AdFinished {result}");
        LockOverlay?.SetActive(false);
        if (result == ShowResult.Finished)
        {
            Stage.Services.Analytics.Send("ad_complete");
            rewardRequest.Resolve();
            return;
        }

        if (result == ShowResult.Skipped)
        {
            Stage.Services.Analytics.Send("ad_skip");
        }

        rewardRequest.Reject("Ad not finished");
    }
}
