namespace Wagonway.Host;

/// <summary>A texture that repeats across a terrain. Size and offset are in world units along x and z.</summary>
public sealed record TerrainLayer(Texture Texture, Vector2 TileSize, Vector2 TileOffset = default);
