namespace Wagonway.Host;

/// <summary>A horizontal bar for a value from 0 to 1. For one that only shows it, see <see cref="Gauge"/>.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public Slider() => Style = ControlStyle.Still;

    /// <summary>Raised on every change, whether the pointer or the code made it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            if (field != Maths.Clamp01(value))
            {
                field = Maths.Clamp01(value);
                ShowValue();
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>A stretched element whose right anchor follows the value.</summary>
    public AnchoredRect? Fill { get; set; }

    public bool CanDrag => IsInteractable;

    /// <summary>A slider that the pointer can't move and that does not look disabled for it.</summary>
    public static Slider Gauge(AnchoredRect fill) =>
        new() { Fill = fill, Interactable = false, Style = ControlStyle.None };

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            var track = (Fill?.Entity.Parent ?? Entity).Require<AnchoredRect>();
            Value = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
        }
    }

    protected override void OnStart() => ShowValue();

    private void ShowValue() => Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
}
