/*
 * Travels round the three regions in turn, timing each change and letting some frames pass before
 * the next. Travel runs as a script inside the game, so each yielded frame hands control back to
 * the window loop. The figures come at the end, from the collected times and footprint samples.
 */
using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>Fifty changes of region in the real window: how long each takes, and what they leave behind.</summary>
internal sealed class RegionChangeBenchmark : WindowBenchmark
{
    /// <summary>
    /// A multiple of three, so the rounds are whole: 17 visits to each region, and 17 footprint
    /// samples.
    /// </summary>
    private const int Changes = 51;
    private const int FramesInEachRegion = 15;

    private static readonly string[] Round = ["level0", "level1", FinishedGame.LargestRegion];

    protected override TimeSpan Away => TimeSpan.FromDays(3);

    protected override IEnumerable<Figure?> Script() => UntilSimulating().Concat(Travel());

    private static IEnumerable<Figure?> Travel()
    {
        List<double> times = [];
        var footprint = new Footprint();
        for (int change = 0; change < Changes; change++)
        {
            string levelId = Round[change % Round.Length];
            var watch = Stopwatch.StartNew();
            // Enter leaves the old region as soon as it is called, before its first frame is asked
            // for, so the watch must already be running.
            foreach (var frame in Enter(levelId))
            {
                yield return frame;
            }

            times.Add(watch.Elapsed.TotalMilliseconds);
            for (int frame = 0; frame < FramesInEachRegion; frame++)
            {
                yield return NextFrame;
            }

            // Regions differ in size, so only samples from the same one can show growth.
            if (levelId == FinishedGame.LargestRegion)
            {
                footprint.Sample();
            }
        }

        yield return new("changing region: median", Measure.Percentile(times, 50), "ms");
        yield return new("changing region: slowest, with the three days away", times.Max(), "ms", Most: 1000);
        foreach (var figure in footprint.Figures())
        {
            yield return figure;
        }
    }
}
