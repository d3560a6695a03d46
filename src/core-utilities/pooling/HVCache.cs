/*
 * Serves results from a dictionary and calls the function only on a miss.
 */
namespace Wagonway.Core;

/// <summary>Remembers every result of a function.</summary>
public sealed class HVCache<TKey, TValue>(Func<TKey, TValue> funGetEntry)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> cache = [];

    /// <summary>
    /// A null result counts as cached too.
    /// </summary>
    public TValue Get(TKey k) => cache.TryGetValue(k, out var value) ? value : cache[k] = funGetEntry(k);

    public void Clear() => cache.Clear();
}
