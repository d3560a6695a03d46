namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The terms dialog.</summary>
public sealed class UIWelcome : Component
{
    public void Show(Action onAccept) => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);
}
