namespace Wagonway.Host;

/// <summary>Quads that share a texture and are drawn in one call.</summary>
public sealed class DrawBatch
{
    private Vertex[] _vertices = new Vertex[256];
    private int _count;

    public Texture Texture { get; private set; } = Texture.White;

    /// <summary>Whether nearer triangles hide farther ones, whatever their order.</summary>
    public bool IsSolid { get; private set; }

    /// <summary>Four corners in turn for each quad; a triangle repeats its last corner.</summary>
    public ArraySegment<Vertex> Vertices => new(_vertices, 0, _count);

    internal void Reset(Texture texture, bool isSolid)
    {
        Texture = texture;
        IsSolid = isSolid;
        _count = 0;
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
