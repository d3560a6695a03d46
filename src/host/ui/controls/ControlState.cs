namespace Wagonway.Host;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
