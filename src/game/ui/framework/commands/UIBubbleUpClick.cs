namespace Wagonway.Game;

/// <summary>Lets an ancestor have a click that this element would otherwise keep.</summary>
public sealed class UIBubbleUpClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) =>
        this.SendToAncestors<IPointerClickHandler>(handler => handler.OnPointerClick(pointer));
}
