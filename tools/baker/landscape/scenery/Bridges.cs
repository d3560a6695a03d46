namespace Wagonway.Baker;

/// <summary>Carries tracks and lanes over water on a row of spans, each a model that runs along z.</summary>
internal sealed class Bridges(Terrain terrain, Catalogue catalogue)
{
    public const string ForTrack = "track_bridge";
    public const string ForLanes = "lane_bridge";

    /// <summary>The length of a span's model, and the height of its deck.</summary>
    private const float SpanLength = 1.5f, DeckHeight = 0.5f;

    private const float Step = 0.1f;
    private const float Abutment = 0.3f;

    /// <summary>Cuts a way into stretches over land and over water.</summary>
    public IEnumerable<(Curve Stretch, bool IsBridge)> Divide(Curve way)
    {
        var (start, wet) = (0f, false);
        foreach (float along in way.Every(Step))
        {
            if (terrain.Inland[way.At(along)] < Abutment != wet)
            {
                yield return (way.Part(start, along), wet);
                (start, wet) = (along, !wet);
            }
        }

        yield return (way.Part(start, way.Length), wet);
    }

    public void Paint(Brush brush, Curve stretch, string model)
    {
        var span = catalogue.Build(new Look(model));
        float[] middles = [.. stretch.Every(SpanLength)];
        var faces = middles.SelectMany(along => span.Transformed(
            Matrix4x4.CreateScale(1, 1, stretch.Length / middles.Length / SpanLength)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(Ground.Yaw(stretch.Direction(along))))
            * Matrix4x4.CreateTranslation(Ground.ToModel(stretch.At(along) - stretch.Points[0]))).Faces);
        using var stamp = new Stamp(new Model(model, [.. faces]));
        brush.Stamp(stamp, stretch.Points[0] - Ground.Up(DeckHeight));
    }
}
