using Microsoft.Extensions.Time.Testing;

namespace Wagonway.Testing;

/// <summary>The real scene without a window, on a fake wall clock, with settings that outlive each run of it.</summary>
public sealed class TestGame : IDisposable
{
    private const int MostFramesToWait = 10_000;

    private readonly Func<StageOptions, StageOptions>? _configure;
    private readonly List<LogEntry> _earlierRuns = [];

    /// <summary>Starts as a fresh installation, at the terms. Without content it runs the fixture.</summary>
    public TestGame(
        MemoryContentSource? content = null,
        MemorySettingsStore? settings = null,
        Func<StageOptions, StageOptions>? configure = null)
    {
        Content = content ?? TestContent.Fixture();
        Store = settings ?? new MemorySettingsStore();
        _configure = configure;
        Launch(TestStage.StartTime);
    }

    /// <summary>The game's files. A change to them takes effect with the next restart.</summary>
    public MemoryContentSource Content { get; }

    /// <summary>What has been committed, and so would be on the disk.</summary>
    public MemorySettingsStore Store { get; private set; }

    /// <summary>The stage of the present run; every restart makes a new one.</summary>
    public TestStage Host { get; private set; } = null!;

    public Stage Stage => Host.Stage;

    public ScriptedPointer Pointer => Host.Pointer;

    public InterfaceDriver Ui => Host.Ui;

    public RecordingServices Outside => Host.Outside;

    public FakeTimeProvider WallClock => Host.WallClock;

    public App App => App.Instance;

    public Global Global => Global.Instance;

    public Storage Wallet => Global.MetaStorage;

    /// <summary>The warnings and errors of all runs.</summary>
    public List<LogEntry> Problems => [.. _earlierRuns, .. Host.Problems];

    public List<LogEntry> Errors => Problems.FindAll(entry => entry.Level == LogLevel.Error);

    /// <summary>Starts in the first level, with the terms accepted.</summary>
    public static TestGame Playing(MemoryContentSource? content = null, bool tutorialFinished = true) =>
        new(content, ReturningPlayer(tutorialFinished));

    /// <summary>The settings of a player who has accepted the terms but has no save.</summary>
    public static MemorySettingsStore ReturningPlayer(bool tutorialFinished = true) => new()
    {
        Values =
        {
            [App.AgbKey] = new SettingValue(1, null),
            [App.TutorialKey] = new SettingValue(tutorialFinished ? 1 : 0, null),
        },
    };

    public void Step(int frames = 1, float frameTime = TestStage.FrameTime) => Host.Step(frames, frameTime);

    public void Run(double seconds, float frameTime = TestStage.FrameTime) => Host.Run(seconds, frameTime);

    /// <exception cref="TimeoutException">The condition doesn't come true.</exception>
    public void RunUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames == MostFramesToWait)
            {
                throw new TimeoutException($"Still waiting in {App.FSMState}. {string.Join('\n', Errors.Take(3))}");
            }

            Step();
        }
    }

    /// <summary>The node, transport or area of a map name in the running level.</summary>
    public T Find<T>(string name)
        where T : class, Persist.ISerializable => Stage.FindAll<T>().Single(found => found.GetPersistId() == name);

    /// <summary>Adds to the wallet, past its statistics.</summary>
    public void Give(string resourceId, double amount) => Wallet.Set(resourceId, Wallet.Get(resourceId) + amount);

    /// <summary>Runs until the level simulates, taking the plain idle earnings if they are offered.</summary>
    public void CollectIdleCash()
    {
        RunUntil(() => App.IsSimulating || Global.UIIdleCash.Entity.IsActive);
        if (!App.IsSimulating)
        {
            Global.UIIdleCash.Hide(true);
        }
    }

    /// <summary>Counts every step of the tutorial as solved, and runs until the mentor has gone.</summary>
    public void SkipTutorial()
    {
        CollectIdleCash();
        foreach (var step in Global.Tutorial.TutorialStepMap.Values)
        {
            step.state = Tutorial.TutorialStepData.TutorialState.SOLVED;
        }

        Run(1);
    }

    /// <summary>Goes to a level by way of the level list, whether or not it is unlocked.</summary>
    public void EnterLevel(string levelId)
    {
        App.OnBack();
        Global.UILevelSelection.LoadLevel(levelId);
        CollectIdleCash();
    }

    /// <summary>Minimises the window, lets time pass, and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        SetVisible(false);
        Stage.Settings.Commit();
        WallClock.AdjustTime(WallClock.GetUtcNow() + time);
        SetVisible(true);
        Step();
    }

    /// <summary>Closes the game properly and starts it again. A negative span sets the clock back.</summary>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="meanwhile">Changes the stored settings while it is.</param>
    public void Restart(TimeSpan after = default, Action<MemorySettingsStore>? meanwhile = null)
    {
        SetVisible(false);
        Stage.Settings.Commit();
        Kill(after, meanwhile);
    }

    /// <summary>Ends the game without warning, losing whatever is not committed, and starts it again.</summary>
    public void Kill(TimeSpan after = default, Action<MemorySettingsStore>? meanwhile = null)
    {
        Store = Store.Snapshot();
        _earlierRuns.AddRange(Host.Problems);
        Host.Dispose();
        meanwhile?.Invoke(Store);
        Launch(WallClock.GetUtcNow() + after);
    }

    public void Dispose() => Host.Dispose();

    private void Launch(DateTimeOffset now)
    {
        Host = new TestStage(options =>
        {
            ((FakeTimeProvider)options.WallClock).AdjustTime(now);
            options = options with { ContentSource = Content, SettingsStore = Store };
            return _configure?.Invoke(options) ?? options;
        });
        GameScene.Create();
        Step();
        if (App.TutorialFinished)
        {
            SolveTutorial();
        }
    }

    // The setting alone leaves the steps to be played, and their overlay would keep the pointer from everything. The
    // steps after the one that finishes the tutorial wait for later events, in a save as in a new game, and stay.
    private void SolveTutorial()
    {
        foreach (var step in Global.Tutorial.TutorialStepMap.Values)
        {
            step.state = Tutorial.TutorialStepData.TutorialState.SOLVED;
            if (step.config?.tutorialFinish == true)
            {
                break;
            }
        }
    }

    private void SetVisible(bool isVisible)
    {
        Stage.SetFocus(isVisible);
        Stage.SetPaused(!isVisible);
    }
}
