/*
 * Builds a mountain from a lattice of triangles. Build walks the lattice, Vertex gives each
 * crossing its place and height, and Facet drops triangles below the ground and colours the rest.
 * The result depends only on the record and the seed.
 */
namespace Wagonway.Baker;

/// <summary>A mountain or a knoll of flat facets: green at the foot, bare where it is steep, and capped.</summary>
/// <param name="CapFrom">The share of its height at which the cap begins.</param>
internal sealed record Peak(float Radius, float Height, Vector3 Foot, Vector3 Rock, Vector3 Cap, float CapFrom)
{
    private const float FacetSize = 0.62f;
    private static readonly Vector3 Sunward = Ground.ToModel(-Vector2.UnitX);
    private static readonly Vector3 Shade = new(0.74f, 0.8f, 0.9f);

    public Model Build(int seed)
    {
        // The lattice goes past Radius because ridges and noise can lift ground there. A radius of
        // 3 gives a reach of 7.
        int reach = (int)(1.35f * Radius / FacetSize) + 1;
        List<Face> faces = [];
        for (int row = -reach; row < reach; row++)
        {
            // Each row is shifted by half a column, so the columns run half as far again to cover
            // the slant.
            for (int column = -reach * 3 / 2; column < reach * 3 / 2; column++)
            {
                // A corner depends only on its lattice place and the seed, so neighbouring facets
                // meet without gaps. The corner order makes the normals point up, which Facet
                // relies on.
                Vector3 Corner(int right, int down) => Vertex(column + right, row + down, seed);
                faces.AddRange(Facet(Corner(0, 0), Corner(0, 1), Corner(1, 0), seed));
                faces.AddRange(Facet(Corner(1, 0), Corner(0, 1), Corner(1, 1), seed));
            }
        }

        return new Model("peak", faces);
    }

    private Vector3 Vertex(int column, int row, int seed)
    {
        var stray = new Vector2(Scatter.At(column + seed, row), Scatter.At(row + 99, column + seed)) * 0.26f;
        var spot = (new Vector2(column + row / 2f, row * 0.87f) + stray) * FacetSize;
        float inwards = 1 - spot.Length() / Radius;
        // Nearly a unit direction. The added 0.3 avoids dividing by zero at the centre.
        var bearing = spot / (spot.Length() + 0.3f);
        // Highest where the noise crosses zero, which draws ridges running outwards. The next line
        // fades them out at the summit and beyond 1.1 radii.
        float ridges = 0.45f - Math.Abs(Noise.At(bearing + spot * 0.06f, 0.75f, seed));
        float rise = inwards + ridges * 1.5f * Math.Max(inwards + 0.1f, 0) * (1 - inwards)
            + 0.07f * Noise.At(spot, 1.5f, seed);
        // Slopes steepen upwards: a rise of 0.5 gives 0.39 of Height, and 1 gives all of it.
        return new Vector3(spot.X, Height * (rise > 0 ? rise * (0.55f + 0.45f * rise) : rise * 0.55f), spot.Y);
    }

    private IEnumerable<Face> Facet(Vector3 a, Vector3 b, Vector3 c, int seed)
    {
        if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) <= 0)
        {
            return [];
        }

        var middle = (a + b + c) / 3;
        float level = middle.Y / Height + 0.12f * Noise.At(new Vector2(middle.X, middle.Z), 1.1f, seed + 5);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // Steep facets turn to rock lower down than flat ones, and flat ones take the cap sooner.
        float bare = Noise.Step(0.04f, 0.22f, level + 0.4f * (0.7f - normal.Y));
        bool capped = level + 0.25f * (normal.Y - 0.55f) > CapFrom;
        // Rounding leaves three shades from foot to rock, so a bareness of 0.3 becomes 0.5.
        var colour = capped ? Cap : Vector3.Lerp(Foot, Rock, MathF.Round(bare * 2) / 2);

        // The high sun alone would leave most slopes equally bright.
        float away = Math.Clamp(0.45f - 0.85f * Vector3.Dot(normal, Sunward), 0, 1)
            * Noise.Step(0, 0.12f, middle.Y / Height);
        return [new Face(a, b, c, new Paint(colour * Vector3.Lerp(Vector3.One, Shade, away)))];
    }
}
