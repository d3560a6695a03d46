/*
 * Parses a map's JSON and finds out which node the end of a line belongs to. Foot and Line convert
 * positions from map units to the ground, while areas stay in map units. EndsAt relies on
 * NodeNear, so lines are tied to nodes by distance alone.
 */
using System.Text.Json;

namespace Wagonway.Baker;

/// <summary>What a map file places: its nodes and lines on the ground, and its areas in map units.</summary>
internal sealed record MapLayout(
    IReadOnlyList<Vector2> Nodes,
    IReadOnlyList<(string Name, Vector2 Foot)> Arts,
    IReadOnlyList<Curve> Lines,
    IReadOnlyList<MapArea> Areas)
{
    public static MapLayout Parse(string file, string text)
    {
        try
        {
            // The spreads below walk the elements while the document is open, as they cannot be
            // read once it is disposed.
            using var json = JsonDocument.Parse(text);
            JsonElement.ArrayEnumerator All(string name) => json.RootElement.GetProperty(name).EnumerateArray();
            return new MapLayout(
                [.. All("Nodes").Select(Foot)],
                [.. All("Arts").Select(art => (Name(art), Foot(art)))],
                [.. All("Transports").Select(Line)],
                [.. All("Areas").Select(Area)]);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new BakeException(file, (int)((error as JsonException)?.LineNumber ?? 0) + 1, error.Message);
        }
    }

    /// <summary>The ends of the lines that serve a node.</summary>
    public IEnumerable<Vector2> EndsAt(Vector2 node) =>
        Lines.SelectMany(line => new[] { line.Points[0], line.Points[^1] }).Where(end => NodeNear(end) == node);

    /// <summary>
    /// A tie goes to the node listed first, and a map without nodes throws.
    /// </summary>
    public Vector2 NodeNear(Vector2 point) => Nodes.MinBy(node => Vector2.Distance(node, point));

    /// <summary>
    /// Points are offsets from the line's Position: (10, 4) with an offset of (2, -1) gives (12,
    /// 3), which is then converted to the ground.
    /// </summary>
    private static Curve Line(JsonElement line) => new(line.GetProperty("Points").EnumerateArray()
        .Select(offset => Ground.FromMap(Point(line, "Position") + Point(offset))));

    private static MapArea Area(JsonElement area) => new(
        Name(area),
        Point(area.GetProperty("Bounds"), "m_Center"),
        Point(area.GetProperty("Bounds"), "m_Extent"));

    private static string Name(JsonElement owner) => owner.GetProperty("Name").GetString()!;

    private static Vector2 Foot(JsonElement owner) => Ground.FromMap(Point(owner, "Position"));

    private static Vector2 Point(JsonElement owner, string name) => Point(owner.GetProperty(name));

    private static Vector2 Point(JsonElement point) =>
        new(point.GetProperty("x").GetSingle(), point.GetProperty("y").GetSingle());
}
