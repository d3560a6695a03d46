namespace Wagonway.Host;

/// <summary>Places a piece of ground: it reaches along +x and +z from its entity's position.</summary>
public sealed class Terrain(TerrainData data) : Component
{
    public TerrainData Data { get; } = data;
}
