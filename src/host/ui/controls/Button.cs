/*
 * Passes a pointer click on to Clicked while the control and the canvas groups above it allow use,
 * and drops it otherwise.
 */
namespace Wagonway.Host;

/// <summary>A control that tells its listeners of a click.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button()
    {
    }

    public Button(Action onClick) => Clicked += onClick;

    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            // Comes before the listeners, so ControlUsed is raised even if one of them throws.
            Stage.Interface.NoteUsed(this);
            Clicked?.Invoke();
        }
    }
}
