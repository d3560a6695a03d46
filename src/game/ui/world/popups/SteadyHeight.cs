namespace Wagonway.Game;

/// <summary>
/// Keeps a card as tall as it has been since it was shown for its object, so that a line of text that goes does not
/// move its cross, which stands at the top of a card that stands on its bottom edge. The room that is left over goes
/// to the card's parts that take spare height, which keep the buttons at the bottom. Another language or window size
/// lays the card out afresh.
/// </summary>
public sealed class SteadyHeight : Component
{
    private UIPopupDataSource? _heldFor;
    private bool _isLaidOut;
    private Vector2 _screenSize;

    private AnchoredRect Rect => Entity.Require<AnchoredRect>();

    protected override void OnCreate() => Entity.Require<UIPopup>().Shown += OnShown;

    protected override void OnActivate()
    {
        TR.OnTranslationChanged += Release;
        Release();
    }

    protected override void OnDeactivate() => TR.OnTranslationChanged -= Release;

    // Before this frame's layout, which then keeps at least the height of the one before. The first layout after a
    // release is the card's own.
    protected override void OnAfterFrame()
    {
        if (Stage.Screen.Size != _screenSize)
        {
            Release();
        }

        if (_isLaidOut)
        {
            Rect.MinSize = Rect.MinSize with { Y = Math.Max(Rect.MinSize.Y, Rect.Rect.Height) };
        }

        _isLaidOut = true;
    }

    private void OnShown(UIPopup popup)
    {
        if (popup.Source != _heldFor)
        {
            Release();
            _heldFor = popup.Source;
        }
    }

    private void Release()
    {
        Rect.MinSize = Rect.MinSize with { Y = 0 };
        (_isLaidOut, _screenSize) = (false, Stage.Screen.Size);
    }
}
