namespace Wagonway.Game;

/// <summary>Finds the entries of a hand-made list by name. Misses are cached too, so each is reported once.</summary>
internal sealed class NamedListCache<T>(Func<T, string> nameOf, string kind, Action<string> reportMissing)
    where T : class
{
    private Dictionary<string, T?>? _entries;

    public T? Get(List<T?> list, string name)
    {
        _entries ??= Index(list);
        return _entries.TryGetValue(name, out var entry) ? entry : _entries[name] = Search(list, name);
    }

    /// <summary>Like <see cref="Get"/>, but silent and without caching a miss.</summary>
    public bool Has(List<T?> list, string name) => (_entries ??= Index(list)).GetValueOrDefault(name) is not null;

    public void Clear() => _entries = null;

    private Dictionary<string, T?> Index(List<T?> list)
    {
        Dictionary<string, T?> entries = [];
        foreach (var entry in list.OfType<T>())
        {
            entries[nameOf(entry)] = entry;
        }

        return entries;
    }

    private T? Search(List<T?> list, string name)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } entry)
            {
                HVLog.Error($"Missing {kind} in list at {i}");
            }
            else if (nameOf(entry) == name)
            {
                return entry;
            }
        }

        reportMissing(name);
        return null;
    }
}
