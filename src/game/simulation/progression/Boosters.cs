namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Boosters of the running level.</summary>
public sealed class Boosters : Component;
