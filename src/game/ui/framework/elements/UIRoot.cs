namespace Wagonway.Game;

/// <summary>A panel's registry of named elements. Its setters act on all elements of a name, if any.</summary>
public sealed partial class UIRoot : Component
{
    // The arrays are replaced, never changed, so a walk is undisturbed by registrations and needs no copy.
    private readonly Dictionary<string, Component[]> _registeredEntryMap = [];

    public enum ProgressAxis
    {
        X,
        Y,
    }

    public void Register(string name, Component entry)
    {
        var entries = _registeredEntryMap.GetValueOrDefault(name, []);
        if (!entries.Contains(entry))
        {
            _registeredEntryMap[name] = [.. entries, entry];
        }
    }

    public void Unregister(string name, Component entry)
    {
        if (entry.IsAlive && _registeredEntryMap.TryGetValue(name, out var entries))
        {
            _registeredEntryMap[name] = Array.FindAll(entries, other => other != entry);
        }
    }

    /// <summary>Takes every entry below, also those that were never active and those of nested roots.</summary>
    public void RegisterAllChildrenManually() =>
        Entity.GetAllInChildren<UIRootEntry>(includeInactive: true).ForEach(entry => entry.Register(this));

    /// <summary>The first component of a kind on each element of a name.</summary>
    public IEnumerable<T> EnumComponents<T>(string name)
        where T : class
    {
        foreach (var component in Walk<T>(name))
        {
            yield return component;
        }
    }

    /// <summary>Unlike the setters, this logs an exception and goes on with the next element.</summary>
    public void VisitComponents<T>(string name, Action<T> action)
        where T : class
    {
        foreach (var component in Walk<T>(name))
        {
            try
            {
                action(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private ElementWalk<T> Walk<T>(string name)
        where T : class => new(_registeredEntryMap.GetValueOrDefault(name, []));

    // Setters run by the hundred in every frame, so their walk allocates nothing.
    private struct ElementWalk<T>(Component[] entries)
        where T : class
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public readonly ElementWalk<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < entries.Length)
            {
                if (entries[_next++].Entity is { IsAlive: true } element && element.Get<T>() is { } component)
                {
                    Current = component;
                    return true;
                }
            }

            return false;
        }
    }
}
