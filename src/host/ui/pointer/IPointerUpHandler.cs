namespace Wagonway.Host;

/// <summary>Hears when a press on an element ends, wherever the pointer is by then, before any click.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
