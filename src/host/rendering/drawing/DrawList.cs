namespace Wagonway.Host;

/// <summary>
/// One frame's shapes, added from back to front in pixels from the screen's bottom left. A shape joins the earliest
/// batch of its texture that lies above everything it overlaps, so the picture is that of drawing them in order.
/// </summary>
public sealed class DrawList
{
    private readonly BatchList _batches = new();
    private readonly CoverageGrid _coverage = new();
    private Vector2 _screenSize;

    public DrawList(int width = 1280, int height = 720) => Clear(width, height);

    public Color Background { get; set; } = Color.Black;

    /// <summary>The draw calls, in order.</summary>
    public ReadOnlySpan<DrawBatch> Batches => _batches.Items;

    /// <summary>To be drawn before the batches, some of which show parts of it.</summary>
    public MeshLayer Meshes { get; } = new();

    public int QuadCount { get; private set; }

    /// <summary>The screen. Shapes that lie wholly outside it are left out.</summary>
    public Rect Clip => new(Vector2.Zero, _screenSize);

    public void Clear(int width, int height)
    {
        _batches.Clear();
        Meshes.Clear(width);
        QuadCount = 0;
        _screenSize = new Vector2(width, height);
        _coverage.Clear(_screenSize);
    }

    /// <summary>Adds an upright rectangle; <paramref name="uv"/> is measured from the texture's top left.</summary>
    public void AddQuad(Texture texture, Rect rect, Rect uv, Color color) =>
        AddQuad(texture, rect, uv, color, Matrix3x2.Identity);

    /// <summary>Adds a rectangle that <paramref name="toScreen"/> moves, turns and scales into place.</summary>
    public void AddQuad(Texture texture, Rect rect, Rect uv, Color color, in Matrix3x2 toScreen, bool isSolid = false)
    {
        uint packed = PackedColor.Pack(color);
        if (packed == 0)
        {
            return;
        }

        var (left, bottom, right, top) = (rect.X, rect.Y, rect.XMax, rect.YMax);
        var (uvRight, uvBottom) = (uv.XMax, uv.YMax);
        AddQuad(
            texture,
            new Vertex(Vector2.Transform(new Vector2(left, bottom), toScreen), packed, new Vector2(uv.X, uvBottom)),
            new Vertex(Vector2.Transform(new Vector2(right, bottom), toScreen), packed, new Vector2(uvRight, uvBottom)),
            new Vertex(Vector2.Transform(new Vector2(right, top), toScreen), packed, new Vector2(uvRight, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(left, top), toScreen), packed, new Vector2(uv.X, uv.Y)),
            isSolid);
    }

    public void AddLine(Vector2 from, Vector2 to, Color color, float width = 1)
    {
        if (from != to)
        {
            var along = Vector2.Normalize(to - from);
            var rect = new Rect(0, -width / 2, Vector2.Distance(from, to), width);
            var toScreen = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
            AddQuad(Texture.White, rect, Sprite.White.Uv, color, toScreen);
        }
    }

    /// <summary>Adds a convex quad, given by its corners in turn.</summary>
    /// <param name="isSolid">Promises that this part of the texture lets nothing through.</param>
    public void AddQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool isSolid = false)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var visibleMin = Vector2.Max(min, Vector2.Zero);
        var visibleMax = Vector2.Min(max, _screenSize);
        if (Vector2.LessThanAll(visibleMin, visibleMax))
        {
            bool isOpaque = isSolid && PackedColor.IsOpaque(a.Color & b.Color & c.Color & d.Color);
            BatchFor(texture, isOpaque, visibleMin, visibleMax).Add(a, b, c, d);
            QuadCount++;
        }
    }

    /// <summary>
    /// Shows a fresh tile of the mesh layer on whole pixels of the screen, and says where the tile is.
    /// </summary>
    internal Rect AddMeshTile(Rect area)
    {
        float oldHeight = Meshes.Height;
        var tile = Meshes.Reserve(area.Size);
        var size = new Vector2(Meshes.Width, Meshes.Height);
        if (size.Y != oldHeight)
        {
            KeepMeshTilesInPlace(oldHeight / size.Y);
        }

        var uv = new Rect(new Vector2(tile.X, size.Y - tile.YMax) / size, tile.Size / size);
        AddQuad(Meshes.Placeholder, area, uv, Color.White);
        return tile;
    }

    // Texture coordinates are fractions of the layer, which has just grown at its top.
    private void KeepMeshTilesInPlace(float oldShare)
    {
        foreach (var batch in Batches)
        {
            foreach (ref var corner in batch.Texture == Meshes.Placeholder ? batch.Vertices.AsSpan() : [])
            {
                corner = corner with { Uv = corner.Uv with { Y = 1 - ((1 - corner.Uv.Y) * oldShare) } };
            }
        }
    }

    private DrawBatch BatchFor(Texture texture, bool isOpaque, Vector2 min, Vector2 max)
    {
        var batches = Batches;
        var cells = _coverage.CellsOf(min, max);
        int index = _coverage.LastBatchIn(cells);
        while (index < batches.Length && (batches[index].Texture != texture || batches[index].IsOpaque != isOpaque))
        {
            index++;
        }

        _coverage.Cover(cells, index);
        return index < batches.Length ? batches[index] : _batches.Open(texture, isOpaque);
    }
}
