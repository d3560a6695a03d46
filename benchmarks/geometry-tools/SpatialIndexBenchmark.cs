using Wagonway.Geometry;

namespace Wagonway.Benchmarks;

/// <summary>
/// A query must cost by what is near it, not by the size of the world. That goes for the same queries in both
/// worlds, and for queries scattered over all of the large one, which also wait for memory.
/// </summary>
internal sealed class SpatialIndexBenchmark : IBenchmark
{
    private const int Few = 1000;
    private const int Many = 100_000;
    private const int Queries = 10_000;
    private const int Rounds = 51;
    private const float QueryRadius = 2;

    public IEnumerable<Figure> Run() =>
    [
        .. Compare("grid", count => new HVSpatialIndexGrid(QueryRadius, (int)(MathF.Sqrt(count) / QueryRadius) + 2)),
        .. Compare("hash", _ => new HVSpatialIndexHash()),
    ];

    private static Figure[] Compare(string name, Func<int, IHVSpatialIndex> create)
    {
        var (small, large) = (Populate(create(Few), Few), Populate(create(Many), Many));
        Action[] batches = [Batch(small, Few), Batch(large, Few), Batch(large, Many)];
        double allocated = Measure.AllocatedBytes(batches[^1], runs: 10) / Queries;

        // The batches take turns, so that other work on the machine slows them all alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(batches, Measure.Once)).ToList();
        return
        [
            new Figure($"{name} query among 1,000", Nanoseconds(0), "ns"),
            new Figure($"{name} query among 100,000", Nanoseconds(1) / Nanoseconds(0), "x", Most: 2),
            new Figure($"{name} query among 100,000, scattered", Nanoseconds(2) / Nanoseconds(0), "x", Most: 2),
            new Figure($"{name} query: allocation", allocated, "B", Most: 0),
        ];

        double Nanoseconds(int batch) =>
            Measure.Percentile(rounds.ConvertAll(round => round[batch]), 50) * 1e6 / Queries;
    }

    /// <summary>Spreads objects over a plane, one per square unit.</summary>
    private static IHVSpatialIndex Populate(IHVSpatialIndex index, int count)
    {
        Scatter(count, MathF.Sqrt(count)).ForEach(place => index.AddObject(new Ball(place)));
        return index;
    }

    private static Action Batch(IHVSpatialIndex index, float area)
    {
        var places = Scatter(Queries, MathF.Sqrt(area) - (4 * QueryRadius));
        HVList<IHVSpatialObject> found = [];
        return () =>
        {
            foreach (var place in places)
            {
                found.Clear();
                index.Query(place, QueryRadius, found);
            }
        };
    }

    private static List<Vector3> Scatter(int count, float width)
    {
        var random = new Random(count);
        return [.. Enumerable.Range(0, count).Select(_ => new Vector3(Across(), 0.5f, Across()))];

        float Across() => (random.NextSingle() - 0.5f) * width;
    }

    private sealed class Ball(Vector3 position) : IHVSpatialObject
    {
        public Vector3 SpatialPosition() => position;

        public float SpatialRadius() => 0.25f;

        public int SpatialOrder() => 0;
    }
}
