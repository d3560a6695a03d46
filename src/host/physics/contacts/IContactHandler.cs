namespace Wagonway.Host;

/// <summary>A component that hears from the <see cref="ContactSensor"/> or <see cref="CharacterMover"/> beside it.</summary>
public interface IContactHandler
{
    void OnContact(ContactEvent contactEvent, Collider other);
}
