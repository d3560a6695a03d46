namespace Wagonway.Host;

public sealed partial class Entity
{
    /// <summary>
    /// Calls the method of this name, public or not, on every component that has one. The method takes the argument
    /// or nothing. An inactive entity is passed over unless included, and a receiver may be required.
    /// </summary>
    public void Send(
        string method, object? argument = null, bool includeInactive = false, bool requireReceiver = false)
    {
        if (!DeliverHere(method, argument, includeInactive) && requireReceiver)
        {
            ReportNoReceiver(method);
        }
    }

    /// <summary>Sends a message to this entity and to its descendants as they are when the broadcast begins.</summary>
    public void SendDownwards(string method, object? argument = null, bool includeInactive = false)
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
    public void SendUpwards(string method, object? argument = null, bool requireReceiver = false)
    {
        bool isReceived = false;
        for (var entity = this; entity is not null; entity = entity.Parent)
        {
            isReceived |= entity.DeliverHere(method, argument, includeInactive: false);
        }

        if (!isReceived && requireReceiver)
        {
            ReportNoReceiver(method);
        }
    }

    private static bool Deliver(List<Component> receivers, string method, object? argument)
    {
        bool isReceived = false;
        foreach (var receiver in receivers)
        {
            isReceived |= receiver.IsAlive && receiver.Receive(method, argument);
        }

        return isReceived;
    }

    private bool DeliverHere(string method, object? argument, bool includeInactive)
    {
        if (!IsActive && !includeInactive)
        {
            return false;
        }

        using var receivers = Stage.RentComponentList();
        receivers.Items.AddRange(_components);
        return Deliver(receivers.Items, method, argument);
    }

    private void ReportNoReceiver(string method) => Log.Error($"The message {method} to {this} has no receiver.");
}
