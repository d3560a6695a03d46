namespace Wagonway.Game;

/// <summary>
/// Keeps one popup open at most, on the side of the window away from its object. A tall window has no room beside
/// a card for either side to keep the object clear, and there the card keeps to the right, its cross in the corner
/// where the mentor's words leave room for the tutorial's arrow.
/// </summary>
internal sealed class PopupDock : Component
{
    private UIPopup? _open;
    private bool _isDocked;
    private bool _wasMapTapped;
    private int _shownFrame;
    private int _pressFrame;

    protected override void OnCreate() =>
        Entity.GetAllInChildren<UIPopup>(includeInactive: true).ForEach(popup => popup.Shown += OnShown);

    protected override void OnActivate() => Stage.Gestures.Tapped += OnTapped;

    protected override void OnDeactivate() => Stage.Gestures.Tapped -= OnTapped;

    // Only now is it known whether any object has taken the tap, on the press or on the release.
    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(PointerButton.Left))
        {
            _pressFrame = Stage.Clock.FrameNumber;
        }

        if (_wasMapTapped && _shownFrame < _pressFrame && _open is { Entity.IsActive: true })
        {
            _open.Entity.Require<UICloseOnClick>().Close();
        }

        _wasMapTapped = false;
    }

    protected override void OnAfterFrame()
    {
        if (_open is { Entity.IsActive: false })
        {
            _open = null;
            Global.Instance.Selection.SetActive(false);
        }
        else if (_open is not null && !_isDocked)
        {
            _isDocked = true;
            bool isOnTheLeft = IsSelectionOnTheRight() && !WindowShape.IsTall(Stage);
            _open.Entity.At(isOnTheLeft ? Alignment.BottomLeft : Alignment.BottomRight);
        }
    }

    private void OnTapped(Finger finger) => _wasMapTapped |= !finger.IsOverInterface;

    // An object selects itself after it has shown its popup; the video offer and messages select nothing.
    private void OnShown(UIPopup popup)
    {
        if (_open != popup)
        {
            _open?.Hide();
        }

        (_open, _isDocked, _shownFrame) = (popup, false, Stage.Clock.FrameNumber);
        Global.Instance.Selection.SetActive(false);
    }

    private static bool IsSelectionOnTheRight() => Global.Instance.Selection is { IsActive: true } selection
        && Camera.Main?.WorldToViewFraction(selection.Transform.Position).X > 0.51f;
}
