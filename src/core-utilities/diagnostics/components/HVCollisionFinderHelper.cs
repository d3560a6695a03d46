namespace Wagonway.Core;

/// <summary>Logs every contact event of its entity.</summary>
public sealed class HVCollisionFinderHelper : Component, IContactHandler
{
    public void OnContact(ContactEvent contactEvent, Collider other) => Log.Info($"{contactEvent} {other} ({Entity})");

    protected override void OnCreate() => Entity.EnsureComponent<ContactSensor>();
}
