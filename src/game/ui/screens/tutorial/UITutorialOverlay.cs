namespace Wagonway.Game;

/// <summary>Darkens the window and keeps the pointer from everything but the tutorial's target.</summary>
public sealed class UITutorialOverlay : Component
{
    // Long enough for the tutorial to move on, after which a target that stays away must not lock the player out.
    private const float SecondsToWaitForTarget = 1;

    private HashSet<Selectable> _heldBack = [];
    private Entity? _target;
    private float _secondsWithoutTarget;

    public required AnchoredRect overlayLeft { get; init; }

    public required AnchoredRect overlayRight { get; init; }

    public required AnchoredRect overlayTop { get; init; }

    public required AnchoredRect overlayBottom { get; init; }

    public required Image overlayAll { get; init; }

    /// <summary>The bright outline of the opening.</summary>
    public required AnchoredRect Frame { get; init; }

    /// <summary>The element that the overlay lets through, while it is on screen.</summary>
    public Entity? Target =>
        _target is { IsAlive: true, IsActive: true } && !overlayAll.CatchesPointer ? _target : null;

    /// <summary>Places a child of an element over a point of the world.</summary>
    public static void WorldToScreenLocalPos(
        Transform worldTransform, AnchoredRect parent, AnchoredRect child, Camera camera) =>
        child.AnchoredPosition = parent.ScreenToLocal(camera.WorldToScreen(worldTransform.Position).AsVector2());

    /// <summary>
    /// Whether Escape may press a close button that the overlay alone keeps from the pointer: not when the target
    /// lies in the window that the button closes, since the tutorial waits on that.
    /// </summary>
    public bool LetsEscapeThrough(Entity closeButton)
    {
        var centre = closeButton.Require<AnchoredRect>().ScreenRect.Center;
        if (!(Stage.Interface.Raycast(centre)?.IsAtOrBelow(Entity) ?? false))
        {
            return false;
        }

        return (HitBelow(centre)?.IsAtOrBelow(closeButton) ?? false)
            && closeButton.Parent?.GetInParent<UIEvent>() is Component window
            && !(Target?.IsAtOrBelow(window.Entity) ?? false);
    }

    /// <summary>
    /// Closes a card that lies over the middle of a target outside it, where the player clicks: the opening would
    /// light up the card's words, and the overlay would keep the pointer from the card's cross.
    /// </summary>
    public void CloseCardOver(Entity target)
    {
        if (TutorialLayout.ScreenRectOf(target) is { } rect
            && HitBelow(rect.Center) is { } hit && !hit.IsAtOrBelow(target)
            && hit.GetInParent<UIPopup>() is { } card && !target.IsAtOrBelow(card.Entity))
        {
            card.Entity.Require<UICloseOnClick>().Close();
        }
    }

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    public void SetTarget(Entity target)
    {
        ShowOutgray(false);
        overlayAll.CatchesPointer = false;
        _target = target;
    }

    public void SetNotTarget()
    {
        ShowOutgray(true);
        overlayAll.CatchesPointer = true;
    }

    public void ShowOutgray(bool showOutgray) => overlayAll.Color = overlayAll.Color.WithAlpha(showOutgray ? 0.5f : 0);

    protected override void OnAfterFrame()
    {
        var opening = TutorialLayout.ScreenRectOf(Target);
        _secondsWithoutTarget = opening is null ? _secondsWithoutTarget + Stage.Clock.FrameTime : 0;
        bool hasStrips = !overlayAll.CatchesPointer && _secondsWithoutTarget < SecondsToWaitForTarget;
        Frame.Entity.SetActive(opening is not null);

        // On whole pixels, so that the strips meet without a seam.
        var window = Stage.Screen.Size;
        var min = Vector2.Clamp(Vector2.Round(opening?.Min ?? default) / window, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(Vector2.Round(opening?.Max ?? default) / window, Vector2.Zero, Vector2.One);
        Span(Frame, min, max);
        PlaceStrip(overlayLeft, Vector2.Zero, min with { Y = 1 });
        PlaceStrip(overlayRight, max with { Y = 0 }, Vector2.One);
        PlaceStrip(overlayTop, min with { Y = max.Y }, max with { Y = 1 });
        PlaceStrip(overlayBottom, min with { Y = 0 }, max with { Y = min.Y });

        HoldBackCoveredButtons();

        void PlaceStrip(AnchoredRect strip, Vector2 from, Vector2 to)
        {
            strip.Entity.SetActive(hasStrips);
            Span(strip, from, to);
        }
    }

    protected override void OnDeactivate() => HoldBack([]);

    // A button that looked usable while the overlay kept the pointer from it would seem to be broken.
    private void HoldBackCoveredButtons() => HoldBack(
        Entity.GetInParent<Canvas>()!.Entity.GetAllInChildren<Button>()
            .Where(button => Stage.Interface.Raycast(button.Entity.Require<AnchoredRect>().ScreenRect.Center)
                ?.IsAtOrBelow(Entity) ?? false)
            .ToHashSet<Selectable>());

    private void HoldBack(HashSet<Selectable> covered)
    {
        foreach (var button in _heldBack.Except(covered))
        {
            button.IsHeldBack = false;
        }

        foreach (var button in covered)
        {
            button.IsHeldBack = true;
        }

        _heldBack = covered;
    }

    // What the pointer would meet at a point of the window if the tutorial's widgets were not there.
    private Entity? HitBelow(Vector2 point)
    {
        var widgets = Entity.GetInParent<CanvasGroup>()!;
        widgets.CatchesPointer = false;
        var hit = Stage.Interface.Raycast(point);
        widgets.CatchesPointer = true;
        return hit;
    }

    private static void Span(AnchoredRect rect, Vector2 min, Vector2 max) =>
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
}
