namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>A store of resources.</summary>
public sealed class Storage : Component
{
    public double Get(string? resourceId) => 0;
}
