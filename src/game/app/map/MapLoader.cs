namespace Wagonway.Game;

/// <summary>Reads a map file from the packaged content.</summary>
public sealed class MapLoader : Map.Loader
{
    private Data _data = new([], [], [], [], []);

    /// <exception cref="ConfigException">The file is missing or faulty.</exception>
    public void Load(string name) => _data = PackagedJson.Read<Data>("Maps/" + name);

    public Map.MapObject[] GetBackgroundAssets() => _data.Backgrounds;

    public Map.MapObject[] GetArtAssets() => _data.Arts;

    public Map.MapObject[] GetNodes() => _data.Nodes;

    public Map.MapPolygon[] GetTransports() => _data.Transports;

    public Map.MapRect[] GetAreas() => _data.Areas;

    /// <summary>A map file's top level.</summary>
    public sealed record Data(
        Map.MapObject[] Backgrounds,
        Map.MapObject[] Arts,
        Map.MapObject[] Nodes,
        Map.MapPolygon[] Transports,
        Map.MapRect[] Areas);
}
