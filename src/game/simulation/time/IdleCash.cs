namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The earnings of the time away.</summary>
public sealed class IdleCash : Component;
