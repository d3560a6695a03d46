namespace Wagonway.Host;

/// <summary>
/// Reads taps, drags and turns of the wheel on the world. What begins over the interface is none of these.
/// </summary>
public sealed class Gestures
{
    private readonly Screen _screen;
    private readonly Physics _physics;
    private PointerButton? _heldButton;
    private Vector2 _anchor;

    internal Gestures(Screen screen, Physics physics) => (_screen, _physics) = (screen, physics);

    /// <summary>The left button was released where it was pressed.</summary>
    public event Action<Finger>? Tapped;

    /// <summary>The pointer moved by so many pixels while holding the world with any button.</summary>
    public event Action<Vector2>? Dragged;

    public event Action<InputEvent>? WheelTurned;

    /// <summary>Whether a button that went down on the world is still down.</summary>
    public bool IsHolding => _heldButton is not null;

    public bool IsDragging { get; private set; }

    internal void Handle(in InputEvent pointer, bool isOverInterface)
    {
        Follow(pointer.Position);
        switch (pointer.Kind)
        {
            case InputEventKind.PointerDown when !IsHolding || pointer.Button == _heldButton:
                Press(pointer, isOverInterface);
                break;
            case InputEventKind.PointerUp when pointer.Button == _heldButton:
                Release(new Finger(pointer.Position, isOverInterface));
                break;
            case InputEventKind.Wheel when !isOverInterface:
                Guarded.Raise(WheelTurned, pointer);
                break;
        }
    }

    private void Press(in InputEvent pointer, bool isOverInterface)
    {
        _heldButton = isOverInterface ? null : pointer.Button;
        _anchor = pointer.Position;
        IsDragging = false;
        if (_heldButton == PointerButton.Left && Camera.Main is { } camera)
        {
            var pressed = _physics.ColliderAt(camera.View.ToWorld(pointer.Position));
            Handlers.Send<IPointerPressHandler>(pressed?.Entity, static handler => handler.OnPointerPress());
        }
    }

    private void Follow(Vector2 position)
    {
        var moved = position - _anchor;
        IsDragging |= IsHolding && moved.Length() > _screen.DragThreshold;
        if (IsDragging && moved != Vector2.Zero)
        {
            _anchor = position;
            Guarded.Raise(Dragged, moved);
        }
    }

    private void Release(Finger finger)
    {
        bool isTap = _heldButton == PointerButton.Left && !IsDragging;
        _heldButton = null;
        IsDragging = false;
        if (isTap)
        {
            Guarded.Raise(Tapped, finger);
        }
    }
}
