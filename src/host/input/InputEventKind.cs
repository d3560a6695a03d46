namespace Wagonway.Host;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The pointer has left the window.</summary>
    PointerLeave,
    Wheel,
    KeyDown,
    KeyUp,
}
