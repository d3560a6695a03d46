/*
 * Turns a shape's word and values into calls to Solids. Build takes the first value as the paint
 * and the rest as numbers, then chooses by the word together with how many numbers there are; a
 * pair that fits no case is answered with the shape's usage. Lathe and prism read their numbers as
 * points in pairs, beam and pipe in threes through Bars.
 */
namespace Wagonway.Baker;

/// <summary>The model language's own words for shapes. Each takes a paint and then numbers.</summary>
internal static class Shapes
{
    /// <summary>
    /// Has takes its list of words from here and Misused its message, so a new shape needs an entry
    /// here as well as a case in Build.
    /// </summary>
    private static readonly Dictionary<string, string> Usage = new()
    {
        ["box"] = "WIDTH HEIGHT DEPTH",
        ["taper"] = "WIDTH HEIGHT DEPTH TOP_WIDTH TOP_DEPTH",
        ["cylinder"] = "RADIUS HEIGHT [SIDES]",
        ["cone"] = "RADIUS HEIGHT [TOP_RADIUS [SIDES]]",
        ["lathe"] = "SIDES RADIUS Y RADIUS Y ...",
        ["ball"] = "RADIUS [SIDES]",
        ["rock"] = "RADIUS [ROUGHNESS [SIDES]]",
        ["prism"] = "DEPTH X Y X Y X Y ...",
        ["beam"] = "THICKNESS X Y Z X Y Z ...",
        ["pipe"] = "RADIUS X Y Z X Y Z ...",
    };

    public static bool Has(string word) => Usage.ContainsKey(word);

    /// <param name="round">The number of sides of a round shape that does not give its own.</param>
    /// <param name="seed">Chooses among rocks.</param>
    public static IEnumerable<Face> Build(string word, Value[] values, int round, int seed)
    {
        var paint = values.Length > 0 ? values[0].Paint : throw Misused(word);
        float[] n = [.. values.Skip(1).Select(value => value.Number)];
        float Optional(int index, float otherwise) => index < n.Length ? n[index] : otherwise;
        // Fewer than three sides would enclose nothing, so lower values are raised to 3.
        int Sides(int index, int otherwise) => Math.Max(3, (int)Optional(index, otherwise));

        // The remainders leave room for the one number before the points: a prism of 7 is a depth
        // and three corners. A beam's thickness is divided by the root of 2 because a bar's radius
        // reaches to its corners. A pipe has at least 5 sides, which is how Bars tells it from a
        // beam.
        return (word, n.Length) switch
        {
            ("box", 3) => Solids.Taper(paint, new(n[0], n[2]), n[1], new(n[0], n[2])),
            ("taper", 5) => Solids.Taper(paint, new(n[0], n[2]), n[1], new(n[3], n[4])),
            ("cylinder", 2 or 3) => Solids.Lathe(paint, Sides(2, round), [new(n[0], 0), new(n[0], n[1])]),
            ("cone", >= 2 and <= 4) => Solids.Lathe(paint, Sides(3, round), [new(n[0], 0), new(Optional(2, 0), n[1])]),
            ("lathe", >= 5) when n.Length % 2 == 1 => Solids.Lathe(paint, Sides(0, round), Pairs(n)),
            ("ball", 1 or 2) => Solids.Ball(paint, n[0], Sides(1, round)),
            ("rock", >= 1 and <= 3) => Solids.Rock(paint, n[0], Optional(1, 0.16f), Sides(2, round / 2 + 1), seed),
            ("prism", >= 7) when n.Length % 2 == 1 => Solids.Prism(paint, n[0], Pairs(n)),
            ("beam", >= 7) when n.Length % 3 == 1 => Bars(paint, n[0] / MathF.Sqrt(2), 4, n),
            ("pipe", >= 7) when n.Length % 3 == 1 => Bars(paint, n[0], Math.Max(round * 2 / 3, 5), n),
            _ => throw Misused(word),
        };
    }

    private static Vector2[] Pairs(float[] numbers) => [.. numbers.Skip(1).Chunk(2).Select(pair => new Vector2(pair))];

    private static IEnumerable<Face> Bars(Paint paint, float radius, int sides, float[] numbers)
    {
        Vector3[] points = [.. numbers.Skip(1).Chunk(3).Select(point => new Vector3(point))];
        // A ball at each inner point fills the gap where two bars meet at an angle. The two ends
        // get none, nor does a four-sided beam.
        var bends = points[1..^1].SelectMany(point => Solids.Ball(paint, radius, sides)
            .Select(face => face.Transformed(Matrix4x4.CreateTranslation(point))));
        return points.Zip(points[1..], (from, to) => Solids.Bar(paint, radius, sides, from, to))
            .SelectMany(faces => faces)
            .Concat(sides > 4 ? bends : []);
    }

    private static FormatException Misused(string word) => new($"write '{word} COLOUR {Usage[word]}'");
}
