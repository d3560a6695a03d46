namespace Wagonway.Game;

/// <summary>A panel that shows the live values of whichever object it was last opened for.</summary>
public sealed class UIPopup : Component, UIEvent
{
    /// <summary>Raised by every <see cref="Show"/>, also when the popup was open already.</summary>
    public event Action<UIPopup>? Shown;

    public UIRoot? Root { get; private set; }

    public UIPopupDataSource? Source { get; private set; }

    public bool shouldPlayEffects { get; init; } = true;

    public void Show(UIPopupDataSource source)
    {
        Source = source;
        Entity.SetActive(true);
        Shown?.Invoke(this);
        Global.Instance.EventTracker.TrackEvent(GameEventTracker.GameEvent.POPUP_OPEN, Entity.Name, 0);
    }

    public void Hide()
    {
        Source = null;
        Entity.SetActive(false);
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        Source?.OnPopupUIEvent(command, firstRun);
        if (shouldPlayEffects && command == "upgrade")
        {
            Root?.UIBounceTween("image_main", new Vector2(0.8f, 1.2f), 0.1f);
            Root?.UISpawnParticles("image_main", UIParticles.Stars);
        }
    }

    protected override void OnActivate() => Root = Entity.GetInChildren<UIRoot>();

    protected override void OnStart() => Root?.SpinRays();

    // After the frame's work, so that a popup opened by it is never drawn with its last source's values.
    protected override void OnAfterFrame()
    {
        if (Root.Exists())
        {
            Source?.RefreshUIPopup(this, Root);
        }
    }
}
