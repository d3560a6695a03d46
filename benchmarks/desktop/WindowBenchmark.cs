using System.Diagnostics;
using System.Text.Json;

namespace Wagonway.Benchmarks;

/// <summary>
/// A measurement from inside the game's own window loop. This executable starts a second time on a virtual screen,
/// as the game, and there runs <see cref="Script"/> a step at the beginning of each frame.
/// </summary>
internal abstract class WindowBenchmark : IBenchmark, IFrameObserver
{
    private const string NameVariable = "WAGONWAY_WINDOW_BENCHMARK";

    private IEnumerator<Figure?>? _script;
    private long _frameStart;

    /// <summary>The benchmark for which this process was started as the game, if it was.</summary>
    public static WindowBenchmark? AskedFor => Environment.GetEnvironmentVariable(NameVariable) is { } name
        ? (WindowBenchmark?)Activator.CreateInstance(Type.GetType(name, throwOnError: true)!)
        : null;

    /// <summary>What a script yields to let one frame pass.</summary>
    protected static Figure? NextFrame => null;

    /// <summary>From the end of its sleep until the device had drawn and shown it.</summary>
    protected double LastFrameMilliseconds { get; private set; }

    protected int LastFrameDrawCalls { get; private set; }

    /// <summary>How long the player has been away when the game starts.</summary>
    protected virtual TimeSpan Away => TimeSpan.Zero;

    public IEnumerable<Figure> Run()
    {
        using var screen = FinishedGame.OnVirtualScreen(Away);
        screen.Variables[NameVariable] = GetType().FullName!;
        var game = screen.Launch(typeof(WindowBenchmark).Assembly.GetName().Name!);
        var complaints = game.StandardError.ReadToEndAsync();
        while (game.StandardOutput.ReadLine() is { } line)
        {
            yield return JsonSerializer.Deserialize<Figure>(line)!;
        }

        game.WaitForExit();
        if (game.ExitCode != 0)
        {
            throw new InvalidOperationException($"The game failed: {complaints.Result}");
        }
    }

    public int PlayInThisProcess(string[] args)
    {
        List<LogEntry> errors = [];
        Log.Written += entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry] : []);
        int exitCode = DesktopApp.Run(args, () => GameScene.Create(), this);
        errors.ForEach(error => Console.Error.WriteLine(error));
        return errors.Count > 0 ? 1 : exitCode;
    }

    public void OnFrameBegun()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _script ??= Script().GetEnumerator();
        while (_script.MoveNext())
        {
            if (_script.Current is not { } figure)
            {
                return;
            }

            Console.WriteLine(JsonSerializer.Serialize(figure));
            _frameStart = Stopwatch.GetTimestamp();
        }

        Stage.Current.Quit();
    }

    public void OnFrameShown(int drawCalls)
    {
        LastFrameMilliseconds = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        LastFrameDrawCalls = drawCalls;
    }

    /// <summary>Plays the game, yielding figures as they are known and <see cref="NextFrame"/> to wait.</summary>
    protected abstract IEnumerable<Figure?> Script();

    /// <summary>Lets frames pass until the map can be played, taking the idle earnings if they are offered.</summary>
    protected static IEnumerable<Figure?> UntilSimulating()
    {
        while (!App.Instance.IsSimulating)
        {
            if (Global.Instance.UIIdleCash is { Entity.IsActive: true } offer)
            {
                offer.OnClickNormal();
            }

            yield return NextFrame;
        }
    }

    /// <summary>Changes region by way of the level list, and lets frames pass until the new one is shown.</summary>
    protected static IEnumerable<Figure?> Enter(string levelId)
    {
        App.Instance.OnBack();
        Global.Instance.UILevelSelection.LoadLevel(levelId);
        return UntilSimulating().Prepend(NextFrame);
    }
}
