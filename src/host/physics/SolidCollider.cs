namespace Wagonway.Host;

/// <summary>A shape in space that rays can hit.</summary>
public abstract class SolidCollider : Collider
{
    /// <summary>The middle of the shape, in the entity's own space.</summary>
    public Vector3 Center { get; set; }

    public override bool Covers(Vector2 point) =>
        Raycast(new Ray(new Vector3(point, Bounds.Min.Z - 1), Vector3.UnitZ), out _);

    /// <summary>The box in the world around a box at <see cref="Center"/>.</summary>
    private protected Bounds BoundsOf(Vector3 size) =>
        Bounds.FromSize(Center, Vector3.Abs(size)).Transformed(Transform.LocalToWorld);

    /// <summary>A ray as seen from <see cref="Center"/>. The step stands for one world unit along it.</summary>
    private protected (Vector3 Origin, Vector3 Step) ToLocal(Ray ray) =>
        (Transform.ToLocal(ray.Origin) - Center, Transform.OffsetToLocal(ray.Direction));

    /// <summary>The normal in the world of the face that two edges span, turned against a ray.</summary>
    private protected Vector3 FaceNormal(Vector3 across, Vector3 up, Ray ray)
    {
        var toWorld = Transform.LocalToWorld;
        var normal = Vector3.Cross(
            Vector3.TransformNormal(across, toWorld).Normalized(),
            Vector3.TransformNormal(up, toWorld).Normalized()).Normalized();
        return Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal;
    }

    /// <summary>How far along a side of some length a point lies, given its distance from the side's middle.</summary>
    private protected static float FractionOf(float offset, float length) => Maths.Clamp01((offset / length) + 0.5f);
}
