namespace Wagonway.Game;

// PENDING: all behaviour. OnActivate is left free for this half.
public sealed partial class Area
{
    public Entity? InWorldUI { get; private set; }

    public UIRoot? InWorldUIRoot { get; private set; }

    public void OnTap()
    {
    }

    public void OnTapRaw(Finger finger)
    {
    }

    public void ResetInWorldUI()
    {
    }

    public void RefreshInWorldUI()
    {
    }

    /// <summary>Despawns the widget, if there is one.</summary>
    private void RemoveInWorldUI() => (InWorldUI, InWorldUIRoot) = (null, null);
}
