/*
 * Paints into one shared bitmap from the bottom layer up: terrain, cliffs, growth, fields, lanes,
 * forecourts, tracks, then scenery. Later layers cover earlier ones, so the order of calls decides
 * what shows. Bridges divides lanes and tracks into stretches on the ground and stretches on
 * bridges, which are painted differently.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Paints a whole region, layer by layer, into one picture.</summary>
internal static class GroundPicture
{
    public static Raster Paint(Landscape land)
    {
        var railway = land.Railway;
        var terrain = new Terrain(land);
        int width = Ground.MapWidth * Ground.PixelsPerUnit, height = Ground.MapHeight * Ground.PixelsPerUnit;
        using var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        terrain.Paint(picture);

        using var brush = new Brush(picture);
        land.Cliffs.ForEach(cliff => cliff.Paint(brush, terrain));
        // Made before the growth, which asks it where something is built, but painted last.
        using var scenery = new Scenery(land, terrain);
        new Growth(terrain, land.Flowers, brush, scenery.IsBuiltOn).Paint();
        land.Fields.ForEach(field => field.Paint(brush));

        var bridges = new Bridges(terrain, land.Catalogue);
        PaintLanes(brush, land.Lanes, bridges);
        railway.PaintForecourts(brush, land.Yards.Paving);
        PaintTracks(brush, railway.Tracks, land.Track, bridges);
        scenery.Paint(brush, [.. land.Props, .. railway.BufferStops]);
        return Raster.From(picture);
    }

    private static void PaintLanes(Brush brush, List<Lane> lanes, Bridges bridges)
    {
        // A lookup gives an empty sequence for a missing key, so lanes without bridges need no
        // special case.
        var stretches = lanes.SelectMany(lane => bridges.Divide(lane.Course), (lane, part) => (lane, part))
            .ToLookup(pair => pair.part.IsBridge, pair => pair.lane with { Course = pair.part.Stretch });
        // All verges come before any surface, so no verge covers another lane's surface where
        // lanes meet.
        stretches[false].ToList().ForEach(lane => lane.PaintVerge(brush));
        stretches[false].ToList().ForEach(lane => lane.PaintSurface(brush));
        stretches[true].ToList().ForEach(lane => bridges.Paint(brush, lane.Course, Bridges.ForLanes));
    }

    private static void PaintTracks(Brush brush, IReadOnlyList<Curve> tracks, TrackStyle style, Bridges bridges)
    {
        var stretches = tracks.SelectMany(bridges.Divide).ToLookup(part => part.IsBridge, part => part.Stretch);
        stretches[false].ToList().ForEach(stretch => style.PaintBed(brush, stretch));
        stretches[true].ToList().ForEach(stretch => bridges.Paint(brush, stretch, Bridges.ForTrack));
        // Rails run along the whole undivided track, over beds and bridges alike, and so must
        // follow both.
        foreach (var track in tracks)
        {
            style.PaintRails(brush, track);
        }
    }
}
