/*
 * Scatters small marks over the finished colours of the land. Each random spot that is not bare
 * gets a ripple, a tuft or a pebble by what the terrain says there, and flowers come last, in
 * drifts on the grass. All choices draw on one seeded sequence, so an extra draw anywhere changes
 * everything painted after it.
 */
namespace Wagonway.Baker;

/// <summary>The fine texture of the land: tufts of grass, flowers, pebbles, and ripples on the water.</summary>
internal sealed class Growth(Terrain terrain, IReadOnlyList<Vector3> flowers, Brush brush, Func<Vector2, bool> isBare)
{
    private readonly Random _chance = new(1);

    public void Paint()
    {
        foreach (var spot in Spots(26000))
        {
            if (terrain.Inland[spot] < -0.55f)
            {
                Ripple(spot);
            }
            else if (terrain.IsGrass(spot))
            {
                Tuft(spot);
            }
            else if (terrain.Inland[spot] > 0.1f)
            {
                Pebble(spot);
            }
        }

        // Without flowers no spots are asked for, which also keeps the remainder below from
        // dividing by zero.
        foreach (var spot in Spots(flowers.Count > 0 ? 330 : 0))
        {
            // The noise changes slowly, so neighbouring drifts tend to share a colour. With 4
            // flowers, a noise of 0.25 gives 13, hence flower 1.
            Drift(spot, flowers[(int)((Noise.At(spot, 7, 5) + 2) * 6) % flowers.Count]);
        }
    }

    private Vector2[] Spots(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _chance.Within(Ground.Corner)).Where(spot => !isBare(spot))];

    private void Tuft(Vector2 foot)
    {
        // Makes the grass patchy: a noise above 0.55 lets each tuft grow, and one below -0.3 lets
        // none.
        if (Noise.At(foot, 2.6f, 12) + _chance.Between(-0.55f, 0.3f) < 0)
        {
            return;
        }

        var tint = _chance.Next(3) == 0 ? new Vector3(1.15f, 1.1f, 1.1f) : new Vector3(0.8f, 0.88f, 0.84f);
        var colour = Brush.Tone(terrain.ColourAt(foot) * tint);
        float size = _chance.Between(0.7f, 1.3f);
        for (int blade = -1; blade <= 1; blade++)
        {
            var root = foot + new Vector2(blade * 0.04f * size, 0);
            var tip = root + new Vector2(blade * 0.055f + 0.01f, blade == 0 ? 0.29f : 0.2f) * size;
            brush.Fill([root - new Vector2(0.026f, 0), tip, root + new Vector2(0.026f, 0)], colour);
        }
    }

    private void Pebble(Vector2 spot) => brush.Disc(
        spot, _chance.Between(0.025f, 0.06f), Brush.Tone(terrain.ColourAt(spot) * _chance.Between(0.8f, 1.08f)));

    private void Ripple(Vector2 spot)
    {
        if (_chance.Next(8) == 0)
        {
            float half = _chance.Between(0.12f, 0.32f);
            var crest = Enumerable.Range(-4, 9)
                .Select(i => spot + new Vector2(i * half / 4, 0.045f * float.CosPi(i / 2f)));
            brush.Stroke(crest, Brush.Tone(Vector3.One, _chance.Between(0.14f, 0.5f)), 0.06f);
        }
    }

    private void Drift(Vector2 centre, Vector3 colour)
    {
        for (int count = _chance.Next(4, 20); count > 0; count--)
        {
            // Adding two scatters crowds the flowers towards the centre. They can land 1.2 away on
            // either axis, so grass and bareness are tested again for each.
            var foot = centre + _chance.Within(new Vector2(0.6f)) + _chance.Within(new Vector2(0.6f));
            if (terrain.IsGrass(foot) && !isBare(foot))
            {
                brush.Disc(foot + new Vector2(0.02f, 0), 0.055f, Brush.Shadow(0.14f));
                brush.Ball(foot + Ground.Up(0.06f), _chance.Between(0.028f, 0.046f), Brush.Tone(colour));
            }
        }
    }
}
