namespace Wagonway.Host;

/// <summary>Hears when the wheel is turned over an element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
