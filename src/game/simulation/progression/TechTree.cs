namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>TechTree of the running level.</summary>
public sealed class TechTree : Component;
