using ArrowOrientation = Wagonway.Game.GlobalConfig.TutorialSubStep.ArrowOrientation;

namespace Wagonway.Game;

/// <summary>Glides to the edge of what the player is to tap, and points at it. Its pivot is its tip.</summary>
public sealed class UITutorialArrow : Component
{
    // Canvas units per second, and degrees per second.
    private const float Speed = 2500;
    private const float NudgeDistance = 14;

    private Entity? _target;
    private ArrowOrientation _arrowOrientation;
    private float _angle;

    /// <summary>The picture, which points left and nudges back and forth.</summary>
    public required Entity Pointer { get; init; }

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    /// <param name="arrowOrientation">The direction in which the arrow points.</param>
    public void SetArrowTarget(Entity target, ArrowOrientation arrowOrientation) =>
        (_target, _arrowOrientation) = (target, arrowOrientation);

    protected override void OnAfterFrame()
    {
        var target = TutorialLayout.ScreenRectOf(_target);
        Pointer.SetActive(target is not null);
        if (target is { } rect)
        {
            Approach(rect, Speed * Stage.Clock.FrameTime);
            float nudge = NudgeDistance * MathF.Abs(float.SinPi((float)(Stage.Clock.UnscaledTime * 1.6 % 1)));
            Pointer.Require<AnchoredRect>().AnchoredPosition = new Vector2(nudge, 0);
        }
    }

    private void Approach(Rect target, float step)
    {
        var (side, angle) = _arrowOrientation switch
        {
            ArrowOrientation.LEFT => (Vector2.UnitX, 0),
            ArrowOrientation.BOTTOM => (Vector2.UnitY, 90),
            ArrowOrientation.RIGHT => (-Vector2.UnitX, 180),
            _ => (-Vector2.UnitY, 270),
        };
        _angle += Math.Clamp(float.Ieee754Remainder(angle - _angle, 360), -step, step);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_angle));

        var goal = new Vector3(target.Center + (side * target.Size / 2), 0);
        float pixels = step * Entity.GetInParent<Canvas>()!.PixelsPerUnit;
        Transform.Position = Maths.MoveTowards(Transform.Position, goal, pixels);
    }
}
