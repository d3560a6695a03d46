namespace Wagonway.Baker;

/// <summary>A finished shape: y is up, its front is towards +z, and it stands on the origin.</summary>
public sealed record Model(string Name, IReadOnlyList<Face> Faces)
{
    /// <summary>The side from which it looks best.</summary>
    public Viewpoint View { get; init; } = Viewpoint.Isometric;

    public IEnumerable<Vector3> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C });

    public Model Transformed(Matrix4x4 matrix) => this with { Faces = [.. Faces.Select(f => f.Transformed(matrix))] };
}
