namespace Wagonway.Host;

/// <summary>A button of the mouse.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
