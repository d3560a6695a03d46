namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Grants products.</summary>
public sealed class IAPManager : Component;
