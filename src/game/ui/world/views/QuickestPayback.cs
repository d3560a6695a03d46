namespace Wagonway.Game;

/// <summary>The quickest payback of any level on the map, worked out once a frame for all the signs.</summary>
internal static class QuickestPayback
{
    private static (WeakReference<Stage>? Stage, int Frame, double Seconds) s_known;

    static QuickestPayback() => ProcessState.OnReset(() => s_known = default);

    public static double Of(Stage stage)
    {
        int frame = stage.Clock.FrameNumber;
        if (s_known.Stage is null || !s_known.Stage.TryGetTarget(out var known) || known != stage
            || s_known.Frame != frame)
        {
            double seconds = stage.FindAll<UpgradeAndLockable>().Select(target => target.Payback)
                .DefaultIfEmpty(double.PositiveInfinity).Min();
            s_known = (new WeakReference<Stage>(stage), frame, seconds);
        }

        return s_known.Seconds;
    }
}
