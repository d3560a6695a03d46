namespace Wagonway.Game;

/// <summary>The title screen, on which the player accepts the terms before the first game.</summary>
public sealed class UIWelcome : Component
{
    private Action? callbackClick;

    public required Toggle Toggle { get; init; }

    public required Button Button { get; init; }

    /// <summary>The sprite packs that the screen's picture is made of.</summary>
    public IReadOnlyCollection<string> SpritePacks { get; init; } = [];

    public void Open(Action callbackClick)
    {
        this.callbackClick = callbackClick;
        AssetManager.Instance.LoadByName(SpritePacks);
        Entity.SetActive(true);
        WithdrawAcceptance();
    }

    public void Hide()
    {
        WithdrawAcceptance();
        Entity.SetActive(false);
        callbackClick = null;
    }

    public void OnToggle() => Button.Interactable = Toggle.IsOn;

    public void OnClick()
    {
        Entity.SetActive(false);
        var callback = callbackClick;
        callbackClick = null;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        Toggle.Changed += _ => OnToggle();
        Button.Clicked += OnClick;
    }

    private void WithdrawAcceptance()
    {
        Toggle.IsOn = false;
        Button.Interactable = false;
    }
}
