namespace Wagonway.Host;

/// <summary>Tells its entity once a frame what the entity's collider touches. Scenes without one pay nothing.</summary>
public sealed class ContactSensor : Component
{
    // In ContactEvent each beginning is followed by its persisting and its end.
    private const int Persists = 1;
    private const int Ended = 2;

    private Dictionary<Collider, ContactEvent> _beginnings = [];

    protected override void OnAfterFrame()
    {
        var own = Entity.Get<Collider>();
        var before = _beginnings;
        _beginnings = Contacts.Of(own).ToDictionary(other => other, other => BeginningOf(own!, other));
        foreach (var (other, beginning) in _beginnings)
        {
            Contacts.Report(Entity, before.Remove(other) ? beginning + Persists : beginning, other);
        }

        foreach (var (other, beginning) in before)
        {
            Contacts.Report(Entity, beginning + Ended, other);
        }
    }

    private static ContactEvent BeginningOf(Collider own, Collider other) =>
        (IsFlat: Contacts.AreFlat(own, other), IsOverlap: own.IsTrigger || other.IsTrigger) switch
        {
            (false, false) => ContactEvent.ContactBegan,
            (false, true) => ContactEvent.OverlapBegan,
            (true, false) => ContactEvent.FlatContactBegan,
            (true, true) => ContactEvent.FlatOverlapBegan,
        };
}
