/*
 * Turns progression, resource and video calls into named events for the injected analytics, and
 * keeps pausable timers by key. The timers live only in the dictionary here and send nothing
 * themselves. StartTimer begins a key afresh, pausing and resuming switch its state, and StopTimer
 * removes it and returns the time.
 */
namespace Wagonway.Host;

/// <summary>Game analytics as plain named events.</summary>
public sealed class LocalGameAnalytics(IAnalytics events, TimeProvider clock) : IGameAnalytics
{
    /// <summary>
    /// RunningSince is a clock timestamp while the timer runs and null while it is paused; Elapsed
    /// holds only the finished stretches.
    /// </summary>
    private readonly Dictionary<string, (TimeSpan Elapsed, long? RunningSince)> _timers = [];

    public void Initialize() => events.Send("session_start");

    public void SendProgression(ProgressionStatus status, params string?[] parts) =>
        events.Send("progression", ("status", status.ToString()), ("parts", string.Join(':', parts)));

    public void SendResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        events.Send(
            "resource",
            ("flow", flow.ToString()),
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId));

    public void SendVideoAd(AdAction action, string network, string? placement, TimeSpan? duration = null) =>
        events.Send(
            "ad",
            ("action", action.ToString()),
            ("type", "RewardedVideo"),
            ("network", network),
            ("placement", placement),
            ("seconds", duration?.TotalSeconds));

    public void StartTimer(string key) => _timers[key] = (TimeSpan.Zero, clock.GetTimestamp());

    public void PauseTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer) && timer.RunningSince is { } since)
        {
            _timers[key] = (timer.Elapsed + clock.GetElapsedTime(since), null);
        }
    }

    public void ResumeTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer) && timer.RunningSince is null)
        {
            _timers[key] = (timer.Elapsed, clock.GetTimestamp());
        }
    }

    public TimeSpan StopTimer(string key)
    {
        // Pausing first adds the running stretch to Elapsed: 5 s before a pause and 3 s since
        // resuming give 8 s.
        PauseTimer(key);
        _timers.Remove(key, out var timer);
        return timer.Elapsed;
    }
}
