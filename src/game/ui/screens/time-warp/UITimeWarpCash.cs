namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Offers the earnings of a time warp.</summary>
public sealed class UITimeWarpCash : Component;
