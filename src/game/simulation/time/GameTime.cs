namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The level's clock.</summary>
public sealed class GameTime : Component;
