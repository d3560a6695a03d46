namespace Wagonway.Host;

/// <summary>Hears from the <see cref="ContactSensor"/> or <see cref="CharacterMover"/> beside it.</summary>
public interface IContactHandler
{
    void OnContact(ContactEvent contactEvent, Collider other);
}
