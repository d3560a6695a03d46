namespace Wagonway.Testing;

public sealed partial class Playthrough
{
    // Beyond this the newcomer is stuck, which the benchmark reports as a region that never opened.
    private const double SecondsBeforeGivingUpOnARegion = 15 * TimeSpan.SecondsPerHour;

    /// <summary>
    /// A player who knows only what the screen shows, in one sitting, until the last region opens. Each region's
    /// timeline counts the purchases after which neither the forecast income nor any delivered flow changed.
    /// </summary>
    public static Timeline AsANewcomer()
    {
        using var game = new TestGame(TestContent.Shipped());
        return new Playthrough(game, double.PositiveInfinity, TimeSpan.Zero, watch: null).PlayAsANewcomer();
    }

    private Timeline PlayAsANewcomer()
    {
        _game.Ui.Click("toggle_accept");
        _game.Ui.Click("button_accept");
        PlayTutorial();

        string[] levels = [.. CMConfig.Instance.Levels.Keys];
        for (int i = 0; i + 1 < levels.Length; i++)
        {
            PlayRegionAsANewcomer(levels[i], levels[i + 1]);
            if (double.IsNaN(_timeline.Regions[^1].NextOpened))
            {
                break;
            }

            _game.App.OnBack();
            _game.Global.UILevelSelection.OnClickLevel(levels[i + 1]);
            _game.CollectIdleCash();
        }

        _timeline.Problems.AddRange(_game.Problems.Select(problem => problem.Message).Distinct());
        return _timeline;
    }

    private void PlayRegionAsANewcomer(string id, string next)
    {
        var region = new Timeline.Region(id, _timeline.Regions.Count == 0 ? 0 : _played);
        _timeline.Regions.Add(region);
        var newcomer = new Newcomer(_game);
        while (double.IsNaN(region.NextOpened) && _played < region.Entered + SecondsBeforeGivingUpOnARegion)
        {
            LookAtTheScreen();
            if (IsTutorialOnShow())
            {
                FollowTheTutorial();
            }
            else
            {
                Pass(newcomer.DoChores());
                TakeTurn(region, newcomer);
            }

            region.NextOpened = First(
                region.NextOpened, Global.CheckRequirements(CMConfig.Instance.Global.levels[next].unlockRequirements));
        }
    }

    private void TakeTurn(Timeline.Region region, Newcomer newcomer)
    {
        if (newcomer.Decide() is not { } choice)
        {
            Pass(Newcomer.SecondsToLookAgain);
            return;
        }

        var before = Forecast();
        var level = LevelBought(choice);
        bool wasTheLimit = level?.Chain.Limit == ChainLimit.Itself;
        choice.Make();
        Trace(choice.Name);
        region.Purchases++;
        if (IsSame(Forecast(), before))
        {
            region.Fruitless.Add(choice.Name);
        }

        // A real moment, in which the tutorial may notice what has changed.
        _game.Run(0.4);
        CountPlayed(0.4);
        if (level is not null && wasTheLimit)
        {
            region.LevelsOfTheLimit++;
            region.PartnerLimitsAfterOneLevel += IsHeldBackByItsPartner(level) ? 1 : 0;
        }
        Pass(Math.Max(0, choice.Seconds - 0.4));
    }

    private UpgradeAndLockable? LevelBought(Newcomer.Choice choice) =>
        choice.Name.StartsWith("upgrade ", StringComparison.Ordinal)
            ? _game.Stage.FindAll<UpgradeAndLockable>().Find(part => "upgrade " + part.GetPersistId() == choice.Name)
            : null;

    private static bool IsHeldBackByItsPartner(UpgradeAndLockable part) =>
        part.Chain.Limit == (part is Transport ? ChainLimit.Building : ChainLimit.Line);

    // WAGONWAY_TRACE_NEWCOMER=1 lists the newcomer's larger purchases as they happen, and =all every purchase, each
    // with the income, the year and the era points after it.
    private void Trace(string what)
    {
        string? trace = Environment.GetEnvironmentVariable("WAGONWAY_TRACE_NEWCOMER");
        if (trace == "all" || (trace == "1" && !what.StartsWith("upgrade", StringComparison.Ordinal)))
        {
            var game = _game.Global;
            Console.Error.WriteLine(
                $"{_played / 60:0.0} min {what,-36} {_game.Ui.TextOf("coins_change"),12} "
                + $"{game.Achievements.GetCurrentYear()} {game.TotalProduction.Get(Level.eraResource)}p");
        }
    }

    // The re-simulation that passes the time draws no frame, so the screen still shows the moment before it.
    private void LookAtTheScreen()
    {
        double start = Clock.CurrentTime;
        _game.Step();
        CountPlayed(Clock.CurrentTime - start);
    }

    private Dictionary<string, double> Forecast()
    {
        var forecast = _game.Global.ProductionPrediction;
        forecast.Refresh();
        return forecast.ProductionPredictionMap.Where(entry => entry.Value != 0)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
    }

    // Sums of many rates differ in their last digits when nothing has changed.
    private static bool IsSame(Dictionary<string, double> after, Dictionary<string, double> before) =>
        after.Count == before.Count && after.All(entry => before.TryGetValue(entry.Key, out double earlier)
            && Math.Abs(entry.Value - earlier) <= 1e-9 * Math.Max(Math.Abs(earlier), 1));
}
