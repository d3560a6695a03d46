namespace Wagonway.Host;

/// <summary>Moves an entity in small steps, refusing any that would take its collider into a solid one.</summary>
public sealed class CharacterMover : Component
{
    /// <summary>Takes one step, or reports the hit and stays. Only the step's end is tested.</summary>
    public bool TryMove(Vector3 step)
    {
        var start = Transform.Position;
        Transform.Position = start + step;
        if (Contacts.Of(Entity.Get<Collider>()).Find(other => !other.IsTrigger) is not { } obstacle)
        {
            return true;
        }

        Transform.Position = start;
        Contacts.Report(Entity, ContactEvent.CharacterHit, obstacle);
        return false;
    }
}
