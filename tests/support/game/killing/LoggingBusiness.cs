namespace Wagonway.Testing;

/// <summary>
/// A saved game whose one large lumber camp earns at a known rate, with gems for many time warps, and whose line has
/// levels for sale at known prices.
/// </summary>
public sealed class LoggingBusiness
{
    // The line's, which carries what the camp makes at its level: a level of a line carries several of its building.
    private const int FirstLevel = 25;

    private const int CampLevel = 100;

    // More than all the kills of a long run buy.
    private const int LevelsPriced = 200;

    // Covers the batches under way, the base income and the whole seconds of a save's date.
    private const double SecondsOfLeeway = 20;

    // An offer is paid as it is shown, to three digits or more.
    private const double ShareRoundedOff = 0.01;

    private readonly double _warpSecondsPerGem;
    private readonly double[] _levelPrices;

    public LoggingBusiness()
    {
        using var game = MapPlay.StartShipped();
        var camp = game.Find<Node>("lumber_camp_001");
        var line = game.Find<Transport>(Ledger.Line);
        (camp.Level, line.Level) = (CampLevel, FirstLevel);
        game.Give("cash", 1e6);

        // Enough for every level that the kills buy, so that each click buys one.
        game.Give("penny", 1e12);
        var level = CMConfig.Instance.CurrentLevel!;
        game.Global.Boosters.UnlockTimewarpBooster(level.timewarpUnlockNode!);
        game.Run(30, frameTime: 0.1f);
        LogsPerSecond = camp.IdealProductionPerSec;
        _warpSecondsPerGem = level.timewarpFastForwardDuration!.Eval(game.Global.Boosters.GetVariables("timewarp"))
            / CMConfig.Instance.Global.timewarpPremiumCost;

        _levelPrices = PriceLevels(game, line);
        (LineSign, LineUpgrade) = RehearseBuying(game, line);
        BoostersButton = CentreOf(game, "button_boosters");
        game.Ui.Click("button_boosters");
        game.Run(1);
        WarpButton = CentreOf(game, "button_timewarp_premium");
        game.Restart();
        Settings = game.Store.Snapshot();
    }

    public MemorySettingsStore Settings { get; }

    public double LogsPerSecond { get; }

    /// <summary>The line's sign on the map, which opens its card.</summary>
    public RehearsedClick LineSign { get; }

    /// <summary>The upgrade button on the line's card.</summary>
    public RehearsedClick LineUpgrade { get; }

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

        double spent = Enumerable.Range(before.LineLevel, after.LineLevel - before.LineLevel).Sum(PriceOfLevelAfter);
        double received = (after.Owned + after.OnOffer + spent - before.Owned - before.OnOffer) / LogsPerSecond;
        if (Math.Abs(received - made) > 1 + (ShareRoundedOff * (made + (before.OnOffer / LogsPerSecond))))
        {
            yield return $"{received:0} seconds' worth was received where {made:0} were made";
        }
    }

    /// <summary>The pennies that the next level takes from the wallet, less the bonus that some levels pay.</summary>
    private double PriceOfLevelAfter(int level) => _levelPrices[level - FirstLevel];

    private static double[] PriceLevels(TestGame game, Transport line)
    {
        const double Plenty = 1e15;
        double pennies = game.Wallet.Get("penny");
        var prices = new double[LevelsPriced];
        for (int i = 0; i < LevelsPriced; i++)
        {
            line.Level = FirstLevel + i;
            game.Wallet.Set("penny", Plenty);
            line.DoUpgrade(showMissingCurrencyPopup: false);
            prices[i] = line.Level == FirstLevel + i + 1 ? Plenty - game.Wallet.Get("penny") : double.NaN;
        }

        line.Level = FirstLevel;
        game.Wallet.Set("penny", pennies);
        return prices;
    }

    private static (RehearsedClick Sign, RehearsedClick Upgrade) RehearseBuying(TestGame game, Transport line)
    {
        game.Pointer.MoveTo(Vector2.Zero);
        game.Run(1);
        var sign = new RehearsedClick(line.InWorldUI!);
        game.Ui.Click(line.InWorldUI!);
        game.Run(1);
        var upgrade = new RehearsedClick(game.Ui.Find("popup_transport/button_upgrade"));
        game.Pointer.Type(KeyCode.Escape);
        game.Run(1);
        return (sign, upgrade);
    }

    private static (int X, int Y) CentreOf(TestGame game, string element)
    {
        var centre = game.Ui.Find(element).Require<AnchoredRect>().ScreenRect.Center;
        return ((int)centre.X, game.Stage.Screen.Height - (int)centre.Y);
    }
}
