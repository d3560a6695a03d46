namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>GameResources of the running level.</summary>
public sealed class GameResources : Component;
