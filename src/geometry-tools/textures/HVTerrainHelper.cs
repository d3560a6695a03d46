namespace Wagonway.Geometry;

/// <summary>Says which of a terrain's texture layers show at a place, and how strongly.</summary>
public static partial class HVTerrainHelper
{
    /// <summary>The names of the layers' textures; an empty entry has an empty name.</summary>
    public static string[] GetTerrainSplatNames(TerrainSurface d) => [.. d.Layers.Select(NameOf)];

    /// <exception cref="ArgumentException">The position is outside the terrain.</exception>
    public static float GetTerrainTextureStrengthAt(Terrain t, Vector3 worldPos, string texName) =>
        GetTerrainSplatStrength(t.Data, 0, 0, AlphasAt(t, worldPos) ?? throw OutOfArea(), texName);

    /// <summary>Like <see cref="GetTerrainTextureStrengthAt"/>, but 0 outside the terrain.</summary>
    public static float GetValueOfTerrainSplatName(Terrain t, Vector3 worldPos, string textureName) =>
        AlphasAt(t, worldPos) is { } alphas ? GetTerrainSplatStrength(t.Data, 0, 0, alphas, textureName) : 0;

    /// <exception cref="ArgumentException">The position is outside the terrain.</exception>
    public static string GetTerrainMainTextureAt(
        Terrain t, Vector3 worldPos, Func<Texture, float, float>? funTexSplatToWeight = null) =>
        GetMaxTerrainSplatName(t.Data, 0, 0, AlphasAt(t, worldPos) ?? throw OutOfArea(), funTexSplatToWeight);

    public static float GetTerrainSplatStrength(TerrainSurface d, int x, int y, float[,,] alphas, string texName) =>
        SplatsAt(d, x, y, alphas).FirstOrDefault(splat => splat.Texture.Name == texName).Alpha;

    public static float GetTerrainSplatStrength(TerrainSurface d, int x, int y, float[,,] alphas, Texture tex) =>
        SplatsAt(d, x, y, alphas).FirstOrDefault(splat => splat.Texture == tex).Alpha;

    /// <summary>The texture name of the heaviest layer: of equals the earliest, and the first if none weighs.</summary>
    public static string GetMaxTerrainSplatName(
        TerrainSurface d, int x, int y, float[,,] alphas, Func<Texture, float, float>? funTexSplatToWeight = null)
    {
        var (bestName, bestWeight) = (NameOf(d.Layers.FirstOrDefault()), 0f);
        foreach (var (texture, alpha) in SplatsAt(d, x, y, alphas))
        {
            float weight = funTexSplatToWeight?.Invoke(texture, alpha) ?? alpha;
            if (weight > bestWeight)
            {
                (bestName, bestWeight) = (texture.Name, weight);
            }
        }

        return bestName;
    }

    private static string NameOf(TerrainLayer? layer) => layer?.Texture.Name ?? "";

    private static ArgumentException OutOfArea() => new("out of terrain area");

    private static IEnumerable<(Texture Texture, float Alpha)> SplatsAt(
        TerrainSurface d, int x, int y, float[,,] alphas) =>
        from entry in d.Layers.Index()
        where entry.Item is not null
        select (entry.Item.Texture, alphas[x, y, entry.Index]);

    private static float[,,]? AlphasAt(Terrain terrain, Vector3 worldPos)
    {
        var data = terrain.Data;
        var fraction = (worldPos - terrain.Transform.Position) / data.Size;
        var (x, z) = (fraction.X * data.AlphaMapWidth, fraction.Z * data.AlphaMapHeight);
        return x >= 0 && x < data.AlphaMapWidth && z >= 0 && z < data.AlphaMapHeight
            ? data.ReadWeights((int)x, (int)z, 1, 1)
            : null;
    }
}
