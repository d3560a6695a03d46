namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>One level's configuration.</summary>
public sealed partial class LevelConfig;
