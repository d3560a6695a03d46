namespace Wagonway.Game;

/// <summary>
/// How the region's era is worded wherever it is shown. Once the first year of the next era has come, and until an
/// explored area begins it, every place names that era as waiting to be explored, in the same words.
/// </summary>
public static class EraWording
{
    /// <summary>The era that waits to be explored, such as "Era II: explore new land", or null.</summary>
    public static string? Awaiting(Achievements progress) => progress.EraAwaitingExploration() is { } awaited
        ? TR._("era_awaits", TR._($"era{awaited}"))
        : null;

    /// <summary>What stands under the year on the badge: the era's own name, or the era that waits.</summary>
    public static string? Badge(Achievements progress) =>
        Awaiting(progress) ?? TR._($"era{progress.CurrentEraLevel}_detailed");

    /// <summary>What heads research: the era and the year, or the era that waits.</summary>
    public static string? Title(Achievements progress) =>
        Awaiting(progress) ?? $"{TR._($"era{progress.CurrentEraLevel}")}: {progress.GetCurrentYear()}";

    /// <summary>What research says below its title: how the years open land, or how the era that waits begins.</summary>
    public static string? Hint(Achievements progress, LevelConfig level) =>
        progress.EraAwaitingExploration() is { } awaited
        ? TR._("research_era_awaits", level.eras[$"era{awaited}"].start_year, TR._($"era{awaited}"))
        : TR._("research_era_hint", CMConfig.Instance.Global.resources[level.eraResource!].assetIcon);
}
