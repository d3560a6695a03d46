namespace Wagonway.Host;

/// <summary>A control that shows whether it is hovered, pressed or disabled.</summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>Raised when the pointer or <see cref="Interactable"/> changes the state.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>The control's own flag; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Set while something above the control keeps the pointer from it. It looks disabled for that time, without a
    /// change to its own flag, and a key may still press it.
    /// </summary>
    public bool IsHeldBack
    {
        get;
        set => Change(ref field, value);
    }

    public ControlStyle Style { get; set; } = ControlStyle.Default;

    /// <summary>Whether both the control and every canvas group above it allow its use.</summary>
    public bool IsInteractable => Interactable && (!IsAttached || GroupsAllowUse(Entity));

    public ControlState State => (IsInteractable && !IsHeldBack, _isHovered, _isPressed) switch
    {
        (false, _, _) => ControlState.Disabled,
        (_, true, true) => ControlState.Pressed,
        (_, true, _) => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    public void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, true);

    public void OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    protected override void OnDeactivate()
    {
        Change(ref _isPressed, false);
        Change(ref _isHovered, false);
    }

    private static bool GroupsAllowUse(Entity? entity) => entity is null
        || (entity.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllowUse(entity.Parent));

    private void Change(ref bool flag, bool value)
    {
        if (flag == value)
        {
            return;
        }

        var before = State;
        flag = value;
        if (State != before)
        {
            StateChanged?.Invoke(State);
        }
    }
}
