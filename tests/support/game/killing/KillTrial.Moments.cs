/*
 * Brings the real game process to the moment at which it is to be killed, and leaves the killing
 * to the caller. RunUpTo handles the moments of starting up itself; for the others it first
 * collects the idle earnings, notes the time and the stored state, and lets PlayUpTo go on.
 * Progress is seen only from outside, by polling the log and the stored settings or by watching
 * the settings files. Random pauses spread the kills over each moment.
 */
using System.Diagnostics;

namespace Wagonway.Testing;

public sealed partial class KillTrial
{
    private const string Executable = "Wagonway";
    private const string ResimulationBegins = "Resimulate t";

    /// <summary>
    /// Reads the file again at each access, so values that must belong together have to come from
    /// one read.
    /// </summary>
    private Ledger Stored => Ledger.Read(SettingsFile);

    /// <returns>The game, since when it has been simulating, and what was stored before the moment came.</returns>
    private (Process Process, double? PlayingSince, Ledger Earlier) RunUpTo(KillMoment moment, Ledger before)
    {
        if (moment is KillMoment.Starting or KillMoment.Resimulating)
        {
            var process = _screen.Launch(Executable);
            AwaitLog(moment == KillMoment.Starting ? "" : ResimulationBegins);
            Linger(moment == KillMoment.Starting ? 2 : 0.3);
            return (process, null, before);
        }

        var window = _screen.Open(Executable);
        if (moment == KillMoment.IdleDialog)
        {
            AwaitLog(ResimulationBegins);
            // The stored state must be newer than the one before the launch, or the kill could
            // come before the earnings are saved.
            Patience.Until(() => Stored.SavedAt > before.SavedAt, "the idle earnings to be set aside");
            LingerInDialog(window);
            return (window.Process, null, before);
        }

        CollectWhatIsOnOffer(window, before);
        // Taken after collecting and before the moment itself, so the baseline already holds the
        // idle earnings.
        var (playingSince, earlier) = (Now, Stored);
        PlayUpTo(moment, window);
        return (window.Process, playingSince, earlier);
    }

    private void CollectWhatIsOnOffer(RealWindow window, Ledger before) => Patience.Until(
        () =>
        {
            window.Type("Escape");
            // Both conditions are checked on one read. The time rules out the save from before the
            // launch, which may have nothing on offer either.
            return Stored is { OnOffer: 0 } stored && stored.SavedAt > before.SavedAt;
        },
        "the game to go on from its save");

    private void PlayUpTo(KillMoment moment, RealWindow window)
    {
        // Marks the end of the log so far, so that a search for a time warp doesn't find the
        // re-simulation from the start of the game.
        int logged = Logged.Length;
        switch (moment)
        {
            case KillMoment.Playing:
                Linger(15);
                break;
            case KillMoment.Buying:
                BuyLevels(window);
                // The pause is anything up to twice the promised delay, so kills fall both before
                // and after the time by which the purchases should be saved.
                Linger(2 * PromisedSaveDelay);
                break;
            case KillMoment.Saving:
                AwaitWriting(cause: null);
                break;
            case KillMoment.Closing:
                Linger(1);
                // The signal is sent from inside AwaitWriting, once the watcher is on, so that a
                // quick write isn't missed.
                AwaitWriting(() => window.Signal("TERM"));
                Linger(0.05);
                break;
            case KillMoment.Warping:
                BuyTimeWarp(window, logged);
                Linger(0.1);
                break;
            case KillMoment.WarpDialog:
                BuyTimeWarp(window, logged);
                Patience.Until(() => Stored.OnOffer > 0, "the time warp's earnings to be offered");
                LingerInDialog(window);
                break;
        }
    }

    /// <summary>Opens the line's card and buys a few levels, one click each, as quickly as a player clicks.</summary>
    private void BuyLevels(RealWindow window)
    {
        _business.LineSign.RepeatIn(window);
        _business.LineUpgrade.AwaitIn(window);
        for (int purchases = 1 + _random.Next(4); purchases > 0; purchases--)
        {
            _business.LineUpgrade.ClickIn(window);
            // Noted right after each click, to tell later which purchases were old enough at the
            // kill to have been saved.
            _boughtAt.Add(Now);
            Linger(0.3);
        }
    }

    // The button is pressed again and again, because the panel takes an unknown time to open.
    private void BuyTimeWarp(RealWindow window, int logged)
    {
        window.Click(_business.BoostersButton.X, _business.BoostersButton.Y);
        Patience.Until(
            () =>
            {
                window.Click(_business.WarpButton.X, _business.WarpButton.Y);
                // Gives each press half a second to show in the log before the next one.
                return IsLoggedWithin(TimeSpan.FromSeconds(0.5), ResimulationBegins, logged);
            },
            "a time warp to begin");
    }

    /// <summary>Stays for a while, and half the time goes on into the moment of collecting.</summary>
    private void LingerInDialog(RealWindow window)
    {
        Linger(1);
        if (_random.Next(2) == 0)
        {
            window.Type("Escape");
            Linger(0.05);
        }
    }

    /// <summary>
    /// The argument is an upper limit: Linger(2) sleeps anywhere from 0 to just under 2 seconds.
    /// </summary>
    private void Linger(double mostSeconds) => Thread.Sleep(TimeSpan.FromSeconds(mostSeconds * _random.NextDouble()));

    private void AwaitWriting(Action? cause)
    {
        var written = new TaskCompletionSource();

        // The backup counts too: closing right after a save has nothing new to store, and only renews that.
        using var watcher = new FileSystemWatcher(_screen.DataFolder, "settings.*");
        // One save can raise several events; TrySetResult ignores the later ones, where SetResult
        // would throw.
        watcher.Changed += (_, _) => written.TrySetResult();
        watcher.EnableRaisingEvents = true;
        cause?.Invoke();
        if (!written.Task.Wait(Patience.Limit))
        {
            throw new TimeoutException($"Waited in vain for a save. The log:\n{Logged}");
        }
    }

    private void AwaitLog(string text)
    {
        if (!IsLoggedWithin(Patience.Limit, text, from: 0))
        {
            throw new TimeoutException($"Waited in vain for \"{text}\" in the log:\n{Logged}");
        }
    }

    // Looks every millisecond, because a re-simulation takes no more than a few.
    private bool IsLoggedWithin(TimeSpan time, string text, int from)
    {
        var watch = Stopwatch.StartNew();
        while (Logged.IndexOf(text, from, StringComparison.Ordinal) < 0 && watch.Elapsed < time)
        {
            Thread.Sleep(1);
        }

        // Looks once more after the loop, so that a text logged just as the time runs out still
        // counts.
        return Logged.IndexOf(text, from, StringComparison.Ordinal) >= 0;
    }
}
