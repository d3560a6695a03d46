namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>A constant or a formula.</summary>
public sealed class DynamicNumber;
