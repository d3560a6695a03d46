namespace Wagonway.Game;

/// <summary>The HUD's research button, whose badge counts the achievements that wait to be collected.</summary>
public sealed class UIButtonTechtree : Component
{
    private UIRoot _root = null!;
    private LevelConfig? _countedLevel;

    protected override void OnCreate()
    {
        _root = Entity.Require<UIRoot>();
        _root.RegisterAllChildrenManually();
        HVMessenger.AddListener(Achievements.StateMessage, Entity, UpdateBadge);
    }

    // A level without a save announces nothing, and would inherit the count of the one before.
    protected override void OnAfterFrame()
    {
        if (CMConfig.Instance?.CurrentLevel is { } level && level != _countedLevel)
        {
            _countedLevel = level;
            UpdateBadge();
        }
    }

    private void UpdateBadge()
    {
        int count = Global.Instance.Achievements.GetFinishedAchievementsCount();
        _root.UIShow("achievement_finished_indicator", count > 0);
        _root.UISetText("achievement_finished_indicator_text", $"{count}");
    }
}
