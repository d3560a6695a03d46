namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Taps its node when the pointer is pressed over it.</summary>
public sealed class NodeClickarea : Component;
