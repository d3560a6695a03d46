namespace Wagonway.Host;

/// <summary>Records progression, resource and video events, and times how long videos are viewed.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void SendProgression(ProgressionStatus status, params string?[] parts);

    void SendResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void SendVideoAd(AdAction action, string network, string? placement, TimeSpan? duration = null);

    void StartTimer(string key);

    void PauseTimer(string key);

    void ResumeTimer(string key);

    /// <summary>Gives the time that the timer ran, without its pauses; zero for one that was not started.</summary>
    TimeSpan StopTimer(string key);
}
