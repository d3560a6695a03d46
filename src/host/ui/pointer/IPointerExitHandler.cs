namespace Wagonway.Host;

/// <summary>Hears when the pointer has left an element and its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
