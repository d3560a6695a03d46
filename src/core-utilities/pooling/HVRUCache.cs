namespace Wagonway.Core;

/// <summary>A cache of a few entries that, once full, replaces them in turn however often they were used.</summary>
public sealed class HVRUCache<TKey, TValue>(int cacheCapacity)
{
    private readonly HVList<Entry> cache = [];
    private int nextAddIndex;

    /// <summary>The cached value of a key, which the callback computes on a miss.</summary>
    public TValue Get(TKey key, Func<TKey, TValue> callback)
    {
        foreach (var entry in cache)
        {
            if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
            {
                return entry.Value;
            }
        }

        var value = callback(key);
        Store(new Entry(key, value));
        return value;
    }

    public void Clear() => cache.Clear();

    private void Store(Entry entry)
    {
        if (cache.Count < cacheCapacity)
        {
            cache.Add(entry);
        }
        else if (cacheCapacity > 0)
        {
            cache[nextAddIndex] = entry;
            nextAddIndex = (nextAddIndex + 1) % cacheCapacity;
        }
    }

    private readonly record struct Entry(TKey Key, TValue Value);
}
