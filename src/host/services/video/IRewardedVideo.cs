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

    void Initialize(string applicationKey);

    void Show(string placement);

    /// <summary>Holds a running video while the application is paused.</summary>
    void SetPaused(bool paused);
}
