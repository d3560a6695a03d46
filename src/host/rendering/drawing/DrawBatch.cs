namespace Wagonway.Host;

/// <summary>Quads that share a texture and are drawn in one call.</summary>
public sealed class DrawBatch
{
    private Vertex[] _vertices = new Vertex[256];
    private int _count;

    public Texture Texture { get; private set; } = Texture.White;

    /// <summary>Whether every quad hides what lies behind it, so that the device need not blend.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Four corners in turn for each quad; a triangle repeats its last corner.</summary>
    public ArraySegment<Vertex> Vertices => new(_vertices, 0, _count);

    internal void Reset(Texture texture, bool isOpaque)
    {
        Texture = texture;
        IsOpaque = isOpaque;
        _count = 0;
    }

    internal void AddClipped(ReadOnlySpan<Vertex> polygon, Vector2 min, Vector2 max)
    {
        Span<Vertex> corners = stackalloc Vertex[PolygonClipper.MostCorners];
        polygon.CopyTo(corners);
        int count = PolygonClipper.Clip(corners, polygon.Length, min, max);
        for (int i = 1; i + 1 < count; i += 2)
        {
            Add(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
        }
    }

    internal void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (_count == _vertices.Length)
        {
            Array.Resize(ref _vertices, _count * 2);
        }

        _vertices[_count++] = a;
        _vertices[_count++] = b;
        _vertices[_count++] = c;
        _vertices[_count++] = d;
    }
}
