namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Points at what the player is to tap.</summary>
public sealed class UITutorialArrow : Component
{
    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    public void SetArrowTarget(Entity target, GlobalConfig.TutorialSubStep.ArrowOrientation arrowOrientation)
    {
    }
}
