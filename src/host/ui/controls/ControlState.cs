namespace Wagonway.Host;

/// <summary>What a control is showing to the player.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
