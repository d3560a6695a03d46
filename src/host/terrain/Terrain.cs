namespace Wagonway.Host;

/// <summary>Places a piece of ground: it reaches along +x and +z from its entity's position.</summary>
public sealed class Terrain(TerrainSurface data) : Component
{
    public TerrainSurface Data { get; } = data;
}
