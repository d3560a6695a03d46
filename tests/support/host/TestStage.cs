/*
 * Builds a stage with a fixed start time and random seed, and steps it by hand so that its wall
 * clock and its frames advance together. Pointer and Ui are made on first use and drive this same
 * stage. Log entries are collected from construction until Dispose, which a test must call because
 * the log's event is static and would go on feeding this list.
 */
using Microsoft.Extensions.Time.Testing;

namespace Wagonway.Testing;

/// <summary>A stage without a window, on a fake wall clock that moves with its frames, with the log recorded.</summary>
public class TestStage : IDisposable
{
    public const float FrameTime = 1 / 60f;

    public static readonly DateTimeOffset StartTime = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TestStage(Func<StageOptions, StageOptions>? configure = null)
    {
        // These are defaults: the configure function receives them and may return changed options.
        var options = new StageOptions { WallClock = WallClock, RandomSeed = 1, Services = Outside.Connect(WallClock) };
        Stage = new Stage(configure?.Invoke(options) ?? options);
        Log.Written += Logged.Add;
    }

    public Stage Stage { get; }

    public ScriptedPointer Pointer => field ??= new ScriptedPointer(this);

    public InterfaceDriver Ui => field ??= new InterfaceDriver(this);

    public FakeTimeProvider WallClock { get; } = new(StartTime);

    public RecordingServices Outside { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The warnings and errors logged so far.</summary>
    public List<LogEntry> Problems => Logged.FindAll(entry => entry.Level != LogLevel.Info);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame already sees the time at its end.
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Stage.Step(frameTime);
        }
    }

    /// <summary>
    /// Rounds because the float frame time is slightly over 1/60: one second gives about 59.999997
    /// frames, which truncation would make 59.
    /// </summary>
    public void Run(double seconds, float frameTime = FrameTime) =>
        Step((int)Math.Round(seconds / frameTime), frameTime);

    public virtual void Dispose()
    {
        Log.Written -= Logged.Add;
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
