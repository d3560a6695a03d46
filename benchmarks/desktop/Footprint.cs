using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>
/// What this process holds, sampled over a long run. The software renderer keeps its textures in the process, so
/// they count as resident memory. Growth is the last quarter of the samples against the first.
/// </summary>
internal sealed class Footprint
{
    public const double Megabyte = 1_000_000;
    public const double MostMegabytes = 450;

    private readonly List<double> _resident = [];
    private readonly List<double> _live = [];
    private readonly List<double> _entities = [];

    public void Sample()
    {
        _resident.Add(Environment.WorkingSet / Megabyte);
        _live.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        _entities.Add(Stage.Current.EntityCount);
    }

    public Figure[] Figures()
    {
        using var process = Process.GetCurrentProcess();
        return
        [
            new("resident memory: peak", process.PeakWorkingSet64 / Megabyte, "MB", Most: MostMegabytes),
            new("resident memory: at the end", _resident[^1], "MB", Most: MostMegabytes),
            new("resident memory: growth", Growth(_resident), "%", Most: 5),
            new("live objects: at the end", _live[^1], "MB"),
            new("live objects: growth", Growth(_live), "%", Most: 2),
            new("entities: at the end", _entities[^1], ""),
            new("entities: growth", Growth(_entities), "%", Most: 2),
        ];
    }

    private static double Growth(List<double> samples)
    {
        int quarter = samples.Count / 4;
        return 100 * ((samples[^quarter..].Average() / samples[..quarter].Average()) - 1);
    }
}
