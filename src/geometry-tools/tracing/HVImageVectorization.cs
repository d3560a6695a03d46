namespace Wagonway.Geometry;

/// <summary>Turns images, whose pixel (x, y) is at index x + y * w, into lines, graphs and areas.</summary>
public static partial class HVImageVectorization
{
    /// <summary>Traces a texture, with y counted from its bottom row.</summary>
    public static HVTuple<List<List<Vector2>>, List<Connection>, List<Color>> BuildPaths(
        Texture tex,
        RasterConfig config,
        Action<int[], Color?[]>? callbackDebugData,
        Func<int, int, Color, bool> funIsPathPixel) =>
        BuildPaths(tex.GetPixels(), tex.Width, tex.Height, config, callbackDebugData, funIsPathPixel);

    /// <summary>
    /// Traces the pixels that a predicate accepts into lines, the connections between them and each line's colour.
    /// The callback is shown each pixel's distance from the path's border and the colours of the selected pixels.
    /// </summary>
    public static HVTuple<List<List<Vector2>>, List<Connection>, List<Color>> BuildPaths(
        Color[] pixels,
        int w,
        int h,
        RasterConfig config,
        Action<int[], Color?[]>? callbackDebugData,
        Func<int, int, Color, bool> funIsPathPixel)
    {
        var distances = CalculateBorderDistance(w, h, (x, y) => funIsPathPixel(x, y, pixels[x + (y * w)]));
        var regions = CalculateFloodFillRegions(
            pixels, w, h, config.FloodFillColorResolution, config.FloodFillAlphaCancelsColor);
        var selection = new Selection(pixels, distances, new PixelBox(w, h), config);

        var chains = new Chainer(selection, regions, config).TakeChains()
            .Where(chain => chain.Points.Count >= config.MinLinePoints)
            .ToList();
        var lines = chains.ConvertAll(chain => Tidy(chain.Points, config));
        var connections = Connect(lines, config.ConnectionDistance);

        callbackDebugData?.Invoke(distances, selection.Cells);
        return new(lines, connections, chains.ConvertAll(chain => chain.Color));
    }

    /// <summary>The index of the point that is nearest and best in line with a direction; 0 for no points.</summary>
    public static int FindNearest(
        IReadOnlyList<Vector2> l, Vector2 p, Vector2 preferredDir, Func<Vector2, Vector2, float>? additionalDistanceFun)
    {
        var best = (Index: 0, Score: float.MaxValue);
        for (int i = 0; i < l.Count; i++)
        {
            var offset = l[i] - p;
            float distance = (additionalDistanceFun?.Invoke(p, l[i]) ?? 0) + offset.Length();
            float score = 1 - Vector2.Dot(offset.Normalized(), preferredDir) + (2 * distance);
            if (score < best.Score)
            {
                best = (i, score);
            }
        }

        return best.Index;
    }

    /// <summary>The line and point index of the nearest point on any other line; zeros when there is none.</summary>
    public static HVTuple<int, int> FindLineInDist(
        IReadOnlyList<List<Vector2>> lines, int ignoreThisLineIndex, Vector2 p)
    {
        var best = (Line: 0, Point: 0, Distance: float.MaxValue);
        for (int i = 0; i < lines.Count; i++)
        {
            if (i == ignoreThisLineIndex)
            {
                continue;
            }

            int point = FindNearest(lines[i], p, Vector2.Zero, additionalDistanceFun: null);
            float distance = Vector2.Distance(p, lines[i][point]);
            if (distance < best.Distance)
            {
                best = (i, point, distance);
            }
        }

        return new(best.Line, best.Point);
    }

    private static List<Vector2> Tidy(List<Vector2> line, RasterConfig config)
    {
        if (config.FixCrossings)
        {
            RemoveCrossings(line);
        }

        for (int run = 0; run < config.SimplifyRuns; run++)
        {
            line = HVPolygonMath.SimplifyPolygon(line, config.SimplifyEpsion);
        }

        // This reorders points, so it has to come before connections refer to them by index.
        if (config.FixCrossings)
        {
            RemoveTwists(line);
        }

        return line;
    }

    private static List<Connection> Connect(List<List<Vector2>> lines, float reach)
    {
        return lines.Count < 2 ? [] : [.. Enumerable.Range(0, lines.Count).SelectMany(ConnectEnds)];

        IEnumerable<Connection> ConnectEnds(int line)
        {
            // The last point comes first so that it wins when both ends are equally near to the same point.
            return new[] { Nearest(line, lines[line].Count - 1), Nearest(line, 0) }
                .Where(end => end.Distance < reach)
                .OrderBy(end => end.Distance)
                .Select(end => end.Link)
                .DistinctBy(link => (link.LineIndexB, link.PointIndexB))
                .OrderBy(link => link.PointIndexA);
        }

        (Connection Link, float Distance) Nearest(int line, int end)
        {
            var (other, point) = FindLineInDist(lines, line, lines[line][end]);
            return (new Connection(line, other, end, point), Vector2.Distance(lines[line][end], lines[other][point]));
        }
    }
}
