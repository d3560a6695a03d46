namespace Wagonway.Host;

/// <summary>A shape that queries can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger is only found while <see cref="Physics.QueriesHitTriggers"/> is set.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the shape covers a point of the world, as the camera sees it.</summary>
    public abstract bool OverlapsPoint(Vector2 point);

    protected override void OnActivate() => Stage.Physics.Colliders.Add(this);

    protected override void OnDeactivate() => Stage.Physics.Colliders.Remove(this);
}
