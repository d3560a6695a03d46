namespace Wagonway.Host;

/// <summary>An axis-aligned box as its centre and half-sizes. It includes all its faces.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds FromSize(Vector3 center, Vector3 size) => new(center, size / 2);

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public bool Contains(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>The nearest point of the box. Along an axis of negative size that is the centre.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var reach = Vector3.Max(Extents, Vector3.Zero);
        return Vector3.Clamp(point, Center - reach, Center + reach);
    }

    /// <summary>The smallest box that holds this one and a point.</summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var reach = (Vector4.Abs(matrix.X) * Extents.X)
            + (Vector4.Abs(matrix.Y) * Extents.Y)
            + (Vector4.Abs(matrix.Z) * Extents.Z);
        return new Bounds(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
