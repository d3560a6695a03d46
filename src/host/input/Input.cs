using System.Collections.Concurrent;

namespace Wagonway.Host;

/// <summary>
/// The pointer and the keys. Events are queued and replayed one by one at the start of a frame, so a press and a
/// release that fall between two frames are both seen.
/// </summary>
public sealed class Input
{
    private readonly ConcurrentQueue<InputEvent> _queue = [];
    private readonly Switches<PointerButton> _buttons = new();
    private readonly Switches<KeyCode> _keys = new();
    private readonly TouchList _touches = new();
    private readonly Gestures _gestures;

    internal Input(Gestures gestures) => _gestures = gestures;

    public IPointerInterceptor? Interceptor { get; set; }

    /// <summary>In pixels from the screen's bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerInside { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>The notches turned in this frame; away from the player is positive.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>The fingers on a touch screen, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches.Items;

    public Dictionary<string, InputAxis> Axes { get; } = new()
    {
        [InputAxis.Horizontal] = new([KeyCode.Left, KeyCode.A], [KeyCode.Right, KeyCode.D]),
        [InputAxis.Vertical] = new([KeyCode.Down, KeyCode.S], [KeyCode.Up, KeyCode.W]),
    };

    public bool IsAnyKeyOrButtonHeld => _keys.Held.Count > 0 || _buttons.Held.Count > 0;

    public bool WasAnyKeyPressed => _keys.Pressed.Count > 0;

    public bool IsHeld(KeyCode key) => _keys.Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(KeyCode key) => _keys.Pressed.Contains(key);

    public bool IsHeld(PointerButton button) => _buttons.Held.Contains(button);

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed(PointerButton button) => _buttons.Pressed.Contains(button);

    public bool WasReleased(PointerButton button) => _buttons.Released.Contains(button);

    /// <summary>One of the <see cref="Axes"/>, without smoothing: -1, 0 or 1. Opposite keys cancel out.</summary>
    public float ReadAxis(string name) => Axes.TryGetValue(name, out var axis)
        ? (_keys.Held.Overlaps(axis.Positive) ? 1 : 0) - (_keys.Held.Overlaps(axis.Negative) ? 1 : 0)
        : throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name));

    /// <summary>Queues an event for the next frame, from any thread.</summary>
    public void Enqueue(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    internal void DispatchEvents()
    {
        _buttons.BeginFrame();
        _keys.BeginFrame();
        _touches.BeginFrame();
        PointerDelta = Vector2.Zero;
        WheelDelta = 0;
        while (_queue.TryDequeue(out var next))
        {
            if (next.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp)
            {
                _keys.Set(next.Key, next.Kind == InputEventKind.KeyDown);
            }
            else if (next.Kind is InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp)
            {
                _touches.Handle(next);
            }
            else
            {
                TrackPointer(next);
                _gestures.Handle(next, isOverInterface: Interceptor?.Intercept(next) ?? false);
            }
        }
    }

    private void TrackPointer(in InputEvent next)
    {
        PointerDelta += IsPointerInside ? next.Position - PointerPosition : Vector2.Zero;
        PointerPosition = next.Position;
        IsPointerInside = next.Kind != InputEventKind.PointerLeave;
        WheelDelta += next.Wheel;
        if (next.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp)
        {
            _buttons.Set(next.Button, next.Kind == InputEventKind.PointerDown);
        }
    }

    private sealed class Switches<T>
    {
        public HashSet<T> Held { get; } = [];

        public HashSet<T> Pressed { get; } = [];

        public HashSet<T> Released { get; } = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Set(T which, bool isDown)
        {
            if (isDown ? Held.Add(which) : Held.Remove(which))
            {
                (isDown ? Pressed : Released).Add(which);
            }
        }
    }
}
