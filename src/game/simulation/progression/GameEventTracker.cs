namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Routes game events.</summary>
public sealed class GameEventTracker : Component
{
    public enum GameEvent
    {
        NONE,
    }
}
