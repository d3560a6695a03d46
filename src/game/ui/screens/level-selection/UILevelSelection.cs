namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The level list.</summary>
public sealed class UILevelSelection : Component
{
    private Action<string>? _onComplete;

    public void Show(
        Dictionary<string, GlobalConfig.LevelInfo> levels, string? lastLevelId, Action<string> onComplete)
    {
        _onComplete = onComplete;
        Entity.SetActive(true);
    }

    public void Hide() => Entity.SetActive(false);

    public void LoadLevel(string levelId)
    {
        Hide();
        _onComplete?.Invoke(levelId);
    }
}
