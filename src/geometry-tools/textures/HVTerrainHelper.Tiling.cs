namespace Wagonway.Geometry;

public static partial class HVTerrainHelper
{
    /// <summary>The offset that continues a layer's tiling on the neighbour at the lower end of an axis.</summary>
    public static float CalculateTextureOffsetNextDoorNegative(float terrainSize, float textureSize, float offset) =>
        terrainSize - WholeTiles(terrainSize, textureSize) + offset;

    /// <summary>The offset that continues a layer's tiling on the neighbour at the upper end of an axis.</summary>
    public static float CalculateTextureOffsetNextDoorPositive(float terrainSize, float textureSize, float offset)
    {
        float firstTile = textureSize - offset;
        return terrainSize - WholeTiles(terrainSize - firstTile, textureSize) - firstTile;
    }

    public static Vector2 CalculateTextureOffsetNextDoorLeft(
        Vector2 terrainSize, Vector2 textureSize, Vector2 offset) =>
        offset with { X = CalculateTextureOffsetNextDoorNegative(terrainSize.X, textureSize.X, offset.X) };

    public static Vector2 CalculateTextureOffsetNextDoorRight(
        Vector2 terrainSize, Vector2 textureSize, Vector2 offset) =>
        offset with { X = CalculateTextureOffsetNextDoorPositive(terrainSize.X, textureSize.X, offset.X) };

    public static Vector2 CalculateTextureOffsetNextDoorTop(Vector2 terrainSize, Vector2 textureSize, Vector2 offset) =>
        offset with { Y = CalculateTextureOffsetNextDoorPositive(terrainSize.Y, textureSize.Y, offset.Y) };

    public static Vector2 CalculateTextureOffsetNextDoorBottom(
        Vector2 terrainSize, Vector2 textureSize, Vector2 offset) =>
        offset with { Y = CalculateTextureOffsetNextDoorNegative(terrainSize.Y, textureSize.Y, offset.Y) };

    /// <summary>The tile size and offset of the last layer that uses a texture, or two zero vectors.</summary>
    public static HVTuple<Vector2, Vector2> GetSplatTextureSizeAndOffset(TerrainSurface data, Texture tex) =>
        data.Layers.LastOrDefault(layer => layer?.Texture == tex) is { } last
            ? new(last.TileSize, last.TileOffset)
            : default;

    public static bool HasTerrainSplatTexture(TerrainSurface data, Texture splatTexture) =>
        data.Layers.Any(layer => layer?.Texture == splatTexture);

    /// <summary>Changes every layer that uses the texture.</summary>
    public static void SetSplatTextureSizeAndOffset(
        TerrainSurface data, Texture terrainTexture, Vector2 textureSize, Vector2 textureOffset)
    {
        var tiled = new TerrainLayer(terrainTexture, textureSize, textureOffset);
        data.Layers = [.. data.Layers.Select(layer => layer?.Texture == terrainTexture ? tiled : layer)];
        data.RefreshLayers();
    }

    private static float WholeTiles(float length, float tileSize)
    {
        ArgumentOutOfRangeException.ThrowIfZero(tileSize);
        return MathF.Floor(length / tileSize) * tileSize;
    }
}
