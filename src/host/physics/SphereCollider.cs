/*
 * Finds where a ray enters a ball from a centre and radius in world space, and turns only the
 * normal back into the entity's space, to look up the texture coordinate.
 */
namespace Wagonway.Host;

/// <summary>A ball that grows with the largest of its entity's scales. A texture wraps it like a globe's map.</summary>
public sealed class SphereCollider : SolidCollider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(Transform.ToWorld(Center), new Vector3(WorldRadius));

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    private protected override RayHit? Intersect(Ray ray)
    {
        var (center, radius) = (Transform.ToWorld(Center), WorldRadius);
        float nearest = Vector3.Dot(center - ray.Origin, ray.Direction);
        // By Pythagoras, a ray passing 0.3 from the centre of a ball of radius 0.5 gives 0.25 -
        // 0.09 = 0.16, so it enters 0.4 before its nearest point. A negative value is a miss.
        float halfChordSquared = (radius * radius) - Vector3.DistanceSquared(ray.PointAt(nearest), center);
        if (halfChordSquared < 0)
        {
            return null;
        }

        float distance = nearest - MathF.Sqrt(halfChordSquared);
        var point = ray.PointAt(distance);
        var normal = (point - center).Normalized();
        var local = Vector3.Transform(normal, Quaternion.Inverse(Transform.Rotation));
        // The side facing the entity's -z gets u = 0.5. The clamp keeps a rounding error past 1
        // from making Asin return NaN.
        var uv = new Vector2(
            FractionOf(MathF.Atan2(local.X, -local.Z), MathF.Tau),
            FractionOf(MathF.Asin(Math.Clamp(local.Y, -1, 1)), MathF.PI));
        return new RayHit(this, point, normal, distance, uv);
    }
}
