namespace Wagonway.Game;

/// <summary>The quickest payback of any level on the map, weighed for all signs as often as their clock says.</summary>
internal static class QuickestPayback
{
    private static (WeakReference<Stage>? Stage, long Key, double Seconds) s_known;

    static QuickestPayback() => ProcessState.OnReset(() => s_known = default);

    public static double Of(Stage stage)
    {
        long key = PaybackClock.KeyOf(stage);
        if (s_known.Stage is null || !s_known.Stage.TryGetTarget(out var known) || known != stage
            || s_known.Key != key)
        {
            double seconds = stage.FindAll<UpgradeAndLockable>().Select(target => target.Payback)
                .DefaultIfEmpty(double.PositiveInfinity).Min();
            s_known = (new WeakReference<Stage>(stage), key, seconds);
        }

        return s_known.Seconds;
    }
}
