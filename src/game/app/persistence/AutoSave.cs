namespace Wagonway.Game;

/// <summary>
/// Saves the running level every ten seconds, whatever the game's speed, and soon after every purchase.
/// </summary>
public sealed class AutoSave : Component
{
    private const double Interval = 10;

    // Soon enough that a kill a second after a purchase costs nothing, and late enough that a held upgrade button
    // saves twice a second rather than in every frame.
    private const double PurchaseDelay = 0.5;

    private TimedCall? _purchaseSave;

    /// <summary>Saves within <see cref="PurchaseDelay"/>; purchases in the meantime share the one save.</summary>
    public void SaveSoon() => _purchaseSave ??= CallAfter(PurchaseDelay, () =>
    {
        _purchaseSave = null;
        SaveWhilePlaying();
    });

    // A repeated call rather than a routine, which one failed save would end for good.
    protected override void OnStart() => CallRepeatedly(Interval, Interval, SaveWhilePlaying);

    private static void SaveWhilePlaying()
    {
        // Halfway through a fast-forward, a save would hold its price without its gain. It saves when it ends, as a
        // loss of focus does when it stops the play.
        if (App.Instance.IsSimulating && !Global.Instance.GameTime.IsResimulating)
        {
            App.Instance.DoSave();
        }
    }
}
