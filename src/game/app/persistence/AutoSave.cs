namespace Wagonway.Game;

/// <summary>Saves the running level every ten seconds, whatever the game's speed.</summary>
public sealed class AutoSave : Component
{
    private const double Interval = 10;

    // A repeated call rather than a routine, which one failed save would end for good.
    protected override void OnStart() => CallRepeatedly(Interval, Interval, () =>
    {
        // Halfway through a fast-forward, a save would hold its price without its gain. It saves when it ends.
        if (App.Instance.IsSimulating && !Global.Instance.GameTime.IsResimulating)
        {
            App.Instance.DoSave();
        }
    });
}
