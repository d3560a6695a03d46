namespace Wagonway.Host;

/// <summary>Hears when the pointer comes over an element or its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
