namespace Wagonway.Testing;

/// <summary>
/// Plays the shipped game from a fresh installation to its end. The tutorial runs frame by frame; after it, time passes
/// between the player's actions by the game's own stepped re-simulation, with a real frame after each larger purchase.
/// </summary>
public sealed partial class Playthrough
{
    private const double SecondsToReadTheMentor = 3;
    private const double LongestGlanceAway = 10;
    private const double SecondsBeforeGivingUp = 40 * TimeSpan.SecondsPerHour;

    private readonly TestGame _game;
    private readonly Timeline _timeline = new();
    private readonly TimeSpan _away;
    private readonly double _visit;
    private readonly Action<TestGame, string>? _watch;
    private double _played;
    private double _visitEnd;
    private double _owed;

    private Playthrough(TestGame game, double visit, TimeSpan away, Action<TestGame, string>? watch)
    {
        _game = game;
        _watch = watch;
        _visit = _visitEnd = visit;
        _away = away;
    }

    private GameTime Clock => _game.Global.GameTime;

    /// <summary>A player who never leaves.</summary>
    /// <param name="watch">
    /// Told "level0 begun", "level0 done" and, just before each purchase, the like of "level0 Area area1".
    /// </param>
    public static Timeline InOneSitting(Action<TestGame, string>? watch = null) =>
        Play(double.PositiveInfinity, TimeSpan.Zero, watch);

    /// <summary>A player who looks in at intervals, and closes the game in between.</summary>
    public static Timeline InVisits(TimeSpan visit, TimeSpan every) => Play(visit.TotalSeconds, every - visit);

    private static Timeline Play(double visit, TimeSpan away, Action<TestGame, string>? watch = null)
    {
        using var game = new TestGame(TestContent.Shipped());
        return new Playthrough(game, visit, away, watch).Play();
    }

    private Timeline Play()
    {
        _game.Ui.Click("toggle_accept");
        _game.Ui.Click("button_accept");
        PlayTutorial();

        string[] levels = [.. CMConfig.Instance.Levels.Keys];
        for (int i = 0; i < levels.Length; i++)
        {
            string? next = levels.ElementAtOrDefault(i + 1);
            _watch?.Invoke(_game, $"{levels[i]} begun");
            PlayRegion(levels[i], next);
            _watch?.Invoke(_game, $"{levels[i]} done");
            if (next is not null)
            {
                _game.App.OnBack();
                _game.Global.UILevelSelection.OnClickLevel(next);
                _game.CollectIdleCash();
            }
        }

        _timeline.Calendar = _game.WallClock.GetUtcNow() - TestStage.StartTime;
        _timeline.Problems.AddRange(_game.Problems.Select(problem => problem.Message).Distinct());
        return _timeline;
    }

    private void PlayTutorial()
    {
        while (!_game.App.TutorialFinished)
        {
            _game.Run(SecondsToReadTheMentor);
            int levels = SumOfLevels;
            _game.DoAsTheTutorialSays();
            CountPlayed(Clock.CurrentTime - _played);
            NoteTutorial(hasBought: SumOfLevels > levels);
        }
    }

    private void PlayRegion(string id, string? next)
    {
        var region = new Timeline.Region(id, _timeline.Regions.Count == 0 ? 0 : _played);
        _timeline.Regions.Add(region);
        double gems = Gems;
        var player = new AutoPlayer();
        region.NeverWorthUpgrading.UnionWith(player.Objects.Select(target => target.GetPersistId()));
        region.UnusedRefineries.UnionWith(Level.nodes.Keys.Where(name => Level.nodes[name].canConsumeResource));
        while (!IsDone(region, player, next))
        {
            if (_played >= _visitEnd)
            {
                GoAway();
                player = new AutoPlayer();
            }

            // The mentor has its say when a refinery opens, and nothing else can be touched meanwhile.
            if (IsTutorialOnShow())
            {
                FollowTheTutorial();
                continue;
            }

            Pass(player.DoChores());
            TakeTurn(region, player);
        }

        while (player.DoChores() is > 0 and double seconds)
        {
            Pass(seconds);
        }

        region.Gems = Gems - gems;
        NoteWhatIsLeft(region);
    }

    private void TakeTurn(Timeline.Region region, AutoPlayer player)
    {
        var purchase = player.Decide(_visitEnd - _played);
        if (player.CouldBuySomethingUseful)
        {
            _timeline.NothingToBuy.Mark(_played);
        }

        if (player.WaitFor(purchase) is > 0 and double wait)
        {
            Pass(Math.Clamp(wait, 1, LongestGlanceAway));
            return;
        }

        _watch?.Invoke(_game, $"{region.Id} {purchase.Kind} {purchase.Name}");
        double seconds = player.Buy(purchase);
        TraceExpert(purchase, player);
        Note(region, purchase, player);
        Pass(seconds);
    }

    // WAGONWAY_TRACE_EXPERT=1 lists every purchase of the automatic player as it happens, as the newcomer's trace does.
    private void TraceExpert(Purchase purchase, AutoPlayer player)
    {
        if (Environment.GetEnvironmentVariable("WAGONWAY_TRACE_EXPERT") == "1")
        {
            var game = _game.Global;
            Console.Error.WriteLine(
                $"{_played / 60:0.0} min {purchase.Kind} {purchase.Name,-30} {CMUtils.NiceNumber(player.Income * 60),12}/min "
                + $"{game.Achievements.GetCurrentYear()} {game.TotalProduction.Get(Level.eraResource)}p");
        }
    }

    private bool IsTutorialOnShow() =>
        _game.Ui.IsVisible("button_mentor") || _game.Global.Tutorial.tutorialArrow.Pointer.IsActive;

    private void FollowTheTutorial()
    {
        double start = Clock.CurrentTime;
        _game.Run(SecondsToReadTheMentor);

        // A question may have come up in the meantime, over the mentor.
        if (_game.Ui.IsVisible("Feedback"))
        {
            _game.Pointer.Type(KeyCode.Escape);
        }

        _game.DoAsTheTutorialSays();
        CountPlayed(Clock.CurrentTime - start);
    }

    // A re-simulation stops at the last event within its time, so the rest is owed to the next one.
    private void Pass(double seconds)
    {
        if (seconds == 0)
        {
            return;
        }

        _owed += seconds;
        double before = Clock.CurrentTime;
        Clock.DoFastForwardFor((float)_owed, finish: null);
        while (Clock.IsResimulating)
        {
            _game.Step(frameTime: 0);
        }

        _owed -= Clock.CurrentTime - before;
        _game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        CountPlayed(seconds);
    }

    private void CountPlayed(double seconds)
    {
        _played += seconds;
        if (_played > SecondsBeforeGivingUp)
        {
            throw new TimeoutException(
                $"The game doesn't end. {_timeline.Moments.LastOrDefault()} {_game.Problems.FirstOrDefault()}");
        }
    }

    private void GoAway()
    {
        _game.Restart(_away);
        _game.CollectIdleCash();
        _visitEnd = _played + _visit;
    }
}
