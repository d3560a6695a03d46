namespace Wagonway.Host;

public sealed partial class Entity
{
    /// <summary>
    /// Calls the method of this name, public or not, on every component that has one. The method takes the argument
    /// or nothing. An inactive entity is passed over unless included, and no receiver is required.
    /// </summary>
    public void SendMessage(string method, object? argument = null, bool includeInactive = false)
    {
        if (!IsActive && !includeInactive)
        {
            return;
        }

        using var receivers = Stage.RentComponentList();
        receivers.Items.AddRange(_components);
        Deliver(receivers.Items, method, argument);
    }

    /// <summary>Sends a message to this entity and to its descendants as they are when the broadcast begins.</summary>
    public void BroadcastMessage(string method, object? argument = null, bool includeInactive = false)
    {
        if (!IsActive && !includeInactive)
        {
            return;
        }

        using var receivers = Stage.RentComponentList();
        Collect(receivers.Items, includeInactive);
        Deliver(receivers.Items, method, argument);
    }

    /// <summary>Sends a message to this entity and then to each of its ancestors.</summary>
    public void SendMessageUpwards(string method, object? argument = null)
    {
        for (var entity = this; entity is not null; entity = entity.Parent)
        {
            entity.SendMessage(method, argument);
        }
    }

    private static void Deliver(List<Component> receivers, string method, object? argument)
    {
        foreach (var receiver in receivers)
        {
            if (receiver.IsAlive)
            {
                receiver.Receive(method, argument);
            }
        }
    }
}
