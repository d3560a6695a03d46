/*
 * Draws random strokes into a texture once, then times how long HVImageVectorization takes to turn
 * them into centre lines and into outlines. Every trace works on the same drawing and writes its
 * path count to one shared local variable.
 */
using Wagonway.Geometry;

namespace Wagonway.Benchmarks;

/// <summary>Traces a drawing of forty strokes, three pixels wide, that cross each other in four colours.</summary>
internal sealed class TracingBenchmark : IBenchmark
{
    private const int Size = 512;
    private const int Strokes = 40;

    private static readonly HVImageVectorization.RasterConfig Config = new()
    {
        MaxLinePoints = 200,
        MinLinePoints = 3,
        SimplifyEpsion = 1,
        SimplifyRuns = 2,
        ConnectionDistance = 5,
        CenterMaxCellOverSize = 1,
        FixCrossings = true,
        MaxNeighbours = 2,
        ExpandScanDelta = 3,
        FloodFillColorResolution = 8,
    };

    public IEnumerable<Figure> Run()
    {
        var drawing = Draw();
        var outlines = Config with { IsArea = true };
        // Each trace overwrites this count. The figures are made in order, so "lines found" reads
        // the result of the first trace, before the outlines replace it.
        int lines = 0;
        return
        [
            new Figure("first trace of 512x512", Measure.Once(() => Trace(Config)), "ms", Most: 1000),
            new Figure("lines found", lines, "", Least: Strokes),
            new Figure("centre lines", Measure.Milliseconds(() => Trace(Config), runs: 9), "ms", Most: 1000),
            new Figure("outlines", Measure.Milliseconds(() => Trace(outlines), runs: 9), "ms", Most: 1000),
        ];

        // Pixels count as drawn when their alpha is above zero.
        void Trace(HVImageVectorization.RasterConfig config) =>
            lines = HVImageVectorization.BuildPaths(drawing, config, null, (_, _, color) => color.A > 0).a.Count;
    }

    private static Texture Draw()
    {
        // The fixed seed gives the same drawing in every run, so times can be compared.
        var random = new Random(1);
        var drawing = new Texture(Size, Size);
        for (int stroke = 0; stroke < Strokes; stroke++)
        {
            var line = HVRasterization.Line(random.Next(Size), random.Next(Size), random.Next(Size), random.Next(Size));
            foreach (var (x, y) in line.SelectMany(cell => HVRasterization.CircleFilled(cell.x, cell.y, 1)))
            {
                // Colours repeat every four strokes, which gives ten strokes to each.
                drawing.SetPixel(x, y, HVDebug.GetColor(stroke % 4));
            }
        }

        return drawing;
    }
}
