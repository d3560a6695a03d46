namespace Wagonway.Game;

/// <summary>Saves the state of the persistent objects into the stored settings, and loads it back into them.</summary>
public sealed partial class Persist : Component
{
    // PENDING: saving and loading
    /// <summary>Splits a map into the two lists in which save records hold it.</summary>
    public static void DictUnZip<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> d, out List<TKey> lKey, out List<TValue> lVal)
    {
        lKey = [.. d.Keys];
        lVal = [.. d.Values];
    }

    /// <summary>Joins a record's two lists into a map, which is empty when either list is missing.</summary>
    public static Dictionary<TKey, TValue> DictZip<TKey, TValue>(IReadOnlyList<TKey>? keys, IReadOnlyList<TValue>? vals)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> map = [];
        if (keys is null || vals is null)
        {
            return map;
        }

        for (int i = 0; i < keys.Count; i++)
        {
            map[keys[i]] = vals[i];
        }

        return map;
    }
}
