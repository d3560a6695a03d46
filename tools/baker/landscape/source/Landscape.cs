namespace Wagonway.Baker;

/// <summary>Everything that a region's source says about its land.</summary>
internal sealed class Landscape(ModelLibrary library, MapLayout map)
{
    public Railway Railway { get; } = new(map);

    public Catalogue Catalogue { get; } = new(library);

    /// <summary>The tones of the grass, from the darkest to the lightest.</summary>
    public List<Vector3> Meadow { get; } = [];

    public WaterColours Water { get; set; } = new(default, default, default, default);

    public TrackStyle Track { get; set; } = new(default, default, default, 1);

    public (Vector3 Earth, Vector3 Paving) Yards { get; set; }

    public List<Blob> Waters { get; } = [];

    public List<Blob> Islands { get; } = [];

    public Coastline? Coast { get; set; }

    public List<(float Height, Blob Shape)> Hills { get; } = [];

    public List<(Vector3 Colour, Blob Shape)> Patches { get; } = [];

    public List<Blob> Beaches { get; } = [];

    public List<Blob> Woods { get; } = [];

    public List<Cliff> Cliffs { get; } = [];

    public List<Field> Fields { get; } = [];

    public List<Lane> Lanes { get; } = [];

    public List<Prop> Props { get; } = [];

    public List<Vector3> Flowers { get; } = [];

    /// <summary>For each area in turn, the spot that its picture shows.</summary>
    public List<Vector2> Glimpses { get; } = [];
}
