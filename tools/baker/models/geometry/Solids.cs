namespace Wagonway.Baker;

/// <summary>The closed shapes from which all models are built.</summary>
public static class Solids
{
    /// <summary>A box on the origin whose top may be smaller than its base, down to a ridge or a point.</summary>
    public static IEnumerable<Face> Taper(Paint paint, Vector2 bottom, float height, Vector2 top)
    {
        static Vector3[] Ring(Vector2 size, float y) =>
            [.. new Vector3[] { new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1) }
                .Select(corner => corner * new Vector3(size.X / 2, 0, size.Y / 2) + y * Vector3.UnitY)];

        return Skin(paint, [Ring(bottom, 0), Ring(top, height)]);
    }

    /// <summary>Turns a profile of radii and heights, given from the bottom up, about the y axis.</summary>
    public static IEnumerable<Face> Lathe(Paint paint, int sides, IReadOnlyList<Vector2> profile)
    {
        Vector3[][] rings = [.. profile.Select(point => Circle(sides, point.X, point.Y))];
        return Skin(paint, rings, capped: profile[0] != profile[^1]);
    }

    public static IEnumerable<Face> Ball(Paint paint, float radius, int sides)
    {
        int bands = Math.Max(sides / 2, 2);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => float.SinCosPi((float)band / bands))
            .Select(turn => radius * new Vector2(turn.SinPi, -turn.CosPi));
        return Lathe(paint, sides, [.. profile]);
    }

    /// <summary>A ball of uneven facets, a different one for each seed.</summary>
    public static IEnumerable<Face> Rock(Paint paint, float radius, float roughness, int sides, int seed)
    {
        int bands = Math.Max(sides / 2 + 1, 3);
        Vector3[] Ring(int band)
        {
            var (sin, cos) = float.SinCosPi((float)band / bands);
            var twist = Matrix4x4.CreateRotationY(MathF.PI / sides * band + seed);
            return [.. Circle(sides, radius * sin, -radius * cos).Select((point, side) =>
                Vector3.Transform(point, twist) + radius * roughness * sin * Jitter(seed, band * sides + side))];
        }

        return Skin(paint, [.. Enumerable.Range(0, bands + 1).Select(Ring)]);
    }

    /// <summary>A straight bar; with four sides it is a square beam that lies level.</summary>
    public static IEnumerable<Face> Bar(Paint paint, float radius, int sides, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from);
        var side = MathF.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        var frame = Matrix4x4.CreateWorld(from, Vector3.Cross(along, side), along);
        return Lathe(paint, sides, [new(radius, 0), new(radius, Vector3.Distance(from, to))])
            .Select(face => face.Transformed(frame));
    }

    /// <summary>An outline in x and y, which need not be convex, given a depth to both sides of z = 0.</summary>
    public static IEnumerable<Face> Prism(Paint paint, float depth, IReadOnlyList<Vector2> outline)
    {
        var corners = Polygon.CounterClockwise(outline);
        Vector3 Back(Vector2 point) => new(point, -depth / 2);
        Vector3 Front(Vector2 point) => new(point, depth / 2);

        return Skin(paint, [[.. corners.Select(Back)], [.. corners.Select(Front)]], capped: false)
            .Concat(Polygon.Triangles(corners).SelectMany(t => new Face[]
            {
                new(Front(t.A), Front(t.B), Front(t.C), paint),
                new(Back(t.A), Back(t.C), Back(t.B), paint),
            }));
    }

    private static Vector3 Jitter(int seed, int corner) =>
        new(Scatter.At(seed, 3 * corner), Scatter.At(seed, 3 * corner + 1), Scatter.At(seed, 3 * corner + 2));

    /// <summary>Half a side out of turn, so that a flat side rather than an edge is at the front.</summary>
    private static Vector3[] Circle(int sides, float radius, float y) =>
        [.. Enumerable.Range(0, sides).Select(side => float.SinCosPi((2f * side + 1) / sides))
            .Select(turn => new Vector3(radius * turn.SinPi, y, radius * turn.CosPi))];

    private static IEnumerable<Face> Skin(Paint paint, Vector3[][] rings, bool capped = true)
    {
        int sides = rings[0].Length;
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                yield return new Face(lower[side], lower[next], upper[side], paint);
                yield return new Face(lower[next], upper[next], upper[side], paint);
            }
        }

        for (int side = 2; capped && side < sides; side++)
        {
            yield return new Face(rings[0][0], rings[0][side], rings[0][side - 1], paint);
            yield return new Face(rings[^1][0], rings[^1][side - 1], rings[^1][side], paint);
        }
    }
}
