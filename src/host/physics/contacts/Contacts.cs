namespace Wagonway.Host;

/// <summary>Finds and reports touches. Two circles are tested exactly, other shapes by their boxes.</summary>
internal static class Contacts
{
    /// <summary>The running colliders of other entities that touch this one, if it is running itself.</summary>
    public static List<Collider> Of(Collider? own) => own is { IsRunning: true }
        ? own.Stage.Physics.Colliders.FindAll(other => other.Entity != own.Entity && Touch(own, other))
        : [];

    public static bool AreFlat(Collider a, Collider b) => a is CircleCollider && b is CircleCollider;

    public static void Report(Entity entity, ContactEvent contactEvent, Collider other) =>
        Handlers.Send<IContactHandler>(entity, handler => handler.OnContact(contactEvent, other));

    private static bool Touch(Collider a, Collider b)
    {
        var (first, second) = (a.Bounds, b.Bounds);
        return AreFlat(a, b)
            ? (first.Center - second.Center).AsVector2().Length() <= first.Extents.X + second.Extents.X
            : first.Intersects(second);
    }
}
