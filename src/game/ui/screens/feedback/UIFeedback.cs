namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The feedback dialog.</summary>
public sealed class UIFeedback : Component
{
    public void Open() => Entity.SetActive(true);
}
