namespace Wagonway.Host;

/// <summary>Queries against the running colliders.</summary>
public sealed class Physics
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoredLayer = 2;

    /// <summary>A layer mask has the bit <c>1 &lt;&lt; layer</c> set for each layer that it selects.</summary>
    public const int AllLayers = ~0;

    public const int DefaultLayers = ~(1 << IgnoredLayer);

    public bool FindsTriggers { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The collider nearest to the camera that covers a point of the world.</summary>
    public Collider? ColliderAt(Vector2 point) => Colliders
        .Where(collider => CanBeFound(collider) && collider.Covers(point))
        .MinBy(collider => collider.Bounds.Min.Z);

    /// <summary>Finds the first collider along a ray among those whose entities are on the selected layers.</summary>
    public bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultLayers)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.Entity.Layer)) != 0 && CanBeFound(collider)
                && collider.Raycast(ray, out var found, maxDistance)
                && (hit.Collider is null || found.Distance < hit.Distance))
            {
                hit = found;
            }
        }

        return hit.Collider is not null;
    }

    private bool CanBeFound(Collider collider) => FindsTriggers || !collider.IsTrigger;
}
