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

    /// <summary>A finger on a touch screen. The system reports the first one as the pointer too.</summary>
    TouchDown,
    TouchMove,
    TouchUp,
}
