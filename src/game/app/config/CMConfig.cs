namespace Wagonway.Game;

/// <summary>The root of all configuration: the global record and one record per level.</summary>
public sealed class CMConfig
{
    static CMConfig() => ProcessState.OnReset(() => Instance = null!);

    /// <summary>Set when the main data load; null before that.</summary>
    public static CMConfig Instance { get; set; } = null!;

    public GlobalConfig Global { get; set; } = new();

    /// <summary>The levels by id, in play order.</summary>
    public Dictionary<string, LevelConfig> Levels { get; set; } = [];

    /// <summary>The loaded level's record; null between levels.</summary>
    public LevelConfig? CurrentLevel { get; set; }
}
