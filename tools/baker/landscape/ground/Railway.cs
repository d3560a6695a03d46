/*
 * Derives track, yards and buffer stops from the map's lines and nodes when it is made or asked. A
 * node where more than one line ends counts as a station and gets a paved forecourt, which is
 * larger than a plain yard. The same shapes tell other code where scenery must stay away.
 */
namespace Wagonway.Baker;

/// <summary>The map's lines as track with bridges and buffer stops, and the yards in which they end.</summary>
internal sealed class Railway
{
    public const string BufferStop = "buffer_stop";

    private const float YardRadius = 2.7f;
    private const float ForecourtRadius = 3.5f;

    /// <summary>A vehicle stops with its middle on the line's last point, so the rails go on a little.</summary>
    private const float Overrun = 0.9f;

    private readonly MapLayout _map;
    private readonly Vector2[] _stations;

    public Railway(MapLayout map)
    {
        _map = map;
        _stations = [.. map.Nodes.Where(node => map.EndsAt(node).Count() > 1)];
        // Both cuts lie beyond the line, so its ends run straight on: a line of 10 becomes a track
        // of 11.8. Distances along a track start at the new end.
        Tracks = [.. map.Lines.Select(line => line.Part(-Overrun, line.Length + Overrun))];
    }

    public IReadOnlyList<Curve> Tracks { get; }

    /// <summary>
    /// Each line's end is joined to its node by a blob that narrows from 2.4 to 1.25, and one more
    /// disc covers the node.
    /// </summary>
    public IEnumerable<Blob> Yards => _map.Nodes.SelectMany(node => _map.EndsAt(node)
        .Select(end => new Blob([new Vector3(node, YardRadius - 0.3f), new Vector3(end, 1.25f)]))
        .Append(new Blob([new Vector3(node, _stations.Contains(node) ? ForecourtRadius + 0.9f : YardRadius)])));

    public IEnumerable<Prop> BufferStops =>
        Tracks.SelectMany(track => new[] { Stop(track, 0.1f, 1), Stop(track, track.Length - 0.1f, -1) });

    public bool IsClear(Vector2 point) =>
        Tracks.SelectMany(track => track.Points).All(rail => Vector2.Distance(rail, point) > TrackStyle.BedWidth * 0.8f)
        && Vector2.Distance(_map.NodeNear(point), point) > YardRadius;

    /// <summary>Marks what scenery must not hide, since vehicles and buildings would be drawn over it.</summary>
    public void Reserve(Mask mask)
    {
        foreach (var track in Tracks)
        {
            mask.Stroke(track.Points, TrackStyle.BedWidth + 0.2f);
        }

        foreach (var node in _map.Nodes)
        {
            mask.Disc(node, _stations.Contains(node) ? ForecourtRadius : YardRadius - 0.2f);
        }
    }

    public void PaintForecourts(Brush brush, Vector3 paving)
    {
        var chance = new Random(2);
        foreach (var station in _stations)
        {
            brush.Disc(station + Ground.Up(-0.06f), ForecourtRadius + 0.1f, Brush.Tone(paving * 0.68f));
            brush.Disc(station, ForecourtRadius + 0.1f, Brush.Tone(paving * 0.88f));
            // Rings go inwards from 3.5 to about 1.52. The first radius is the constant itself, so
            // the exact comparison below picks out the outer ring alone.
            for (float radius = ForecourtRadius; radius > 1.5f; radius -= 0.22f)
            {
                PaintCourse(brush, station, radius, paving * (radius == ForecourtRadius ? 1.1f : 1), chance);
            }
        }
    }

    private static void PaintCourse(Brush brush, Vector2 centre, float radius, Vector3 paving, Random chance)
    {
        // Stones stay about 0.31 long at any radius, as 3.5 gives 70 of them. Each bar covers 0.9
        // of its share and leaves a joint.
        int stones = (int)(radius * 20);
        for (int i = 0; i < stones; i++)
        {
            brush.Bar(At(i), At(i + 0.9f), Brush.Tone(paving * chance.Between(0.95f, 1.05f)), 0.185f);
        }

        Vector2 At(float n) => centre + radius * new Vector2(float.CosPi(2 * n / stones), float.SinPi(2 * n / stones));
    }

    /// <summary>
    /// The sign turns the stop at the far end round, so that both face along the track towards its
    /// middle.
    /// </summary>
    private static Prop Stop(Curve track, float along, int inwards) =>
        new(new Look(BufferStop, 0, Ground.Yaw(track.Direction(along) * inwards)), track.At(along), Footing.Track);
}
