namespace Wagonway.Host;

/// <summary>Leaves drags and the wheel to the world behind the elements below it. Clicks are still theirs.</summary>
public sealed class DragThrough : Component, IDragHandler
{
    // Taking the drag is what keeps it from ending as a click on an element that moves with the world.
    public void OnDrag(PointerEvent pointer)
    {
    }
}
