namespace Wagonway.Game;

/// <summary>Lets an element rise and fade, from the start each time it appears.</summary>
internal sealed class FloatAway(float height, float seconds) : Component
{
    private const float FadingShare = 0.35f;

    protected override void OnActivate()
    {
        var (rect, group) = (Entity.Require<AnchoredRect>(), Entity.Require<CanvasGroup>());
        Tween.Slide(rect, new Vector2(0, height), seconds).From(Vector2.Zero).Eased(Ease.OutQuad);
        group.Alpha = 1;
        Tween.Fade(group, 0, seconds * FadingShare).Delayed(seconds * (1 - FadingShare));
    }
}
