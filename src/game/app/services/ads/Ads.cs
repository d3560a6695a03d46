namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Wraps the host's own ad service.</summary>
public sealed class Ads : Component;
