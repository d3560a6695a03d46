/*
 * Cuts the face into panels between ribs, each rib a row of points from the brink to the foot.
 * Painting goes from back to front: the cast shadow, light on the ground above, foam at the foot,
 * then the panels. A panel becomes a waterfall where there is water just behind its brink, and
 * otherwise rock with an edge of turf. The chance used is seeded, so a cliff looks the same in
 * each bake.
 */
namespace Wagonway.Baker;

/// <summary>A face of rock that hangs below a line drawn from left to right, and dwindles towards both ends.</summary>
internal sealed record Cliff(Vector3 Colour, float Height, Curve Top)
{
    private const int Tiers = 3;
    private static readonly Vector3 Sunlit = new(1.06f, 1.04f, 0.98f);
    private static readonly Vector3 Shaded = new(0.6f, 0.65f, 0.78f);

    public IEnumerable<Vector2> Outline => Around(Ribs());

    public void Paint(Brush brush, Terrain terrain)
    {
        var ribs = Ribs();
        var cast = new Vector2(0.3f, -0.3f) * Height;
        brush.Fill(Around(ribs).Select(point => point + cast), Brush.Shadow(0.26f), blur: 0.16f);
        brush.Stroke(Top.Points.Select(p => p + Ground.Up(0.3f)), Brush.Tone(new(1, 1, 0.7f), 0.16f), 1.2f, blur: 0.4f);
        var chance = new Random(ribs.Length);
        // The foam is finished along the whole foot before any panel, or it would lie over the
        // face of the panel to its left.
        foreach (var (left, right) in ribs.Zip(ribs[1..]))
        {
            Surf(brush, terrain, left[^1], right[^1], chance);
        }

        foreach (var (left, right) in ribs.Zip(ribs[1..]))
        {
            // Looks a little way back from the middle of the brink, where a negative value means
            // water that must run over the edge.
            if (terrain.Inland[(left[0] + right[0]) / 2 + Ground.Up(0.25f)] < 0)
            {
                Waterfall(brush, terrain.ColourAt(left[0] + Ground.Up(0.5f)), left, right, chance);
            }
            else
            {
                Facets(brush, left, right, chance);
                Turf(brush, terrain, left[0], right[0]);
            }
        }
    }

    private static void Waterfall(Brush brush, Vector3 water, Vector2[] left, Vector2[] right, Random chance)
    {
        var sheet = Brush.Tone(Vector3.Lerp(water, Vector3.One, 0.3f));
        brush.Fill([left[0], right[0], right[^1], left[^1]], sheet, grown: 0.05f);
        for (float across = 0; across < 1; across += 0.2f)
        {
            Vector2 top = Vector2.Lerp(left[0], right[0], across), foot = Vector2.Lerp(left[^1], right[^1], across);
            var white = Brush.Tone(Vector3.One, chance.Between(0.4f, 0.9f));
            brush.Stroke([Vector2.Lerp(top, foot, chance.Between(0, 0.4f)), foot], white, chance.Between(0.04f, 0.1f));
            brush.Ball(foot + chance.Within(new Vector2(0.1f, 0.25f)), chance.Between(0.08f, 0.2f), white);
        }
    }

    /// <summary>
    /// The brink runs left to right and the feet come back right to left, so the closed outline
    /// does not cross itself.
    /// </summary>
    private static IEnumerable<Vector2> Around(Vector2[][] ribs) =>
        ribs.Select(rib => rib[0]).Concat(ribs.Select(rib => rib[^1]).Reverse());

    private static void Surf(Brush brush, Terrain terrain, Vector2 left, Vector2 right, Random chance)
    {
        if (terrain.Inland[left] < 0)
        {
            brush.Stroke([left, right], Brush.Tone(new(0.9f, 0.97f, 1)), chance.Between(0.2f, 0.5f));
        }
    }

    /// <summary>The grass reaches out to the brink and hangs over it a little.</summary>
    private static void Turf(Brush brush, Terrain terrain, Vector2 left, Vector2 right)
    {
        Vector2 back = Ground.Up(0.4f), down = Ground.Up(-0.07f);
        var grass = terrain.ColourAt((left + right) / 2 + Ground.Up(0.8f));
        brush.Stroke([left + down, right + down], Brush.Tone(grass * 0.72f), 0.14f);
        brush.Stroke([left, right], Brush.Tone(grass * 1.08f), 0.12f);
        // Where both ends are grass the ground behind already matches the rim. Otherwise a strip
        // of grass is laid to join them.
        if (!terrain.IsGrass(left) || !terrain.IsGrass(right))
        {
            brush.Fill([left, right, right + back, left + back], Brush.Tone(grass), grown: 0.02f);
        }
    }

    private void Facets(Brush brush, Vector2[] left, Vector2[] right, Random chance)
    {
        // Positive where the brink falls towards the right, which turns the face to the light.
        // Before tiers and chance, a facing of 0.7 is fully lit, 0 gives 0.58 and -0.7 about 0.15.
        float facing = -Vector2.Normalize(right[0] - left[0]).Y;
        for (int tier = 0; tier < Tiers; tier++)
        {
            Facet([left[tier], right[tier], left[tier + 1]], tier);
            Facet([right[tier], right[tier + 1], left[tier + 1]], tier);
        }

        void Facet(Vector2[] corners, int tier)
        {
            float light = Math.Clamp(0.58f + 0.62f * facing - 0.07f * tier + chance.Between(-0.11f, 0.11f), 0, 1);
            // The slight growth closes the hairlines that smoothed edges would leave between
            // facets.
            brush.Fill(corners, Brush.Tone(Colour * Vector3.Lerp(Shaded, Sunlit, light)), grown: 0.008f);
        }
    }

    /// <summary>The edges between the facets, each from the brink down to the foot.</summary>
    private Vector2[][] Ribs()
    {
        // Seeding from the length gives the same ribs on each call, so the outline agrees with
        // what is painted.
        var chance = new Random((int)(Top.Length * 100));
        return [.. Top.Every(0.55f).Select((along, i) =>
        {
            // At a height of 1 the taper is one half at 0.95 from the nearer end and full from 2.2
            // onwards.
            float taper = Noise.Step(-0.3f, 2.2f * Height, Math.Min(along, Top.Length - along));
            float height = Height * taper * (1 + 0.2f * Noise.At(Top.At(along), 3));
            var brink = Top.At(along + chance.Between(-0.15f, 0.15f));
            brink.Y -= taper * chance.Between(0, 0.25f) + taper * (i % 2) * chance.Between(0.05f, 0.4f);
            // The sideways scatter is multiplied by 0 at tier 0, which keeps the brink exact for
            // the turf, and by 1 below it.
            return Enumerable.Range(0, Tiers + 1)
                .Select(tier => brink + Ground.Up(-height * tier / Tiers)
                    + chance.Within(new Vector2(0.11f, 0.16f * height)) * Math.Min(tier, 1))
                .ToArray();
        })];
    }
}
