namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Lists a store's content.</summary>
public sealed class UIStorage : Component
{
    public object? WatchedStorage { get; set; }
}
