/*
 * Turns SDL's events into the game's input events and pacing signals the moment SDL reports them.
 * The constructor registers OnEvent with SDL, and Dispose takes it off again. OnEvent first wakes
 * the pacer for input, then queues a translated event on the shared Input or hands window changes
 * to OnWindowChange. FramePacer pumps events during its sleep, so a call from here can cut that
 * sleep short.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>
/// Passes every SDL event on as it arrives. Polling the mouse once a frame would lose quick clicks. The pacer hears of
/// input and focus, so that it draws at full rate at once.
/// </summary>
internal sealed class EventWatch : IDisposable
{
    private readonly nint _window;
    private readonly Input _input;
    private readonly FramePacer _pacer;

    // Held here, because SDL keeps only a pointer to it.
    private readonly Sdl.EventFilter _filter;
    /// <summary>
    /// Last mouse position, in the stage's upward coordinates. Wheel and leave events are queued
    /// with it; touches leave it unchanged.
    /// </summary>
    private Vector2 _pointer;

    public EventWatch(nint window, Input input, FramePacer pacer)
    {
        (_window, _input, _pacer, _filter) = (window, input, pacer, OnEvent);
        Sdl.AddEventWatch(Marshal.GetFunctionPointerForDelegate(_filter), 0);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// The same delegate gives the same pointer, and SDL removes a watch only if both pointer and
    /// user data match those it was added with.
    /// </summary>
    public void Dispose() => Sdl.DeleteEventWatch(Marshal.GetFunctionPointerForDelegate(_filter), 0);

    private static PointerButton? ButtonOf(byte number) => number switch
    {
        1 => PointerButton.Left,
        2 => PointerButton.Middle,
        3 => PointerButton.Right,
        _ => null,
    };

    private int OnEvent(nint userData, in SdlEvent e)
    {
        // Both ranges include their ends, so button and finger releases count too. An unmapped key
        // or a fourth mouse button queues nothing below, yet still wakes the pacer.
        if (e.Type is SdlEvent.KeyDown or SdlEvent.KeyUp
            or (>= SdlEvent.MouseMotion and <= SdlEvent.MouseWheel)
            or (>= SdlEvent.FingerDown and <= SdlEvent.FingerMotion))
        {
            _pacer.Touch();
        }

        switch (e.Type)
        {
            case SdlEvent.MouseMotion:
                Send(InputEventKind.PointerMove, e);
                break;
            case SdlEvent.MouseDown or SdlEvent.MouseUp when ButtonOf(e.Button) is { } button:
                Send(e.Type == SdlEvent.MouseDown ? InputEventKind.PointerDown : InputEventKind.PointerUp, e, button);
                break;
            case SdlEvent.MouseWheel when e.WheelY != 0:
                _input.Enqueue(new InputEvent(InputEventKind.Wheel, _pointer, Wheel: e.WheelY));
                break;
            case SdlEvent.KeyDown or SdlEvent.KeyUp when SdlKeys.ToKeyCode(e.Key) is not KeyCode.None and var key:
                var kind = e.Type == SdlEvent.KeyDown ? InputEventKind.KeyDown : InputEventKind.KeyUp;
                _input.Enqueue(new InputEvent(kind, Key: key));
                break;
            case SdlEvent.FingerDown:
                SendTouch(InputEventKind.TouchDown, e);
                break;
            case SdlEvent.FingerMotion:
                SendTouch(InputEventKind.TouchMove, e);
                break;
            case SdlEvent.FingerUp:
                SendTouch(InputEventKind.TouchUp, e);
                break;
            case SdlEvent.Window:
                OnWindowChange(e.WindowChange);
                break;
        }

        // SDL ignores what a watch returns, so the event stays in its queue either way.
        return 0;
    }

    private void OnWindowChange(byte change)
    {
        switch (change)
        {
            case SdlEvent.Minimised:
                IsMinimised = true;
                break;
            // A minimised window can come back maximised, so either change ends the minimised
            // state.
            case SdlEvent.Restored or SdlEvent.Maximised:
                IsMinimised = false;
                break;
            case SdlEvent.FocusGained:
                _pacer.GainFocus();
                break;
            case SdlEvent.FocusLost:
                _pacer.LoseFocus();
                break;
            case SdlEvent.PointerLeft:
                _input.Enqueue(new InputEvent(InputEventKind.PointerLeave, _pointer));
                break;
        }
    }

    private void SendTouch(InputEventKind kind, in SdlEvent e)
    {
        Sdl.GetWindowSize(_window, out int width, out int height);
        // Finger positions are fractions of the window measured from its top: 0.25 down a window
        // 720 high becomes 540.
        var position = new Vector2(e.FingerPosition.X * width, (1 - e.FingerPosition.Y) * height);
        _input.Enqueue(new InputEvent(kind, position, TouchId: e.FingerId));
    }

    private void Send(InputEventKind kind, in SdlEvent e, PointerButton button = PointerButton.Left)
    {
        Sdl.GetWindowSize(_window, out _, out int height);
        // Takes the pixel's centre and flips the axis: at height 720, row 0 becomes 719.5 and row
        // 719 becomes 0.5.
        _pointer = new Vector2(e.X + 0.5f, height - e.Y - 0.5f);
        _input.Enqueue(new InputEvent(kind, _pointer, button));
    }
}
