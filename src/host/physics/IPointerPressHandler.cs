namespace Wagonway.Host;

/// <summary>A component that is told when the left button goes down over a collider on its entity.</summary>
public interface IPointerPressHandler
{
    void OnPointerPress();
}
