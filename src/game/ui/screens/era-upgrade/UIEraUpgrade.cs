namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The era-upgrade popup.</summary>
public sealed class UIEraUpgrade : Component
{
    public void Open(string persistType, string persistId, int eraLevel, Action onUpgrade)
    {
    }
}
