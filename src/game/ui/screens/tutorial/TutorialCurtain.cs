namespace Wagonway.Game;

/// <summary>Puts the tutorial's widgets out of the way of the level list and of the message popup.</summary>
public sealed class TutorialCurtain : Component
{
    protected override void OnAfterFrame()
    {
        var group = Entity.Require<CanvasGroup>();
        group.CatchesPointer = App.Instance.activeLevelId is not null && !Global.Instance.UIInfo.Entity.IsActive;
        group.Alpha = group.CatchesPointer ? 1 : 0;
    }
}
