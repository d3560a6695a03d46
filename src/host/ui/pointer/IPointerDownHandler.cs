namespace Wagonway.Host;

/// <summary>Hears when the pointer is pressed on an element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
