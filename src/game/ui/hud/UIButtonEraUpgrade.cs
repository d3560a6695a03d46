namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Jumps to what can enter a new era.</summary>
public sealed class UIButtonEraUpgrade : Component
{
    public void Init()
    {
    }

    public void UpdateJumpToPosition()
    {
    }
}
