namespace Wagonway.Desktop;

/// <summary>Steps a stage in real time, and tells it when the player leaves and comes back.</summary>
public sealed class FrameDriver
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private readonly Stage _stage;
    private long _lastTimestamp;
    private DateTimeOffset _lastWallTime;

    /// <summary>Takes over a stage whose scene has been built, and gives it its first focus.</summary>
    public FrameDriver(Stage stage)
    {
        _stage = stage;
        _stage.SetFocus(true);
        TakeElapsed();
    }

    /// <summary>Runs one frame, unless the stage is paused.</summary>
    public void Advance()
    {
        if (_stage.IsPaused)
        {
            return;
        }

        var (elapsed, hasSlept) = TakeElapsed();
        if (hasSlept)
        {
            // A loss of focus would save with the present time, and the gap would no longer count as time away.
            _stage.SetFocus(true);
        }

        _stage.Step(hasSlept ? 0 : (float)elapsed.TotalSeconds);
    }

    /// <summary>Loses focus, pauses, and has everything that this stored committed.</summary>
    public void Leave()
    {
        if (_stage.IsPaused)
        {
            return;
        }

        if (TakeElapsed().HasSlept)
        {
            _stage.SetFocus(true);
        }

        _stage.Audio.IsSuspended = true;
        _stage.SetFocus(false);
        _stage.SetPaused(true);

        // One frame without time, for routines that the loss of focus has started.
        _stage.Step(0);
        _stage.Settings.Commit();
    }

    public void Return()
    {
        if (_stage.IsPaused)
        {
            _stage.Audio.IsSuspended = false;
            _stage.SetPaused(false);
            _stage.SetFocus(true);
            TakeElapsed();
        }
    }

    // On some systems the steady clock stands still during sleep, so the gap is read from the wall clock too.
    private (TimeSpan Elapsed, bool HasSlept) TakeElapsed()
    {
        var (timestamp, wallTime) = (_stage.WallClock.GetTimestamp(), _stage.WallClock.GetUtcNow());
        var elapsed = _stage.WallClock.GetElapsedTime(_lastTimestamp, timestamp);
        bool hasSlept = elapsed > SleepGap || wallTime - _lastWallTime > SleepGap;
        (_lastTimestamp, _lastWallTime) = (timestamp, wallTime);
        return (elapsed, hasSlept);
    }
}
