namespace Wagonway.Game;

/// <summary>What the simulation needs to know about the level being played.</summary>
internal static class RunningLevel
{
    public static LevelConfig Config =>
        CMConfig.Instance.CurrentLevel ?? throw new InvalidOperationException("No level is loaded.");

    public static string? Id => App.Instance?.activeLevelId;

    public static bool IsSimulating => App.Instance is { IsSimulating: true };
}
