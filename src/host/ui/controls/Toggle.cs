namespace Wagonway.Host;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Raised on every change, whether a click or the code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowMark();
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The entity that is active exactly while the toggle is on.</summary>
    public Entity? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Stage.Interface.NoteUsed(this);
            IsOn = !IsOn;
        }
    }

    private void ShowMark() => Mark?.SetActive(IsOn);
}
