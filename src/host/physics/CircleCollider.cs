namespace Wagonway.Host;

/// <summary>A circle that faces the camera and grows with the larger of its entity's scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The centre, in the entity's own space.</summary>
    public Vector2 Offset { get; set; }

    public override Bounds Bounds => new(Center, new Vector3(WorldRadius, WorldRadius, 0));

    private Vector3 Center => Transform.ToWorld(new Vector3(Offset, 0));

    private float WorldRadius => Radius * Math.Max(Math.Abs(Transform.Scale.X), Math.Abs(Transform.Scale.Y));

    public override bool Covers(Vector2 point) =>
        IsRunning && Vector2.Distance(point, Center.AsVector2()) <= WorldRadius;
}
