namespace Wagonway.Game;

/// <summary>
/// Tells the player of the first error of a run that no other notice explains. Some damage to the game's files, such
/// as a wrong formula, shows only in play, and would otherwise pass for a building that has stopped working.
/// </summary>
public sealed class FaultWatch : Component
{
    private static FaultWatch? _running;

    private readonly HashSet<Exception> _explained = [];
    private LogEntry? _first;

    static FaultWatch()
    {
        Log.Written += entry => _running?.Note(entry);
        ProcessState.OnReset(() => _running = null);
    }

    /// <summary>Logs an error that the player gets a notice of its own about.</summary>
    public static void LogExplained(Exception error)
    {
        _running?._explained.Add(error);
        Log.Exception(error);
    }

    protected override void OnCreate() => _running = this;

    protected override void OnAfterFrame()
    {
        if (_first is not null && App.Instance is { HasFailedToStart: false })
        {
            Enabled = false;
            PlayerNotices.FaultInPlay(_first.Message);
        }
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !IsExplained(entry))
        {
            _first ??= entry;
        }
    }

    // The stored settings report a failed write themselves.
    private bool IsExplained(LogEntry entry) =>
        entry.Exception is { } error ? _explained.Contains(error) : Stage.Settings.IsFailing;
}
