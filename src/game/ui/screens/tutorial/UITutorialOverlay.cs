namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Darkens the screen around the tutorial's target.</summary>
public sealed class UITutorialOverlay : Component
{
    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    public void SetTarget(Entity target)
    {
    }

    public void SetNotTarget()
    {
    }
}
