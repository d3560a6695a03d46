/*
 * Follows one pointer over the element tree and tells the handlers what it does. Intercept stores
 * the position, refreshes target and hover, advances a drag, and only then handles the button or
 * wheel, so a release is judged where it happens. Press picks who will hear the click, the drag
 * and the release; Drag withdraws the click once it starts; Release clears this state and sends
 * the endings. The result of Intercept says whether the interface takes the event.
 */
namespace Wagonway.Host;

/// <summary>Turns the raw pointer into hovering, presses, clicks, drags and scrolling on the elements.</summary>
internal sealed class PointerRouter(UserInterface ui, Screen screen) : IPointerInterceptor
{
    /// <summary>
    /// Ancestors are added before their descendants, so walking backwards leaves the innermost
    /// element first.
    /// </summary>
    private readonly List<Entity> _hovered = [];
    private Vector2? _position;
    private Vector2 _dragAnchor;
    private Entity? _pressed;
    private Entity? _clickable;
    private Entity? _draggable;
    private bool _isDragging;

    public Entity? Target { get; private set; }

    /// <summary>
    /// When the pointer has left, the anchor stands in for its position, which Drag then sees as no
    /// movement.
    /// </summary>
    private PointerEvent Event => new(_position ?? _dragAnchor, Target);

    public bool Intercept(in InputEvent pointerEvent)
    {
        _position = pointerEvent.Kind == InputEventKind.PointerLeave ? null : pointerEvent.Position;
        RefreshHover();
        // Settled before the press, drag and wheel handlers run, because they may change the tree.
        bool isOverInterface = Target is not null && !GoesThrough(Target, pointerEvent.Kind);
        Drag();
        switch (pointerEvent)
        {
            case { Kind: InputEventKind.PointerDown, Button: PointerButton.Left }:
                Press();
                break;
            case { Kind: InputEventKind.PointerUp, Button: PointerButton.Left }:
                Release();
                break;
            case { Kind: InputEventKind.Wheel }:
                var turn = Event with { Delta = new Vector2(0, pointerEvent.Wheel) };
                Send<IScrollHandler>(Handlers.FindUpwards<IScrollHandler>(Target), turn, (h, e) => h.OnScroll(e));
                break;
        }

        return isOverInterface;
    }

    /// <summary>Also called once a frame, because elements come and go under a resting pointer.</summary>
    public void RefreshHover()
    {
        Target = _position is { } position ? ui.Raycast(position) : null;
        // During a drag only the dragged element and its ancestors count as hovered, whatever lies
        // under the pointer.
        var target = _isDragging ? _draggable : Target;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var entity = _hovered[i];
            if (target is null || !target.IsAtOrBelow(entity))
            {
                _hovered.RemoveAt(i);
                Send<IPointerExitHandler>(entity, Event, (h, e) => h.OnPointerExit(e));
            }
        }

        Enter(target);
    }

    /// <summary>Ends a press without a click.</summary>
    public void Cancel()
    {
        _clickable = null;
        Release();
    }

    private static bool GoesThrough(Entity target, InputEventKind kind) =>
        kind is InputEventKind.PointerDown or InputEventKind.Wheel && target.GetInParent<DragThrough>() is not null;

    private static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Handlers.Send(entity, pointer, call);

    private void Enter(Entity? entity)
    {
        if (entity is not null && !_hovered.Contains(entity))
        {
            Enter(entity.Parent);
            _hovered.Add(entity);
            Send<IPointerEnterHandler>(entity, Event, (h, e) => h.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        // Ends an earlier press that is still open, before its state is overwritten.
        Cancel();
        _dragAnchor = Event.Position;
        _clickable = Handlers.FindUpwards<IPointerClickHandler>(Target);
        _draggable = Handlers.FindUpwards<IDragHandler>(Target, handler => handler.CanDrag);
        // An element that hears clicks but not presses is remembered too, so that it is still told
        // of the release.
        _pressed = Handlers.FindUpwards<IPointerDownHandler>(Target) ?? _clickable;
        Send<IPointerDownHandler>(_pressed, Event, (h, e) => h.OnPointerDown(e));
    }

    private void Drag()
    {
        // The anchor stays at the press until the drag starts: with a threshold of 10, moves to 6
        // and then 12 pixels away send nothing, then a delta of 12.
        var moved = Event.Position - _dragAnchor;
        if (_draggable is null || moved.Length() <= (_isDragging ? 0 : screen.DragThreshold))
        {
            return;
        }

        _isDragging = true;
        _clickable = null;
        _dragAnchor = Event.Position;
        // A press on another element ends as the drag begins; the dragged element's own press
        // lasts until the release.
        if (_pressed != _draggable)
        {
            EndPress();
        }

        Send<IDragHandler>(_draggable, Event with { Delta = moved }, (h, e) => h.OnDrag(e));
    }

    private void Release()
    {
        // A click needs the release to lead up to the same click handler, though the exact target
        // beneath it may differ.
        var clicked = _clickable == Handlers.FindUpwards<IPointerClickHandler>(Target) ? _clickable : null;
        // Kept in a local because the fields are cleared before handlers run; one that calls
        // Cancel then finds no drag or click to end again.
        var dragged = _isDragging ? _draggable : null;
        (_clickable, _draggable, _isDragging) = (null, null, false);
        EndPress();
        Send<IDragHandler>(dragged, Event, (h, e) => h.OnDragEnd(e));
        Send<IPointerClickHandler>(clicked, Event, (h, e) => h.OnPointerClick(e));
    }

    private void EndPress()
    {
        (var pressed, _pressed) = (_pressed, null);
        Send<IPointerUpHandler>(pressed, Event, (h, e) => h.OnPointerUp(e));
    }
}
