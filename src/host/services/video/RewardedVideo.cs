namespace Wagonway.Host;

/// <summary>
/// The course of a showing, without its picture. Whoever draws the video listens to <see cref="Opened"/> and calls
/// <see cref="Complete"/> and <see cref="Close"/>.
/// </summary>
public sealed class RewardedVideo : IRewardedVideo
{
    private bool _isInitialized;
    private bool _isRewarded;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action<string>? Rewarded;

    public event Action? Closed;

    public event Action<string>? Failed;

    public bool IsAvailable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                AvailabilityChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Makes no difference here, as the video needs no network.</summary>
    public bool TracksNetworkState { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The placement being shown, or null between showings.</summary>
    public string? Placement { get; private set; }

    public void Initialize(string applicationKey) => IsAvailable = _isInitialized = true;

    public void CheckSetUp()
    {
        if (!_isInitialized)
        {
            Log.Warning("The video service has not been initialised");
        }
        else if (Rewarded is null)
        {
            Log.Warning("Nothing listens for the video service's rewards");
        }
        else
        {
            Log.Info("The video service is ready");
        }
    }

    public void Show(string placement)
    {
        // A second request takes the place of the first, so that a double click still earns its reward.
        Close();
        if (!IsAvailable)
        {
            Failed?.Invoke("No video is available");
            return;
        }

        Placement = placement;
        _isRewarded = false;
        Opened?.Invoke();
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>The video has run to its end, which earns its reward once.</summary>
    public void Complete()
    {
        if (Placement is not null && !_isRewarded)
        {
            _isRewarded = true;
            Rewarded?.Invoke(Placement);
        }
    }

    public void Close()
    {
        if (Placement is not null)
        {
            Placement = null;
            Closed?.Invoke();
        }
    }
}
