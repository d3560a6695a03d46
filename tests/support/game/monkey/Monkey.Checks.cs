/*
 * Records what the run has reached and throws at the first rule that the game breaks. Check notes
 * the open screens, the era and the tutorial step, then tests progress, log, wallet and camera
 * through Require. FindTheWayOut and FinishTheTutorial play towards a goal, run Check after each
 * try and fail once their limit of tries is used up. The position in the log is kept from one
 * check to the next.
 */
namespace Wagonway.Testing;

public sealed partial class Monkey
{
    /// <summary>
    /// Every third try also clicks, so this allows 150 presses of Escape and at most 50 clicks.
    /// </summary>
    private const int MostTriesToGetOut = 150;
    private const int MostTutorialClicks = 400;
    private const string Tutorial = "tutorial";

    // Those that are no direct child of a layer, and the host's own.
    private static readonly string[] OtherScreens = ["8_Boost", "Loading", "requirement_popup", "video_spot"];

    /// <summary>
    /// Counts entries of the host in _logOwner only; a new host's log is read from its start.
    /// </summary>
    private int _logEntriesSeen;
    private TestStage? _logOwner;

    /// <summary>All but the paged introduction and the message popup, which nothing in the game opens.</summary>
    private IEnumerable<Entity> Screens => _game.Global.UISettings.Entity.Parent!.Children
        .Concat(_game.Global.Popups.OfType<Entity>())
        .Except([_game.Global.UITutorial.Entity, _game.Global.UIInfo.Entity]);

    /// <summary>
    /// These texts must equal, letter for letter, those that NoteWhatIsReached adds. It writes an
    /// era as the level's id, a space, "era" and the number, so the keys of the eras must read like
    /// "era2" to match.
    /// </summary>
    private IEnumerable<string> EverythingToReach() =>
    [
        .. Screens.Select(screen => screen.Name),
        .. OtherScreens,
        .. _game.Global.Tutorial.TutorialStepMap.Keys.Select(step => $"{Tutorial} {step}"),
        .. CMConfig.Instance.Levels.SelectMany(level => level.Value.eras.Keys.Select(era => $"{level.Key} {era}")),
    ];

    /// <summary>
    /// Goes by the names of visible elements, so a nested screen is found as well. A "notice"
    /// counts as open here, though EverythingToReach does not ask for it.
    /// </summary>
    private List<string> OpenScreens()
    {
        HashSet<string> names = [.. Screens.Select(screen => screen.Name), .. OtherScreens, "notice"];
        return [.. VisibleElements.Of(Stage).Select(element => element.Entity.Name).Where(names.Contains).Distinct()];
    }

    private void Check()
    {
        NoteWhatIsReached();
        CheckProgress();
        if (_random.Next(10) == 0)
        {
            Stage.Draw();
        }

        (_logEntriesSeen, _logOwner) = (_logOwner == _game.Host ? _logEntriesSeen : 0, _game.Host);
        var error = _game.Host.Logged.Skip(_logEntriesSeen).FirstOrDefault(entry => entry.Level == LogLevel.Error);
        _logEntriesSeen = _game.Host.Logged.Count;
        Require(error is null, $"An error was logged: {error}");
        Require(!Stage.IsQuitRequested, "The game quit.");
        foreach (var held in _game.Wallet.EnumAll())
        {
            // Infinity would pass the comparison with zero, hence the test for a finite number.
            Require(double.IsFinite(held.b) && held.b >= 0, $"The wallet holds {held.b} {held.a}.");
        }

        var camera = Camera.Main!;
        // A sum is NaN or infinite as soon as one part is, so one test covers position and size.
        Require(float.IsFinite(camera.Transform.Position.Length() + camera.OrthographicSize), "The camera is lost.");
    }

    private void NoteWhatIsReached()
    {
        _report.Reached.UnionWith(OpenScreens());
        if (_game.App.IsSimulating)
        {
            _report.Reached.Add($"{_game.App.activeLevelId} era{_game.Global.Achievements.CurrentEraLevel}");
            // Only the first unsolved step, in the map's order, counts as reached. One that comes
            // up and is solved between two checks goes unnoted.
            _report.Reached.UnionWith(_game.Global.Tutorial.TutorialStepMap
                .Where(step => step.Value.state != Game.Tutorial.TutorialStepData.TutorialState.SOLVED)
                .Take(1)
                .Select(step => $"{Tutorial} {step.Key}"));
        }
    }

    /// <summary>Whatever is open, Escape or some button must lead back to a map on which time passes.</summary>
    private void FindTheWayOut()
    {
        for (int tries = 0; !IsBackAtPlay(); tries++)
        {
            Require(tries < MostTriesToGetOut, "There is no way back to the map.");
            Pointer.Type(KeyCode.Escape);
            _game.Step(2, frameTime: 0.2f);
            // Tries 2, 5, 8 and so on add a click, for screens that Escape does not close.
            if (tries % 3 == 2 && !IsBackAtPlay())
            {
                Remember(ClickControl());
            }

            Check();
        }

        double before = _game.Global.GameTime.CurrentTime;
        _game.Step();
        Require(_game.Global.GameTime.CurrentTime > before, "The game's clock stands still.");
    }

    // The tutorial may keep a popup open, for as long as it waits for a purchase in it.
    private bool IsBackAtPlay() =>
        _game.App.IsSimulating
        && !_game.Global.IsUpdateSimulationPaused
        && (OpenScreens().Count == 0 || _game.Global.Tutorial.tutorialOverlay.Entity.IsActive);

    /// <summary>However it has been treated so far, the tutorial's arrow must lead to its end.</summary>
    private void FinishTheTutorial()
    {
        for (int clicks = 0; !_game.App.TutorialFinished; clicks++)
        {
            Require(clicks < MostTutorialClicks, $"The tutorial is stuck at: {string.Join(" | ", _game.Ui.Texts())}");
            if (!_game.App.IsSimulating || Stage.Interface.IsCovered || Screens.Any(IsAboveTheTutorial))
            {
                Remember(ClickControl());
            }
            else
            {
                // Given before each step, so that a purchase the tutorial waits for can be paid.
                _game.Give(CMConfig.Instance.CurrentLevel!.idleCashResource, 100);
                _game.DoAsTheTutorialSays();
            }

            _game.Run(1, frameTime: 0.1f);
            Check();
        }
    }

    private bool IsAboveTheTutorial(Entity screen) => screen.IsActive && !_game.Global.Popups.Contains(screen);

    /// <summary>
    /// The fault's text is built before the call even when the condition holds, so what it reads
    /// must be readable in any state.
    /// </summary>
    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException(fault);
        }
    }
}
