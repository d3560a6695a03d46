namespace Wagonway.Host;

/// <summary>Hears when the pointer was pressed and released on an element without dragging it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
