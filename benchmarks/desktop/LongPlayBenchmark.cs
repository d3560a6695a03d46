/*
 * Simulates 1440 game minutes, one for each frame of the window, and samples the footprint once a
 * game hour. The 24 samples give Footprint quarters of six hours to compare for growth.
 */
namespace Wagonway.Benchmarks;

/// <summary>A day in the largest region, hurried along by extra steps between the real window's frames.</summary>
internal sealed class LongPlayBenchmark : WindowBenchmark
{
    private const int Hours = 24;
    private const int StepsPerMinute = 240;

    protected override IEnumerable<Figure?> Script() => UntilSimulating().Concat(PlayForADay());

    private static IEnumerable<Figure?> PlayForADay()
    {
        var footprint = new Footprint();
        double start = Global.Instance.GameTime.CurrentTime;
        for (int minute = 1; minute <= Hours * 60; minute++)
        {
            for (int step = 0; step < StepsPerMinute; step++)
            {
                // Each step is 60 / 240 = 0.25 seconds; longer steps would be fewer but coarser.
                Stage.Current.Step(60f / StepsPerMinute);
            }

            yield return NextFrame;
            if (minute % 60 == 0)
            {
                footprint.Sample();
            }
        }

        // Checks that the game's own clock really advanced by the whole day.
        yield return new("simulated", (Global.Instance.GameTime.CurrentTime - start) / 3600, "h", Least: Hours);
        foreach (var figure in footprint.Figures())
        {
            yield return figure;
        }
    }
}
