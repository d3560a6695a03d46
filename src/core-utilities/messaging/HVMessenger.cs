/*
 * Maps each message name to a list of handlers paired with their owners. The AddListener overloads
 * and the links all store through AddListenerInternal, and the Broadcast overloads all go through
 * Deliver, which hands each live listener to a cast for the expected delegate type. Entries of
 * dead owners are not removed when the owner dies but by a later broadcast of the same message
 * that meets them. The table is static and is emptied when the process state is reset.
 */
namespace Wagonway.Core;

/// <summary>
/// The message bus. A broadcast calls, at once and in order, the listeners that take exactly its value types.
/// A subscription lasts as long as the entity that owns it.
/// </summary>
public static class HVMessenger
{
    /// <summary>
    /// Keyed by name alone, so handlers with different value types can share an entry and are only
    /// told apart on delivery.
    /// </summary>
    private static readonly Dictionary<string, EventListeners> eventTable = [];

    static HVMessenger() => ProcessState.OnReset(Cleanup);

    public static void AddListener(string messageName, Entity? lifecycleObject, HVCallback? handler) =>
        AddListenerInternal(messageName, lifecycleObject, handler);

    public static void AddListener<T0>(string messageName, Entity? lifecycleObject, HVCallback<T0>? handler) =>
        AddListenerInternal(messageName, lifecycleObject, handler);

    public static void AddListener<T0, T1>(string messageName, Entity? lifecycleObject, HVCallback<T0, T1>? handler) =>
        AddListenerInternal(messageName, lifecycleObject, handler);

    public static void AddListener<T0, T1, T2>(
        string messageName, Entity? lifecycleObject, HVCallback<T0, T1, T2>? handler) =>
        AddListenerInternal(messageName, lifecycleObject, handler);

    /// <summary>
    /// The cast gives null for a handler of another type, which is then skipped without an error.
    /// The empty tuple only fills the value parameter of Deliver.
    /// </summary>
    public static void Broadcast(string messageName) =>
        Deliver(messageName, default(ValueTuple), static (handler, _) => (handler as HVCallback)?.Invoke());

    public static void Broadcast<T0>(string messageName, T0 p0) =>
        Deliver(messageName, p0, static (handler, p) => (handler as HVCallback<T0>)?.Invoke(p));

    /// <summary>
    /// The values travel as a tuple, so the static lambda needs to capture nothing.
    /// </summary>
    public static void Broadcast<T0, T1>(string messageName, T0 p0, T1 p1) =>
        Deliver(messageName, (p0, p1), static (handler, p) => (handler as HVCallback<T0, T1>)?.Invoke(p.p0, p.p1));

    public static void Broadcast<T0, T1, T2>(string messageName, T0 p0, T1 p1, T2 p2) =>
        Deliver(
            messageName,
            (p0, p1, p2),
            static (handler, p) => (handler as HVCallback<T0, T1, T2>)?.Invoke(p.p0, p.p1, p.p2));

    /// <summary>Passes one message on as another. Links must not form a cycle.</summary>
    public static void Link(string srcMessage, Entity? lifecycleObject, string dstMessage) =>
        AddListener(srcMessage, lifecycleObject, () => Broadcast(dstMessage));

    /// <inheritdoc cref="Link"/>
    public static void Link<T0>(string srcMessage, Entity? lifecycleObject, string dstMessage) =>
        AddListener<T0>(srcMessage, lifecycleObject, p0 => Broadcast(dstMessage, p0));

    /// <inheritdoc cref="Link"/>
    public static void Link<T0, T1>(string srcMessage, Entity? lifecycleObject, string dstMessage) =>
        AddListener<T0, T1>(srcMessage, lifecycleObject, (p0, p1) => Broadcast(dstMessage, p0, p1));

    /// <inheritdoc cref="Link"/>
    public static void Link<T0, T1, T2>(string srcMessage, Entity? lifecycleObject, string dstMessage) =>
        AddListener<T0, T1, T2>(srcMessage, lifecycleObject, (p0, p1, p2) => Broadcast(dstMessage, p0, p1, p2));

    /// <summary>Ends every subscription.</summary>
    public static void Cleanup() => eventTable.Clear();

    private static void AddListenerInternal(string messageName, Entity? lifecycleObject, Delegate? handler)
    {
        if (!lifecycleObject.Exists())
        {
            return;
        }

        if (!eventTable.TryGetValue(messageName, out var entry))
        {
            entry = eventTable[messageName] = new EventListeners();
        }

        // Duplicates are kept: a handler added twice is called twice. A null handler is stored
        // too, but the cast on delivery skips it.
        entry.Listeners.Add(new ListenerLifecyclePair(handler, lifecycleObject));
    }

    private static void Deliver<TValues>(string messageName, TValues values, Action<Delegate?, TValues> callIfMatching)
    {
        // A running broadcast keeps its own reference to the entry, so a Cleanup called by a
        // listener does not cut it short.
        if (!eventTable.TryGetValue(messageName, out var entry))
        {
            return;
        }

        bool metDeadListener = false;
        entry.Walks++;
        try
        {
            foreach (var (listener, owner) in entry.Listeners)
            {
                // Checked at each listener's turn, so an owner destroyed by an earlier listener is
                // already skipped in this broadcast.
                if (owner.IsAlive)
                {
                    callIfMatching(listener, values);
                }
                else
                {
                    metDeadListener = true;
                }
            }
        }
        finally
        {
            // Runs even if a listener throws, which ends the broadcast. Otherwise the count would
            // never return to zero and this message's dead listeners would never be purged.
            entry.Walks--;
        }

        // A purge from a nested broadcast would shift the list under the outer one and make it miss a listener.
        if (metDeadListener && entry.Walks == 0)
        {
            PurgeDeadListeners(entry);
        }
    }

    private static void PurgeDeadListeners(EventListeners l)
    {
        // Goes backwards because RemoveAt shifts only the entries behind i, which have been
        // checked already.
        for (int i = l.Listeners.Count - 1; i >= 0; i--)
        {
            if (!l.Listeners[i].LifecycleObject.IsAlive)
            {
                l.Listeners.RemoveAt(i);
            }
        }
    }

    private readonly record struct ListenerLifecyclePair(Delegate? Listener, Entity LifecycleObject);

    /// <summary>
    /// A class, so that nested broadcasts count in the same Walks. If a listener broadcasts its own
    /// message again, Walks goes to 2, the inner call leaves it at 1 and does not purge, and the
    /// outer call brings it to 0.
    /// </summary>
    private sealed class EventListeners
    {
        public HVList<ListenerLifecyclePair> Listeners { get; } = [];

        /// <summary>How many broadcasts of this message are in progress.</summary>
        public int Walks { get; set; }
    }
}
