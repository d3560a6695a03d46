using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>
/// What the real game, in its last region, costs while it is left open: just touched, in front and untouched,
/// visible behind another window, and minimised.
/// </summary>
internal sealed class IdleWindowBenchmark : IBenchmark
{
    // Long enough for the start to be over, and for the runtime to have recompiled what ran often during it.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Run()
    {
        using var screen = FinishedGame.OnVirtualScreen(away: TimeSpan.Zero);
        var window = screen.Open("Wagonway");
        window.Restore();
        var touched = Stopwatch.StartNew();
        Thread.Sleep(Settling);
        yield return new("Share of one core, in front and just touched", Watch(window), "%");

        Thread.Sleep((FrameRates.Desktop.UntouchedAfter + Settling - touched.Elapsed).Duration());
        yield return new("Share of one core, in front and untouched", Watch(window), "%", Most: 100);

        window.Unfocus();
        Thread.Sleep(Settling);
        yield return new("Share of one core, visible behind another window", Watch(window), "%", Most: 50);

        window.Minimise();
        Thread.Sleep(Settling);
        yield return new("Share of one core, minimised", Watch(window), "%", Most: 3);
    }

    private static double Watch(RealWindow window)
    {
        var before = ProcessorTime(window.Process);
        Thread.Sleep(Watching);
        return 100 * (ProcessorTime(window.Process) - before) / Watching;
    }

    private static TimeSpan ProcessorTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }
}
