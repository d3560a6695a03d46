/*
 * Chooses which props can stand and draws them. The constructor marks the ground claimed by
 * railway, lanes, cliffs and fields. Paint builds one stamp for each look, rejects hand-placed
 * props that hide the railway, then places the rest by Footing, each one adding its own claim to
 * the masks. Only then does it draw, from the back to the front.
 */
namespace Wagonway.Baker;

/// <summary>Decides which props find room, and stamps them from the back to the front.</summary>
internal sealed class Scenery : IDisposable
{
    private readonly Landscape _land;
    private readonly Terrain _terrain;
    /// <summary>
    /// The railway's ground, which no silhouette may cover, except that of a Track prop.
    /// </summary>
    private readonly Mask _inView = new();
    /// <summary>
    /// Ground where only traffic may set foot, since the lanes are part of it.
    /// </summary>
    private readonly Mask _built = new();
    /// <summary>
    /// Ground in use by fields and placed props. Only the wild, undergrowth and shore props keep
    /// off it.
    /// </summary>
    private readonly Mask _taken = new();
    /// <summary>
    /// Fields with a wall, where planted props may stand even over water.
    /// </summary>
    private readonly Mask _quays = new();
    /// <summary>
    /// The middles of hand-placed props, which wild props and undergrowth must not hide.
    /// </summary>
    private readonly Mask _landmarks = new();

    public Scenery(Landscape land, Terrain terrain)
    {
        (_land, _terrain) = (land, terrain);
        land.Railway.Reserve(_inView);
        land.Lanes.ForEach(lane => _built.Stroke(lane.Course.Points, lane.Width + 0.3f));
        land.Cliffs.ForEach(cliff => _built.Fill(cliff.Outline, grown: 0.2f));
        land.Fields.ForEach(field => _taken.Fill(field.Outline, grown: 0.55f));
        land.Fields.FindAll(field => field.Wall is not null).ForEach(quay => _quays.Fill(quay.Outline, grown: 0));
    }

    /// <summary>
    /// Knows lanes and cliffs from the start, but hand-placed props only once Paint has placed
    /// them.
    /// </summary>
    public bool IsBuiltOn(Vector2 point) => _built.Covers(point);

    public void Paint(Brush brush, IReadOnlyList<Prop> props)
    {
        // Looks are built in parallel, so Catalogue.Build must go on only reading its tables.
        var stamps = props.Select(prop => prop.Look).Distinct().AsParallel()
            .Select(look => KeyValuePair.Create(look, new Stamp(_land.Catalogue.Build(look))))
            .ToDictionary(pair => pair.Key, pair => pair.Value);
        CheckPlacedByHand(props, stamps);
        // TryPlace marks the masks as it goes, so this must run once and in order. The sort is
        // stable: within one footing, props listed first get their places first. The array settles
        // all places before any drawing.
        Prop[] standing = [.. props.OrderBy(prop => prop.Footing).Where(prop => TryPlace(prop, stamps[prop.Look]))];
        // A greater Y is farther back, so nearer props are drawn over it.
        foreach (var prop in standing.OrderByDescending(prop => prop.Foot.Y))
        {
            brush.Stamp(stamps[prop.Look], prop.Foot);
        }

        stamps.Values.ToList().ForEach(stamp => stamp.Dispose());
    }

    public void Dispose() => Array.ForEach([_inView, _built, _taken, _quays, _landmarks], mask => mask.Dispose());

    private static string Where(Prop prop) => $"{prop.Foot.X:0.#},{Ground.ToMap(prop.Foot).Y:0.#}";

    private static bool Hides(Mask mask, Prop prop, Stamp stamp) =>
        stamp.Silhouette.Any(spot => mask.Covers(prop.Foot + spot));

    private void CheckPlacedByHand(IEnumerable<Prop> props, Dictionary<Look, Stamp> stamps)
    {
        // Gathers all the faults, so that one run reports each misplaced prop.
        Exception[] faults =
        [
            .. from prop in props
               where prop.Footing == Footing.Fixed && Hides(_inView, prop, stamps[prop.Look])
               select prop.Source!.Fault($"the {prop.Look.Model} at {Where(prop)} would hide track or a yard"),
        ];
        if (faults.Length > 0)
        {
            throw new AggregateException(faults);
        }
    }

    private bool TryPlace(Prop prop, Stamp stamp)
    {
        if (prop.Footing == Footing.Fixed)
        {
            // Fixed props skip HasRoom, as they were checked beforehand, and claim ground that
            // later props must avoid.
            _built.Disc(prop.Foot, stamp.Radius * 0.8f);
            _landmarks.Disc(prop.Foot, Math.Min(stamp.Radius * 0.5f, 1));
        }
        else if (prop.Footing != Footing.Track && !HasRoom(prop, stamp))
        {
            return false;
        }

        // The claim is capped, so tall models do not clear a wide ring. At radius 2, a planted
        // prop claims 1.3 and a wild one 1.
        _taken.Disc(prop.Foot, Math.Min(stamp.Radius * 0.8f, 1) + (prop.Footing < Footing.Wild ? 0.3f : 0));
        return true;
    }

    private bool HasRoom(Prop prop, Stamp stamp)
    {
        float inland = _terrain.Inland[prop.Foot];
        // Track and Fixed never get here, so the last case serves Wild and Undergrowth.
        bool suits = prop.Footing switch
        {
            Footing.Traffic => inland > 0.5f,
            Footing.Planted => inland > 0.15f || _quays.Covers(prop.Foot),
            Footing.Shore => inland is > -0.25f and < 0.3f && !_taken.Covers(prop.Foot),
            _ => inland > 0.4f && _terrain.IsGrass(prop.Foot) && !_taken.Covers(prop.Foot)
                && !Hides(_landmarks, prop, stamp),
        };
        // The foot is tested apart from the silhouette, and the costlier walk over the silhouette
        // comes last.
        return suits && (prop.Footing == Footing.Traffic || !_built.Covers(prop.Foot))
            && !_inView.Covers(prop.Foot) && !Hides(_inView, prop, stamp);
    }
}
