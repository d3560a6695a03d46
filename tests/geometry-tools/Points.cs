using System.Globalization;

namespace Wagonway.Geometry.Tests;

/// <summary>Reads and writes lists of points as text such as "0,0 1,0.5", which fits into a table of cases.</summary>
internal static class Points
{
    public static List<Vector2> Parse(string text) =>
    [
        .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(pair => new Vector2(pair)),
    ];

    public static string Write(IEnumerable<Vector2> points) =>
        string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X},{point.Y}")));
}
