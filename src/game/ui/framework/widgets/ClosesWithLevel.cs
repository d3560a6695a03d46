namespace Wagonway.Game;

/// <summary>Closes a screen when the level that it was opened in is no longer the loaded one.</summary>
public sealed class ClosesWithLevel : Component
{
    private LevelConfig? _level;

    protected override void OnActivate() => _level = CMConfig.Instance.CurrentLevel;

    protected override void OnAfterFrame()
    {
        if (CMConfig.Instance.CurrentLevel != _level)
        {
            Entity.SetActive(false);
        }
    }
}
