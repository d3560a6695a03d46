namespace Wagonway.Game;

/// <summary>
/// Lets Escape press the topmost close button, provided that the pointer could reach it too, or that the tutorial's
/// overlay alone keeps the pointer from it and lets it be pressed.
/// </summary>
public sealed class EscapeKey : Component
{
    private UITutorialOverlay? _tutorialOverlay;

    protected override void OnFrame()
    {
        if (!Stage.Input.WasPressed(KeyCode.Escape))
        {
            return;
        }

        foreach (var button in Entity.GetAllInChildren<EscapeTarget>().AsEnumerable().Reverse())
        {
            var centre = button.Entity.Require<AnchoredRect>().ScreenRect.Center;
            var hit = Stage.Interface.Raycast(centre);
            if (hit is null || !hit.IsAtOrBelow(button.Entity))
            {
                hit = TutorialOverlay()?.LetsEscapeThrough(button.Entity) ?? false ? button.Entity : null;
            }

            if (hit is not null)
            {
                Stage.Interface.SendUpwards<IPointerClickHandler>(
                    hit, handler => handler.OnPointerClick(new PointerEvent(centre, hit)));
                return;
            }
        }
    }

    private UITutorialOverlay? TutorialOverlay() =>
        _tutorialOverlay ??= Entity.GetAllInChildren<UITutorialOverlay>(includeInactive: true).FirstOrDefault();
}
