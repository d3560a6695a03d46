namespace Wagonway.Game;

/// <summary>Keeps the mentor clear of the target and its arrow and, if there is room, of the card around it.</summary>
public sealed class MentorPlacement(UITutorialOverlay overlay) : Component
{
    private const float Margin = 16;
    private const float ArrowReach = 104;
    private const float TargetWeight = 1000;

    // Fractions of the window, best first.
    private static readonly Vector2[] Places =
        [new(0.5f, 0), new(0.35f, 0), new(0, 0), new(1, 0), new(0, 0.5f), new(1, 0.5f), new(0, 1), new(1, 1)];

    protected override void OnAfterFrame()
    {
        var place = Places[0];
        var rect = Entity.Require<AnchoredRect>();
        if (TutorialLayout.ScreenRectOf(overlay.Target) is { } target)
        {
            float scale = Entity.GetInParent<Canvas>()!.PixelsPerUnit;
            var room = new Rect(Vector2.Zero, Stage.Screen.Size).Inflate(-Margin * scale);
            var size = rect.ScreenRect.Size;
            var card = TutorialLayout.ScreenRectOf(overlay.Target!.GetInParent<PopIn>()?.Entity) ?? default;
            place = Places.MinBy(candidate =>
            {
                var taken = new Rect(room.Min + ((room.Size - size) * candidate), size);
                return (TargetWeight * Overlap(taken, target.Inflate(ArrowReach * scale))) + Overlap(taken, card);
            });
        }

        rect.AnchorMin = rect.AnchorMax = rect.Pivot = place;
        rect.AnchoredPosition = (Vector2.One - (2 * place)) * Margin;
    }

    private static float Overlap(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;
}
