namespace Wagonway.Game;

/// <summary>
/// When the signs weigh their levels' paybacks afresh: at once after any object on the map changes its level, era or
/// lock, and otherwise a few times a second, which is as often as prices and rates move enough to show.
/// </summary>
internal static class PaybackClock
{
    private const double SecondsBetweenChecks = 0.5;

    private static (WeakReference<Stage>? Stage, int Frame, long Key) s_known;

    static PaybackClock() => ProcessState.OnReset(() => s_known = default);

    /// <summary>A number that changes whenever the paybacks on the map are worth weighing again.</summary>
    public static long KeyOf(Stage stage)
    {
        int frame = stage.Clock.FrameNumber;
        if (s_known.Stage is null || !s_known.Stage.TryGetTarget(out var known) || known != stage
            || s_known.Frame != frame)
        {
            s_known = (new WeakReference<Stage>(stage), frame, Key(stage));
        }

        return s_known.Key;
    }

    private static long Key(Stage stage)
    {
        long state = 17;
        foreach (var target in stage.FindAll<UpgradeAndLockable>())
        {
            state = (state * 31) + (target.Level * 8L) + (target.EraLevel * 2L) + (target.IsLocked ? 1 : 0);
        }

        long tick = (long)(stage.Clock.UnscaledTime / SecondsBetweenChecks);
        return HashCode.Combine(state, tick);
    }
}
