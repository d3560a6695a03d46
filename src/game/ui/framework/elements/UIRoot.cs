namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The named elements of a panel.</summary>
public sealed class UIRoot : Component;
