namespace Wagonway.Host;

/// <summary>Queries against the running colliders.</summary>
public sealed class Physics
{
    public bool QueriesHitTriggers { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The collider nearest to the camera that covers a point of the world.</summary>
    public Collider? OverlapPoint(Vector2 point) => Colliders
        .Where(collider => (QueriesHitTriggers || !collider.IsTrigger) && collider.OverlapsPoint(point))
        .MinBy(collider => collider.Bounds.Min.Z);
}
