namespace Wagonway.Host;

/// <summary>The texture layers of a piece of ground, and a grid of how strongly each of them shows.</summary>
public sealed class TerrainSurface
{
    private float[][,] _weights = [];

    public TerrainSurface(Vector3 size, int alphaMapWidth, int alphaMapHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(alphaMapWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(alphaMapHeight);
        (Size, AlphaMapWidth, AlphaMapHeight) = (size, alphaMapWidth, alphaMapHeight);
    }

    public event Action<TerrainSurface>? LayersRefreshed;

    public Vector3 Size { get; }

    public int AlphaMapWidth { get; }

    public int AlphaMapHeight { get; }

    /// <summary>Entries may be empty. Weights stay with their place in the list, and a new place has none.</summary>
    public IReadOnlyList<TerrainLayer?> Layers
    {
        get;
        set
        {
            field = [.. value];
            _weights = [.. value.Select((_, i) => _weights.ElementAtOrDefault(i) ?? EmptyMap())];
        }
    } = [];

    /// <summary>Copies a block of cells; the result is indexed by x, z and layer.</summary>
    public float[,,] ReadWeights(int x, int z, int width, int height)
    {
        CheckBlock(x, z, width, height);
        float[,,] block = new float[width, height, Layers.Count];
        foreach (var (i, j, layer) in IndicesOf(block))
        {
            block[i, j, layer] = _weights[layer][x + i, z + j];
        }

        return block;
    }

    /// <summary>Writes a block of the shape that <see cref="ReadWeights"/> gives.</summary>
    public void WriteWeights(int x, int z, float[,,] block)
    {
        CheckBlock(x, z, block.GetLength(0), block.GetLength(1));
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.GetLength(2), Layers.Count);
        foreach (var (i, j, layer) in IndicesOf(block))
        {
            _weights[layer][x + i, z + j] = block[i, j, layer];
        }
    }

    /// <summary>Tells whatever was made from the layers that they have changed.</summary>
    public void RefreshLayers() => Guarded.Raise(LayersRefreshed, this);

    private static IEnumerable<(int X, int Z, int Layer)> IndicesOf(float[,,] block) =>
        from x in Enumerable.Range(0, block.GetLength(0))
        from z in Enumerable.Range(0, block.GetLength(1))
        from layer in Enumerable.Range(0, block.GetLength(2))
        select (x, z, layer);

    private float[,] EmptyMap() => new float[AlphaMapWidth, AlphaMapHeight];

    private void CheckBlock(int x, int z, int width, int height)
    {
        if (x < 0 || z < 0 || width < 0 || height < 0 || width > AlphaMapWidth - x || height > AlphaMapHeight - z)
        {
            throw new ArgumentException($"A block of {width} by {height} at ({x}, {z}) is not inside the alpha map.");
        }
    }
}
