namespace Wagonway.Host;

/// <summary>Triangles in space. The front of a triangle (a, b, c) faces along cross(b - a, c - a).</summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            _bounds = null;
        }
    } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex; vertices without one are white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>One for each vertex, or none. Lighting is flat and does not use them.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates from the bottom left, one for each vertex, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Bounds Bounds => _bounds ??= Measure();

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        foreach (int[] corners in Triangles.Chunk(3))
        {
            var first = Vertices[corners[0]];
            var normal = Vector3.Cross(Vertices[corners[1]] - first, Vertices[corners[2]] - first);
            foreach (int corner in corners)
            {
                sums[corner] += normal;
            }
        }

        Normals = [.. sums.Select(sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum))];
    }

    public override string ToString() => Name;

    private Bounds Measure()
    {
        if (Vertices.Length == 0)
        {
            return default;
        }

        return Bounds.FromMinMax(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));
    }
}
