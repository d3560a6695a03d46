namespace Wagonway.Game;

/// <summary>Look-ups in the configuration tables that have one entry per era.</summary>
public static class EraTables
{
    private const string MissingEra = "Era level isnt implemented yet";

    // Objects ask for their key several times in each step of a re-simulation.
    private static readonly string[] CommonKeys = [.. Enumerable.Range(0, 16).Select(MakeKey)];

    /// <summary>"era1" for the first era, and so on.</summary>
    public static string Key(int eraLevel) =>
        eraLevel >= 0 && eraLevel < CommonKeys.Length ? CommonKeys[eraLevel] : MakeKey(eraLevel);

    /// <summary>The entry of an era; a gap is an error whose message ends in <paramref name="detail"/>.</summary>
    public static T ForEra<T>(this Dictionary<string, T>? table, string era, object? detail = null) =>
        table is not null && table.TryGetValue(era, out var entry)
            ? entry
            : throw new NotImplementedException(detail is null ? MissingEra : $"{MissingEra}: {detail}");

    private static string MakeKey(int eraLevel) => FormattableString.Invariant($"era{eraLevel}");
}
