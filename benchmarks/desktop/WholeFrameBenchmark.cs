/*
 * Measures three scenes in turn: a roaming camera, a zooming one, and a still one under a dialog.
 * Watch calls the scene's action before each frame, yields to let the window draw it, and reads
 * the result when the script resumes at the start of the next frame.
 */
namespace Wagonway.Benchmarks;

/// <summary>Whole frames of the largest region at 1280x720, from the events to the finished picture.</summary>
internal sealed class WholeFrameBenchmark : WindowBenchmark
{
    private const int SettlingFrames = 60;

    // Twenty seconds, so that two automatic saves are among them.
    private const int Frames = 600;

    /// <summary>
    /// The zoom of the second scene swings between 11.5 - 6.5 = 5 and 11.5 + 6.5 = 18.
    /// </summary>
    protected override IEnumerable<Figure?> Script() => UntilSimulating()
        .Concat(Watch("roaming", frame => Roam(frame, zoom: 9)))
        .Concat(Watch("zooming", frame => Roam(frame, zoom: 11.5f + (6.5f * MathF.Sin(frame / 40f)))))
        .Concat(Watch("under a dialog", _ => KeepResearchOpen()));

    private static void KeepResearchOpen()
    {
        Roam(frame: 0, zoom: 9);
        // Runs before each frame, so it opens the dialog only when it finds it closed, and reopens
        // it if something has closed it.
        if (Global.Instance.UITechTree is { Entity.IsActive: false } research)
        {
            research.Open();
        }
    }

    private static void Roam(int frame, float zoom)
    {
        var camera = Camera.Main!;
        camera.OrthographicSize = zoom;
        camera.Transform.Position = new(20 * MathF.Sin(frame / 50f), 12 * MathF.Sin(frame / 80f), WorldDepth.Camera);
    }

    private IEnumerable<Figure?> Watch(string doing, Action<int> act)
    {
        List<double> times = [];
        int mostDrawCalls = 0;
        var processorTime = Environment.CpuUsage.TotalTime;
        // Frames -60 to -1 let the scene settle and are not recorded.
        for (int frame = -SettlingFrames; frame < Frames; frame++)
        {
            act(frame);
            yield return NextFrame;
            if (frame >= 0)
            {
                times.Add(LastFrameMilliseconds);
                mostDrawCalls = Math.Max(mostDrawCalls, LastFrameDrawCalls);
            }
        }

        // The processor time was first read before the settling frames, so they count in the
        // divisor too: 660 frames, not 600.
        var perFrame = (Environment.CpuUsage.TotalTime - processorTime) / (SettlingFrames + Frames);
        yield return new($"{doing}: processor time of all threads", perFrame.TotalMilliseconds, "ms");
        yield return new($"{doing}: median frame", Measure.Percentile(times, 50), "ms");
        yield return new($"{doing}: 99th percentile", Measure.Percentile(times, 99), "ms", Most: 16);
        yield return new($"{doing}: most draw calls", mostDrawCalls, "", Least: 1, Most: 60);
    }
}
