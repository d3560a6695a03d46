namespace Wagonway.Game;

/// <summary>The button that counts a video offer down and opens its popup.</summary>
public sealed class UIBtnVideoOffer : Component
{
    /// <summary>The button is laid out larger than it is shown, by this factor.</summary>
    public const float ShownScale = 0.6f;

    private VideoOffer.VideoOfferData? _activeOffer;
    private UIRoot _uiRoot = null!;

    public required Button activateButton { get; init; }

    public void Show(VideoOffer.VideoOfferData activeOffer)
    {
        Entity.SetActive(true);
        Tween.Scale(this, new Vector3(ShownScale), 0.3f).From(Vector3.Zero).Eased(Ease.OutBack);

        // The sparkle needs the button's place, which it has only once it has been laid out.
        Stage.Interface.LayOut();
        _uiRoot = Entity.Require<UIRoot>();
        _uiRoot.UISpawnParticles("spinner", UIParticles.Stars);
        _uiRoot.SpinRays();
        _activeOffer = activeOffer;
    }

    protected override void OnStart() => activateButton.Clicked += Global.Instance.VideoOffer.ShowPopup;

    protected override void OnAfterFrame()
    {
        if (_activeOffer is { IsActive: true })
        {
            _activeOffer.Hold(IsOutOfReach());
            _uiRoot.UISetText("icon_video_offer_timer", _activeOffer.Countdown);
        }
        else
        {
            Entity.SetActive(false);
        }
    }

    protected override void OnDestroy() => activateButton.ClearListeners();

    // A card, a dialog or a video lies open: each has a close button, and the video covers everything.
    private bool IsOutOfReach() => Stage.Interface.IsCovered
        || Entity.GetInParent<Canvas>()?.Entity.GetAllInChildren<EscapeTarget>().Count > 0;
}
