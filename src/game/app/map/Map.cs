namespace Wagonway.Game;

/// <summary>The records of a map file, which places things and leaves their behaviour to the configuration.</summary>
public static class Map
{
    /// <summary>Where a level's map comes from.</summary>
    public interface Loader
    {
        MapObject[] GetBackgroundAssets();

        MapObject[] GetArtAssets();

        MapObject[] GetNodes();

        MapPolygon[] GetTransports();

        MapRect[] GetAreas();
    }

    /// <summary>A sprite or a node.</summary>
    public readonly record struct MapObject
    {
        public required Vector3 Position { get; init; }

        public required string Name { get; init; }

        public override string ToString() => FormattableString.Invariant($"[Name={Name} Position={Position}]");
    }

    /// <summary>A transport. Its path and its marker are given as offsets from its position.</summary>
    public readonly record struct MapPolygon
    {
        public required Vector3 Position { get; init; }

        public required string Name { get; init; }

        public required Vector3[] Points { get; init; }

        public Vector3 MarkerOffset { get; init; }

        public override string ToString() => FormattableString.Invariant($"[Name={Name} Position={Position}]");
    }

    /// <summary>An area.</summary>
    public readonly record struct MapRect
    {
        public required Vector3 Position { get; init; }

        public required string Name { get; init; }

        public required MapBounds Bounds { get; init; }

        public override string ToString() =>
            FormattableString.Invariant($"[Name={Name} Position={Position} Bounds={Bounds.ToBounds()}]");
    }

    /// <summary>A box in world coordinates, as its centre and its half-sizes.</summary>
    public readonly record struct MapBounds
    {
        public required Vector3 m_Center { get; init; }

        public required Vector3 m_Extent { get; init; }

        public Bounds ToBounds() => new(m_Center, m_Extent);
    }
}
