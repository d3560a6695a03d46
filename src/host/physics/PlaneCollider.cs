namespace Wagonway.Host;

/// <summary>
/// A rectangle in its entity's x-y plane that is hit from either side. A quarter turn about x makes it a floor.
/// </summary>
public sealed class PlaneCollider : SolidCollider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => BoundsOf(new Vector3(Size, 0));

    private protected override RayHit? Intersect(Ray ray)
    {
        var (origin, step) = ToLocal(ray);
        float distance = -origin.Z / step.Z;
        var local = (origin + (step * distance)).AsVector2();
        var size = Vector2.Abs(Size);

        // A ray along the plane gives no number here, and so fails the comparison.
        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(local), (size / 2) + new Vector2(Tolerance)))
        {
            return null;
        }

        var uv = new Vector2(FractionOf(local.X, size.X), FractionOf(local.Y, size.Y));
        return new RayHit(this, ray.PointAt(distance), FaceNormal(Vector3.UnitX, Vector3.UnitY, ray), distance, uv);
    }
}
