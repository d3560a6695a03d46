namespace Wagonway.Game;

/// <summary>Reports a click on its entity to the tutorial.</summary>
public sealed class TutorialClick : Component, IPointerClickHandler
{
    public string clickType { get; set; } = "";

    public void OnPointerClick(PointerEvent pointer) =>
        Global.Instance.EventTracker.TrackEvent(GameEventTracker.GameEvent.TUTORIAL_NEXT, clickType);
}
