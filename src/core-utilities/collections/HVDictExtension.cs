using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Core;

/// <summary>Reads and accumulates map entries that may be missing.</summary>
public static class HVDictExtension
{
    [return: NotNullIfNotNull(nameof(defaultVal))]
    public static TVal? GetDefault<TKey, TVal>(this IDictionary<TKey, TVal> d, TKey key, TVal? defaultVal) =>
        d.TryGetValue(key, out var value) ? value! : defaultVal;

    /// <summary>Adds to an entry, which starts from the default when it is missing, and returns the sum.</summary>
    public static double Inc<TKey>(this IDictionary<TKey, double> d, TKey key, double inc, double defaultVal) =>
        d[key] = d.GetDefault(key, defaultVal) + inc;
}
