namespace Wagonway.Benchmarks;

/// <summary>A frame of a fully unlocked region with a popup open, up to the finished draw list.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private const int Frames = 1801;

    public IEnumerable<Figure> Run() => [.. Figures("level0", "first region"), .. Figures("level2", "last region")];

    private static Figure[] Figures(string levelId, string region)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything(level: 45);
        game.Open(game.Stage.FindAll<Transport>()[0]);

        void Frame()
        {
            game.Step();
            game.Stage.Draw();
        }

        // Long enough for the pools to fill and for the runtime to optimise.
        Measure.Milliseconds(Frame, runs: 4 * Frames);
        return
        [
            new($"{region}: a frame", Measure.Milliseconds(Frame, Frames), "ms", Most: 1.5),
            new($"{region}: allocated in a frame", Measure.AllocatedBytes(Frame, Frames) / 1024, "KB", Most: 64),
            new($"{region}: warnings and errors", game.Problems.Count, "", Most: 0),
        ];
    }
}
