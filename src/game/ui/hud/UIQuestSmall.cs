namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The quest widget.</summary>
public sealed class UIQuestSmall : Component
{
    public void Init()
    {
    }
}
