using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>
/// The real executable, watched from outside: from its start in the largest region after three days away until the
/// screen shows the idle earnings.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 5;

    public IEnumerable<Figure> Run()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        return
        [
            new("start to the first playable frame: fastest", starts.Min(start => start.Seconds), "s"),
            new("start to the first playable frame: slowest", starts.Max(start => start.Seconds), "s", Most: 2),
            new("resident memory: peak", starts.Max(start => start.Megabytes), "MB", Most: Footprint.MostMegabytes),
        ];
    }

    private static (double Seconds, double Megabytes) Start()
    {
        using var screen = FinishedGame.OnVirtualScreen(away: TimeSpan.FromDays(3));
        var watch = Stopwatch.StartNew();
        var window = screen.Open("Wagonway");
        window.AwaitPicture(ShowsDialog, "the idle earnings");
        double seconds = watch.Elapsed.TotalSeconds;
        window.Process.Refresh();
        return (seconds, window.Process.PeakWorkingSet64 / Footprint.Megabyte);
    }

    private static bool ShowsDialog(Screenshot shot) =>
        shot.Shows((shot.Width / 2) - 270, shot.Height / 2, Palette.Paper);
}
