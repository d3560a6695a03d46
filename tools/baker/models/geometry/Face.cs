namespace Wagonway.Baker;

/// <summary>A painted triangle, counter-clockwise as seen from outside.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Paint Paint)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-14f;

    /// <summary>Moves the face, and keeps it facing outwards where the move mirrors it.</summary>
    public Face Transformed(in Matrix4x4 matrix)
    {
        var (a, b, c) = (Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
        return matrix.GetDeterminant() < 0 ? new Face(a, c, b, Paint) : new Face(a, b, c, Paint);
    }
}
