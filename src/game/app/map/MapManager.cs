namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Spawns the map.</summary>
public sealed class MapManager : Component;
