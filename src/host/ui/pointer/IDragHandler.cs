namespace Wagonway.Host;

/// <summary>Hears the moves of a pointer that was pressed on an element. A drag is never a click.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to an ancestor, or the press to become a click.</summary>
    bool CanDrag => true;

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
