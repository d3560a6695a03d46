namespace Wagonway.Game;

/// <summary>Keeps the mentor clear of the target and its arrow and, where there is room, of the card around it.</summary>
public sealed class MentorPlacement(UITutorialOverlay overlay) : Component
{
    private const float Margin = 16;
    private const float ArrowReach = 104;
    private const float TargetWeight = 1000;

    private static readonly Alignment[] Places =
    [
        Alignment.Bottom, Alignment.BottomLeft, Alignment.BottomRight, Alignment.Left, Alignment.Right,
        Alignment.TopLeft, Alignment.TopRight,
    ];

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
                var taken = new Rect(room.Min + ((room.Size - size) * candidate.ToFraction()), size);
                return (TargetWeight * Overlap(taken, target.Inflate(ArrowReach * scale))) + Overlap(taken, card);
            });
        }

        rect.Anchor(place, (Vector2.One - (2 * place.ToFraction())) * Margin);
    }

    private static float Overlap(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;
}
