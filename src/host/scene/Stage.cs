namespace Wagonway.Host;

/// <summary>Owns the entities, the clocks and the frame. A process has one at a time, on one thread.</summary>
public sealed partial class Stage : IDisposable
{
    private static Stage? _current;

    public Stage(StageOptions options)
    {
        _current = _current is null ? this : throw new InvalidOperationException("Another stage is still in use.");
        WallClock = options.WallClock;
        Clock = new Clock(options.WallClock);
        Random = options.RandomSeed is { } seed ? new Random(seed) : new Random();
        IsDebug = options.IsDebug;
        Content = new Content(options.ContentSource, options.PrefetchesTextures);
        Audio = new Audio(options.AudioOutput, Content, Clock);
        DebugLines = new DebugLines(Clock);
        Gestures = new Gestures(Screen, Physics);
        Interface = new UserInterface(this);
        Input = new Input(Gestures) { Interceptor = Interface.Pointer };
        Configuration = new ConfigReader(options.ContentSource);
        Application = options.Application;
        Services = options.Services ?? new OutsideServices(options.WallClock);
        Settings = new StoredSettings(options.SettingsStore ?? new MemorySettingsStore(), Notices);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("There is no stage.");

    public Clock Clock { get; }

    public TimeProvider WallClock { get; }

    public Random Random { get; }

    public bool IsDebug { get; }

    public Content Content { get; }

    public Audio Audio { get; }

    public Input Input { get; }

    public Gestures Gestures { get; }

    public UserInterface Interface { get; }

    public TweenRunner Tweens { get; } = new();

    public Physics Physics { get; } = new();

    public ApplicationInfo Application { get; }

    public OutsideServices Services { get; }

    public StoredSettings Settings { get; }

    public ConfigReader Configuration { get; }

    public NoticeQueue Notices { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; whoever drives the stage then closes it.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Runs one frame that stands for the given span of time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        DebugLines.DropExpired();
        Configuration.Update(seconds);
        StartNewcomers();
        Input.DispatchEvents();
        FrameListeners.Run(includeNewcomers: false);
        Scheduler.MakeDueCalls(Clock.Time);
        Scheduler.ResumeRoutines(isEndOfFrame: false);
        Tweens.Advance(Clock.FrameTime, Clock.UnscaledFrameTime);
        StartNewcomers();
        AfterFrameListeners.Run(includeNewcomers: true);
        Scheduler.ResumeRoutines(isEndOfFrame: true);
        DestroyDoomed();
        Interface.EndFrame();
        Settings.EndFrame(seconds);
        Services.GameService.DeliverAnswers();
        Services.Links.DeliverOutcomes();
    }

    /// <summary>
    /// Tells the components, also when nothing changed: waking from sleep is a regain without a loss.
    /// </summary>
    public void SetFocus(bool hasFocus) => NotifyAll(hasFocus ? Callback.GainFocus : Callback.LoseFocus);

    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        NotifyAll(isPaused ? Callback.Pause : Callback.Resume);
    }

    public void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Commits the settings and drops the scene as the end of the process would, without any callback.
    /// </summary>
    public void Dispose()
    {
        if (_current == this)
        {
            Audio.Dispose();
            Content.Dispose();
            Settings.Commit();
            ProcessState.Reset();
            _current = null;
        }
    }
}
