namespace Wagonway.Host;

/// <summary>
/// An off-screen picture in which every mesh gets a tile of its own, drawn enlarged and with a depth test. The tiles
/// then join the frame like sprites, which smooths their edges on devices without multisampling.
/// </summary>
public sealed class MeshLayer
{
    private const int WidestEnlargedScreen = 2560;
    private const int HeightStep = 256;
    private const int Gap = 2;

    private readonly BatchList _batches = new();
    private Vector2 _cursor;
    private float _shelfTop;

    /// <summary>Stands for the layer in the frame's batches; it has no pixels of its own.</summary>
    public Texture Placeholder { get; } = new(1, 1, "mesh layer");

    public int Width { get; private set; }

    /// <summary>Grows with need and never shrinks, so that the device seldom has to make the layer anew.</summary>
    public int Height { get; private set; } = HeightStep;

    /// <summary>What is drawn into the layer, in its pixels from the bottom left.</summary>
    public ReadOnlySpan<DrawBatch> Batches => _batches.Items;

    /// <summary>The layer's pixels for one of the screen.</summary>
    internal int Enlargement { get; private set; }

    internal void Clear(int screenWidth)
    {
        _batches.Clear();
        Enlargement = screenWidth <= WidestEnlargedScreen ? 2 : 1;
        Width = screenWidth * Enlargement;
        (_cursor, _shelfTop) = (Vector2.Zero, 0);
    }

    /// <summary>Finds room for a part of the screen.</summary>
    internal Rect Reserve(Vector2 screenSize)
    {
        var size = screenSize * Enlargement;
        if (_cursor.X + size.X > Width)
        {
            _cursor = new Vector2(0, _shelfTop + Gap);
        }

        var tile = new Rect(_cursor, size);
        _cursor.X = tile.XMax + Gap;
        _shelfTop = Math.Max(_shelfTop, tile.YMax);
        Height = Math.Max(Height, (int)MathF.Ceiling(_shelfTop / HeightStep) * HeightStep);
        return tile;
    }

    /// <summary>Adds a triangle, cut so that it stays out of other tiles.</summary>
    internal void AddTriangle(Rect tile, Texture texture, in Vertex a, in Vertex b, in Vertex c)
    {
        var batch = _batches.Items is [.., var last] && last.Texture == texture ? last : _batches.Open(texture);
        if (tile.Contains(a.Position) && tile.Contains(b.Position) && tile.Contains(c.Position))
        {
            batch.Add(a, b, c, c);
        }
        else
        {
            batch.AddClipped([a, b, c], tile.Min, tile.Max);
        }
    }
}
