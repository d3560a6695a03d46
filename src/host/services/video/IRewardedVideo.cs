namespace Wagonway.Host;

/// <summary>
/// Plays videos that earn a reward. A showing raises <see cref="Failed"/> alone, or <see cref="Opened"/>, then
/// <see cref="Rewarded"/> if it was watched to its end, then <see cref="Closed"/>.
/// </summary>
public interface IRewardedVideo
{
    event Action<bool>? AvailabilityChanged;

    event Action? Opened;

    /// <summary>Raised with the name of the placement.</summary>
    event Action<string>? Rewarded;

    event Action? Closed;

    /// <summary>Raised with the reason.</summary>
    event Action<string>? Failed;

    bool IsAvailable { get; }

    /// <summary>Whether the videos' availability follows the state of the network.</summary>
    bool TracksNetworkState { get; set; }

    void Initialize(string applicationKey);

    /// <summary>Logs whether the service is set up so that a video could be shown and paid.</summary>
    void CheckSetUp();

    void Show(string placement);

    /// <summary>Holds a running video while the application is paused.</summary>
    void SetPaused(bool paused);
}
