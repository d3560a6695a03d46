/*
 * Works out the colour of bare ground for a picture. The constructor turns the landscape's shapes
 * into grids of distance, tone and light. Paint then asks ColourAt for every pixel, several rows
 * at a time. ColourAt goes straight to Land when a point is clearly ashore, and otherwise mixes
 * Water, the bank's face and Land across the waterline. The distances are positive outside a shape
 * and negative inside, except Inland, which is positive ashore. Scenery reads Inland and IsGrass
 * to decide where props may stand.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>The bare land, worked out pixel by pixel: grass, patches, yards, shores and water.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// Half the width of the soft edges: colours cross over between -0.025 and 0.025, for shores,
    /// patches and sand alike.
    /// </summary>
    private const float Edge = 0.025f;
    private const float BankHeight = 0.2f;
    private static readonly Vector3 Foam = new(0.93f, 0.98f, 1);
    private static readonly Vector3 Sunny = new(0.17f, 0.12f, 0.03f);
    private static readonly Vector3 Shady = new(0.26f, 0.17f, 0.05f);

    private readonly Vector3[] _meadow;
    private readonly WaterColours _water;
    private readonly Grid _grain = new(12, Grain);
    private readonly Grid _drift = new(4, point => Noise.Rough(point, 3.2f, 9));
    private readonly Grid _tone;
    private readonly Grid _light;
    private readonly Grid _beach;
    private readonly Grid _yards;
    private readonly (Vector3 Colour, Grid Distance)[] _patches;

    public Terrain(Landscape land)
    {
        (_meadow, _water) = ([.. land.Meadow], land.Water);
        // Inland comes before the beaches because their function reads it. Shores itself needs
        // only _drift, which its initialiser has already set.
        Inland = Shores(land);
        _beach = Beaches([.. land.Beaches]);

        Blob[] woods = [.. land.Woods];
        var height = new Grid(3, point => Height(land, point));
        var shade = new Grid(2, point => Noise.Step(1.6f, -1.2f, Blob.Distance(woods, point)));
        // Tone is a share along the meadow's colours: woods push it down towards the first, and
        // height lifts it a little towards the last.
        _tone = new Grid(4, point => 0.55f + 0.42f * (Noise.Rough(point, 9, 1) - shade[point]) + 0.07f * height[point]);
        _light = new Grid(3, point => Sunward(height, point) - 0.35f * shade[point]);
        _yards = Ragged([.. land.Railway.Yards], 0.25f);
        // Patches of one colour share a grid, so an overlap is not covered twice by half-clear
        // paint. The yards come last and so lie over the patches.
        _patches =
        [
            .. land.Patches.GroupBy(patch => patch.Colour, patch => patch.Shape)
                .Select(alike => (alike.Key, Ragged([.. alike], 1.1f))),
            (land.Yards.Earth, _yards),
        ];
    }

    /// <summary>How far each spot is from the water's edge: negative in the water.</summary>
    public Grid Inland { get; }

    public bool IsGrass(Vector2 point) => Inland[point] > 0.15f && _beach[point] > 0.1f && _yards[point] > 0;

    /// <summary>
    /// Each row writes only its own pixels, so rows need no lock, but the grids are read by several
    /// threads at once. The cast needs four-byte pixels in SKColor's layout and rows without
    /// padding.
    /// </summary>
    public void Paint(SKBitmap picture) => Parallel.For(0, picture.Height, y =>
    {
        // A span cannot be captured by a lambda, so each row fetches its own.
        var row = MemoryMarshal.Cast<byte, SKColor>(picture.GetPixelSpan()).Slice(y * picture.Width, picture.Width);
        for (int x = 0; x < row.Length; x++)
        {
            row[x] = Brush.Tone(ColourAt(Ground.FromPixel(new Vector2(x + 0.5f, y + 0.5f))));
        }
    });

    public Vector3 ColourAt(Vector2 point)
    {
        float grain = _grain[point], inland = Inland[point] + 0.04f * grain;
        float sandy = _beach[point] + 0.12f * grain;
        if (inland > Edge)
        {
            return Land(point, grain, inland, sandy);
        }

        // The water lies lower than the grass, so a far bank shows its face, except where a beach slopes down.
        float drop = BankHeight * Noise.Step(-0.3f, 0.05f, _beach[point] - Math.Min(inland, 0));
        // Looks up the picture by the height of the drop: land found there means that this pixel
        // shows the bank below it. The floor of inland keeps the bank from ending short of the
        // land's own edge.
        float below = Math.Max(Inland[point + Ground.Up(drop)] + 0.06f * grain, inland);
        // Squeezing Y to a fifth draws the grain out into upright streaks on the bank.
        var bank = _water.Bank * (1 + 0.16f * _grain[point * new Vector2(1, 0.2f)] + 0.5f * inland);
        // A drop of 0.05 or more shows the bank in full. With no drop, as at a beach, it vanishes.
        float onBank = Noise.Step(-Edge, Edge, below) * Math.Min(drop * 20, 1);
        float ashore = Noise.Step(-Edge, Edge, inland);
        var wet = Vector3.Lerp(Water(point, -below, grain), bank, onBank);
        return ashore > 0 ? Vector3.Lerp(wet, Land(point, grain, inland, sandy), ashore) : wet;
    }

    private static float Grain(Vector2 point) => 0.7f * Noise.At(point, 0.55f, 3) + 0.4f * Noise.At(point, 0.23f, 4);

    /// <summary>The lesser of two distances, with the corner between their shores rounded off.</summary>
    private static float Merge(float first, float second)
    {
        // Equal distances are lowered by the full 0.3, a difference of 0.6 by 0.075, and one of
        // 1.2 or more not at all. Without the test for Far, two absent shores would count as equal
        // and be lowered too.
        float close = second < Blob.Far ? Math.Max(1 - Math.Abs(first - second) / 1.2f, 0) : 0;
        return Math.Min(first, second) - 0.3f * close * close;
    }

    /// <summary>An island makes shallows near it and must leave the open water as deep as it was.</summary>
    private static float IslandDepth(Blob[] islands, Vector2 point) =>
        Blob.Distance(islands, point) is var away && away < 2 ? -away : -2 - (away - 2) * 8;

    /// <summary>
    /// A hill starts to rise one unit outside its shape and reaches its full height a radius deep
    /// inside.
    /// </summary>
    private static float Height(Landscape land, Vector2 point) =>
        0.75f * Noise.At(point, 9, 6)
        + land.Hills.Sum(hill => hill.Height * Noise.Step(1, -hill.Shape.Radius, hill.Shape.Distance(point)));

    /// <summary>
    /// Positive where the ground falls towards step, the side the light comes from. A fall of 0.2
    /// between the two samples gives 0.42.
    /// </summary>
    private static float Sunward(Grid height, Vector2 point)
    {
        var step = new Vector2(-0.4f, 0.3f);
        return Math.Clamp(2.1f * (height[point - step] - height[point + step]), -1, 1);
    }

    private static Vector3 Bands(ReadOnlySpan<Vector3> tones, float share)
    {
        // Needs at least two tones. The cap of 0.999 keeps the tone after place inside the span.
        // With four tones, a share of 0.4 gives place 1.2.
        float place = Math.Clamp(share, 0, 0.999f) * (tones.Length - 1), within = place % 1;
        // Half a smooth blend and half a sharp step, which leaves visible bands: 0.2 within a band
        // becomes 0.1, and 0.8 becomes 0.9.
        float stepped = (within + Noise.Step(0.45f, 0.55f, within)) / 2;
        return Vector3.Lerp(tones[(int)place], tones[(int)place + 1], stepped);
    }

    private Grid Shores(Landscape land)
    {
        Blob[] islands = [.. land.Islands];
        return new Grid(4, point =>
        {
            float fromSea = land.Coast?.Distance(point) ?? Blob.Far;
            float fromWater = land.Waters.Select(water => water.Distance(point)).Aggregate(fromSea, Merge);
            // The greater value wins, so an island can raise land out of water but cannot deepen
            // it. IslandDepth gives -1.5 at 1.5 units from the island and -10 at 3, so its
            // shallows soon give way to the open water.
            return Math.Max(fromWater, IslandDepth(islands, point)) + 0.2f * _drift[point];
        });
    }

    /// <summary>The distance from sand: the beaches that are asked for, and strips that come and go.</summary>
    private Grid Beaches(Blob[] beaches) => new(4, point => Math.Min(
        Inland[point] - 0.12f - 0.65f * Noise.At(point, 6, 21), Blob.Distance(beaches, point) + 0.4f * _drift[point]));

    private Grid Ragged(Blob[] blobs, float amount) => new(4, point =>
        Blob.Distance(blobs, point) + amount * (_drift[point] + 0.4f * Noise.At(point, 0.9f, 7)));

    private Vector3 Land(Vector2 point, float grain, float inland, float sandy)
    {
        var colour = Bands(_meadow, _tone[point] + 0.035f * grain);
        foreach (var (paint, distance) in _patches)
        {
            float outside = distance[point] + 0.16f * grain;
            if (outside < Edge)
            {
                // Paint covers 0.62 just inside the edge and 0.94 from 0.37 inwards, which leaves
                // a paler rim.
                float cover = 0.62f * Noise.Step(Edge, -Edge, outside) + 0.32f * Noise.Step(-0.3f, -0.37f, outside);
                colour = Vector3.Lerp(colour, paint * (1 + 0.05f * _drift[point]), cover);
            }
        }

        float light = _light[point];
        // Light below zero darkens by Shady, which takes more from red than from blue, so shade
        // turns cooler.
        colour *= Vector3.One + light * (light > 0 ? Sunny : Shady);
        if (sandy < 0.1f)
        {
            // Sand is darkest, as if wet, up to 0.18 from the water, and dry from 0.26.
            var sand = _water.Beach * (1 + 0.03f * _drift[point] - 0.11f * Noise.Step(0.26f, 0.18f, inland));
            colour *= 1 - 0.08f * Noise.Step(0.1f, 0.04f, sandy);
            colour = Vector3.Lerp(colour, sand, Noise.Step(Edge, -Edge, sandy));
        }

        return colour * (1 + 0.014f * grain);
    }

    private Vector3 Water(Vector2 point, float depth, float grain)
    {
        float drift = _drift[point], swell = depth * (1 + 0.22f * drift);
        // Four steps on a smooth curve give the depth visible bands. A swell of 1.6 has passed two
        // of them: 0.2 + 0.14 + 0.275 = 0.615 of the way to Deep.
        float deep = 0.2f * Noise.Step(0.36f, 0.46f, swell) + 0.14f * Noise.Step(1, 1.15f, swell)
            + 0.1f * Noise.Step(2.3f, 2.5f, swell) + 0.08f * Noise.Step(4.4f, 4.7f, swell)
            + 0.55f * swell / (swell + 1.6f);
        // Depth is negative on a bank or ashore, where the curve has no meaning, so the shallow
        // colour is used there.
        var colour = Vector3.Lerp(_water.Shallow, _water.Deep, depth > 0 ? deep : 0);

        float lapping = Noise.Step(0.1f + 0.05f * grain, 0.05f + 0.05f * grain, depth);
        // Foam lines follow a swell of about 0.42 where drift is positive, and of about 1.6 where
        // it is negative, so the two never meet at one spot.
        float wave = Noise.Step(0.06f, 0.02f, Math.Abs(swell - 0.42f + 0.05f * grain)) * Noise.Step(0, 0.3f, drift);
        float breaker = Noise.Step(0.07f, 0.02f, Math.Abs(swell - 1.6f + 0.08f * grain)) * Noise.Step(0, -0.3f, drift);
        return Vector3.Lerp(colour, Foam, 0.75f * lapping + 0.45f * wave + 0.3f * breaker);
    }
}
