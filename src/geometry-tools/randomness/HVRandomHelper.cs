namespace Wagonway.Geometry;

/// <summary>Random numbers and picks from one shared generator, for the stage's thread only.</summary>
public static class HVRandomHelper
{
    private static readonly Random r = new();

    /// <summary>Includes both bounds. Reversed bounds give <paramref name="min"/>.</summary>
    /// <exception cref="OverflowException">The range holds more numbers than an integer can count.</exception>
    public static int Next(int min, int max) => min + (r.Next() % checked(Math.Max(max, min) - min + 1));

    /// <summary>From 0 to 1; only rounding reaches 1.</summary>
    public static float Next() => (float)r.NextDouble();

    public static float Next(float min, float max) => min + ((max - min) * Next());

    /// <summary>A text of decimal digits.</summary>
    public static string String(int len) =>
        string.Concat(Enumerable.Range(0, Math.Max(len, 0)).Select(_ => (char)Next('0', '9')));

    public static void Shuffle<T>(T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int j = Next(i, array.Length - 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    public static T PickRandom<T>(IReadOnlyList<T> items) => items[PickIndex(items.Count)];

    /// <summary>Walks the sequence twice rather than copying it.</summary>
    public static T PickRandom<T>(IEnumerable<T> items)
    {
        foreach (var item in items.Skip(PickIndex(items.Count())))
        {
            return item;
        }

        throw new InvalidOperationException("pick random is broken");
    }

    /// <summary>Picks each item with the probability of its share of all weights.</summary>
    public static T PickWeightedRandom<T>(IReadOnlyDictionary<T, int> itemWeightMap) =>
        PickEntry(itemWeightMap) is { } entry ? entry.Key : throw new InvalidOperationException("this will not happen");

    /// <summary>An item that is repeated counts once, with its last weight.</summary>
    public static T PickWeightedRandom<T>(IEnumerable<T> items, Func<T, int> weightFun)
        where T : notnull
    {
        Dictionary<T, int> weights = [];
        foreach (var item in items)
        {
            weights[item] = weightFun(item);
        }

        return PickWeightedRandom(weights);
    }

    /// <summary>Treats all items alike when none has a weight.</summary>
    public static T PickWeightedRandomWithFallback<T>(IReadOnlyDictionary<T, int> itemWeightMap) =>
        (PickEntry(itemWeightMap) ?? PickRandom(itemWeightMap)).Key;

    private static int PickIndex(int count) =>
        count > 0 ? Next(0, count - 1) : throw new InvalidOperationException("you cant pick from an empty list");

    private static KeyValuePair<T, int>? PickEntry<T>(IReadOnlyDictionary<T, int> weights)
    {
        int rest = Next(0, weights.Values.Sum() - 1);
        foreach (var entry in weights)
        {
            if (rest < entry.Value)
            {
                return entry;
            }

            rest -= entry.Value;
        }

        return null;
    }
}
