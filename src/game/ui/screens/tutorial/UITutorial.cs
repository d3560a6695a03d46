namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The introductory slideshow.</summary>
public sealed class UITutorial : Component
{
    public void TryToShowTutorial(Action finishCall) => finishCall();

    public void Hide() => Entity.SetActive(false);
}
