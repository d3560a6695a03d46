namespace Wagonway.Benchmarks;

/// <summary>How long the whole game takes someone who looks in for five minutes every eight hours.</summary>
internal sealed class VisitorBenchmark : IBenchmark
{
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(5);

    public IEnumerable<Figure> Run()
    {
        var timeline = Playthrough.InVisits(Visit, every: TimeSpan.FromHours(8));
        return
        [
            .. timeline.Regions.Select(region =>
                new Figure($"{region.Id}: fully built in visit", Math.Ceiling(region.Built / Visit.TotalSeconds), "")),
            new("the game is finished after", timeline.Calendar.TotalDays, "days", Most: 14),
            new("warnings, errors and amounts that are not finite", timeline.Problems.Count, "", Most: 0),
        ];
    }
}
