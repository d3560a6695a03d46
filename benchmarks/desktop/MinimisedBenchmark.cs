using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>What the real game, in its last region, costs while its window is minimised.</summary>
internal sealed class MinimisedBenchmark : IBenchmark
{
    // Long enough for the start to be over, and for the runtime to have recompiled what ran often during it.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Run()
    {
        using var screen = FinishedGame.OnVirtualScreen(away: TimeSpan.Zero);
        var window = screen.Open("Wagonway");
        Thread.Sleep(Settling);
        window.Minimise();
        Thread.Sleep(Settling);

        var before = ProcessorTime(window.Process);
        Thread.Sleep(Watching);
        double share = (ProcessorTime(window.Process) - before) / Watching;
        yield return new("Share of one core, minimised", 100 * share, "%", Most: 3);
    }

    private static TimeSpan ProcessorTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }
}
