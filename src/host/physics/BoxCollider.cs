/*
 * Intersects a ray with a box in the box's local space, where each axis bounds the ray between two
 * parallel faces. The ray enters at the last near face and leaves at the first far one; HitOnFace
 * turns the entry into a world hit with texture coordinates.
 */
namespace Wagonway.Host;

/// <summary>A box that turns and scales with its entity. Each face shows the whole texture.</summary>
public sealed class BoxCollider : SolidCollider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => BoundsOf(Size);

    private protected override RayHit? Intersect(Ray ray)
    {
        var (origin, step) = ToLocal(ray);
        var size = Vector3.Abs(Size);
        var (entry, exit, entryAxis) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces either misses or is not limited by them; dividing by
            // its step would fail.
            if (step[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > (size[axis] / 2) + Tolerance)
                {
                    return null;
                }

                continue;
            }

            // The near face lies against the step: with size 2, origin -5 and step 1 it is -1,
            // giving entry 4 and exit 6.
            float nearFace = MathF.CopySign(size[axis] / 2, -step[axis]);
            float near = (nearFace - origin[axis]) / step[axis];
            (entry, entryAxis) = near > entry ? (near, axis) : (entry, entryAxis);
            exit = MathF.Min(exit, (-nearFace - origin[axis]) / step[axis]);
        }

        return entry <= exit + Tolerance ? HitOnFace(entryAxis, origin + (step * entry), ray, entry) : null;
    }

    private RayHit HitOnFace(int axis, Vector3 local, Ray ray, float distance)
    {
        var (across, up) = (axis == 0 ? Vector3.UnitZ : Vector3.UnitX, axis == 1 ? Vector3.UnitZ : Vector3.UnitY);
        return new RayHit(
            this, ray.PointAt(distance), FaceNormal(across, up, ray), distance, new Vector2(Along(across), Along(up)));

        float Along(Vector3 edge) => FractionOf(Vector3.Dot(local, edge), MathF.Abs(Vector3.Dot(Size, edge)));
    }
}
