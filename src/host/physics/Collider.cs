namespace Wagonway.Host;

/// <summary>A shape that queries can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>Lets a ray that starts on a surface, or runs along an edge, hit in spite of rounding.</summary>
    private protected const float Tolerance = 1e-4f;

    /// <summary>A trigger is only found while <see cref="Physics.FindsTriggers"/> is set.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the shape covers a point of the world, as the camera sees it.</summary>
    public abstract bool Covers(Vector2 point);

    /// <summary>Casts a ray against this collider alone. One that starts inside the shape does not hit it.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (IsRunning && ray.Direction != Vector3.Zero
            && Intersect(ray) is { Distance: >= -Tolerance } found && found.Distance <= maxDistance + Tolerance)
        {
            hit = found with { Distance = MathF.Max(found.Distance, 0) };
        }

        return hit.Collider is not null;
    }

    protected override void OnActivate() => Stage.Physics.Colliders.Add(this);

    protected override void OnDeactivate() => Stage.Physics.Colliders.Remove(this);

    /// <summary>Where the ray's line enters the shape, even behind the origin. Rays pass through circles.</summary>
    private protected virtual RayHit? Intersect(Ray ray) => null;
}
