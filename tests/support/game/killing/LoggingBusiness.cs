namespace Wagonway.Testing;

/// <summary>A saved game whose one large lumber camp earns at a known rate, with gems for many time warps.</summary>
public sealed class LoggingBusiness
{
    // Covers the batches under way, the base income and the whole seconds of a save's date.
    private const double SecondsOfLeeway = 20;

    // An offer is paid as it is shown, to three digits or more.
    private const double ShareRoundedOff = 0.01;

    private readonly double _warpSecondsPerGem;

    public LoggingBusiness()
    {
        using var game = MapPlay.StartShipped();
        var camp = game.Find<Node>("lumber_camp_001");
        camp.Level = game.Find<Transport>("line_lumber_camp").Level = 100;
        game.Give("cash", 1e6);
        var level = CMConfig.Instance.CurrentLevel!;
        game.Global.Boosters.UnlockTimewarpBooster(level.timewarpUnlockNode!);
        game.Run(30, frameTime: 0.1f);
        LogsPerSecond = camp.IdealProductionPerSec;
        _warpSecondsPerGem = level.timewarpFastForwardDuration!.Eval(game.Global.Boosters.GetVariables("timewarp"))
            / CMConfig.Instance.Global.timewarpPremiumCost;

        BoostersButton = CentreOf(game, "button_boosters");
        game.Ui.Click("button_boosters");
        game.Run(1);
        WarpButton = CentreOf(game, "button_timewarp_premium");
        game.Restart();
        Settings = game.Store.Snapshot();
    }

    public MemorySettingsStore Settings { get; }

    public double LogsPerSecond { get; }

    /// <summary>In pixels from the window's top left.</summary>
    public (int X, int Y) BoostersButton { get; }

    /// <inheritdoc cref="BoostersButton"/>
    public (int X, int Y) WarpButton { get; }

    /// <summary>What is wrong with the step from one stored state to the next.</summary>
    /// <param name="secondsRunning">The game's time between them, which earns nothing while a dialog waits.</param>
    public IEnumerable<string> Audit(Ledger before, Ledger after, double secondsRunning)
    {
        double made = (after.Made - before.Made) / LogsPerSecond;
        double due = after.SavedAt - before.SavedAt + ((before.Gems - after.Gems) * _warpSecondsPerGem);
        if (made > due + SecondsOfLeeway || made < due - secondsRunning - SecondsOfLeeway)
        {
            yield return $"{made:0} seconds' worth was made where {due:0} were due";
        }

        double received = (after.Owned + after.OnOffer - before.Owned - before.OnOffer) / LogsPerSecond;
        if (Math.Abs(received - made) > 1 + (ShareRoundedOff * (made + (before.OnOffer / LogsPerSecond))))
        {
            yield return $"{received:0} seconds' worth was received where {made:0} were made";
        }
    }

    private static (int X, int Y) CentreOf(TestGame game, string element)
    {
        var centre = game.Ui.Find(element).Require<AnchoredRect>().ScreenRect.Center;
        return ((int)centre.X, game.Stage.Screen.Height - (int)centre.Y);
    }
}
