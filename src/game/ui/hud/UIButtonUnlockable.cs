namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Jumps to what can be unlocked.</summary>
public sealed class UIButtonUnlockable : Component
{
    public void Init()
    {
    }
}
