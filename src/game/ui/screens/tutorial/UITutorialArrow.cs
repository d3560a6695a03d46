using ArrowOrientation = Wagonway.Game.GlobalConfig.TutorialSubStep.ArrowOrientation;

namespace Wagonway.Game;

/// <summary>
/// Glides to the edge of what the player is to tap, and points at it. Its pivot is its tip. It takes the edge that
/// it is given unless that would cover something else or leave the window, and then the edge that covers least.
/// </summary>
public sealed class UITutorialArrow : Component
{
    // Canvas units per second, and degrees per second.
    private const float Speed = 2500;
    private const float NudgeDistance = 12;

    // Shares of the arrow's area: what one more edge, or a point off an edge's middle, costs against covering.
    private const float OtherEdgeCost = 0.05f;
    private const float OffMiddleCost = 0.02f;
    private const float OffScreenCost = 10;
    private const float ChangeCost = 0.05f;

    // Along the edge, as fractions of its length, best first; the short sides of a button have only their middle.
    private static readonly float[] AlongLongEdge = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
    private static readonly ArrowOrientation[] Orientations =
        [ArrowOrientation.BOTTOM, ArrowOrientation.LEFT, ArrowOrientation.RIGHT, ArrowOrientation.TOP];

    private Entity? _target;
    private ArrowOrientation _arrowOrientation;
    private Spot? _spot;
    private float _angle;

    /// <summary>The picture, which points left and nudges back and forth.</summary>
    public required Entity Pointer { get; init; }

    /// <summary>Where the arrow will lie, nudge included, once it has arrived; null while it has no target.</summary>
    public Rect? Goal => _spot is { } spot && Pointer.IsActive ? spot.Body : null;

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    /// <param name="arrowOrientation">The direction in which the arrow points, where nothing is in the way.</param>
    public void SetArrowTarget(Entity target, ArrowOrientation arrowOrientation) =>
        (_target, _arrowOrientation) = (target, arrowOrientation);

    protected override void OnAfterFrame()
    {
        var target = TutorialLayout.ScreenRectOf(_target);
        Pointer.SetActive(target is not null);
        if (target is { } rect)
        {
            _spot = Choose(rect);
            Approach(_spot.Value, Speed * Stage.Clock.FrameTime);
            float nudge = NudgeDistance * MathF.Abs(float.SinPi((float)(Stage.Clock.UnscaledTime * 1.6 % 1)));
            Pointer.Require<AnchoredRect>().AnchoredPosition = new Vector2(nudge, 0);
        }
        else
        {
            _spot = null;
        }
    }

    private Spot Choose(Rect target)
    {
        var obstacles = Entity.GetInParent<TutorialSurroundings>()!.Around(_target);
        var window = new Rect(Vector2.Zero, Stage.Screen.Size);
        var previous = _spot;
        return Candidates(target).MinBy(spot =>
        {
            float cost = TutorialSurroundings.Cover(spot.Body, obstacles)
                + (OffScreenCost * (1 - (TutorialSurroundings.OverlapArea(spot.Body, window) / Area(spot.Body))))
                + (spot.Orientation == _arrowOrientation ? 0 : OtherEdgeCost)
                + (OffMiddleCost * MathF.Abs(spot.Along - 0.5f) * 2);

            // Without this the arrow would flit between two places that are nearly as good.
            return cost + (spot.Orientation == previous?.Orientation && spot.Along == previous?.Along ? 0 : ChangeCost);
        });
    }

    private IEnumerable<Spot> Candidates(Rect target)
    {
        float scale = Entity.GetInParent<Canvas>()!.PixelsPerUnit;
        var box = Pointer.Require<AnchoredRect>().Rect.Size;
        var picture = Pointer.Get<Image>()?.Sprite?.Size is { X: > 0, Y: > 0 } sprite
            ? sprite * MathF.Min(box.X / sprite.X, box.Y / sprite.Y)
            : box;
        var reach = new Vector2(picture.X + NudgeDistance, picture.Y) * scale;
        foreach (var orientation in Orientations)
        {
            var (side, _) = Heading(orientation);
            bool isLong = side.X == 0 ? target.Width > target.Height : target.Height > target.Width;
            foreach (float along in isLong ? AlongLongEdge : AlongLongEdge[..1])
            {
                var across = new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
                var tip = target.Center + (side * target.Size / 2) + (across * target.Size * (along - 0.5f));
                var extent = side.X != 0 ? reach : new Vector2(reach.Y, reach.X);
                var far = tip + (side * extent);
                var body = Rect.FromMinMax(Vector2.Min(tip, far), Vector2.Max(tip, far));
                body = side.X != 0
                    ? body with { Y = tip.Y - (extent.Y / 2), Height = extent.Y }
                    : body with { X = tip.X - (extent.X / 2), Width = extent.X };
                yield return new Spot(orientation, along, tip, body);
            }
        }
    }

    private void Approach(Spot spot, float step)
    {
        float angle = Heading(spot.Orientation).Angle;
        _angle += Math.Clamp(float.Ieee754Remainder(angle - _angle, 360), -step, step);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_angle));

        float pixels = step * Entity.GetInParent<Canvas>()!.PixelsPerUnit;
        Transform.Position = Maths.MoveTowards(Transform.Position, new Vector3(spot.Tip, 0), pixels);
    }

    /// <returns>The side of the target on which the arrow lies, and the arrow's turn from pointing left.</returns>
    private static (Vector2 Side, float Angle) Heading(ArrowOrientation orientation) => orientation switch
    {
        ArrowOrientation.LEFT => (Vector2.UnitX, 0),
        ArrowOrientation.BOTTOM => (Vector2.UnitY, 90),
        ArrowOrientation.RIGHT => (-Vector2.UnitX, 180),
        _ => (-Vector2.UnitY, 270),
    };

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <param name="Along">How far along the target's edge the tip lies, from 0 to 1.</param>
    /// <param name="Body">The arrow's room in pixels, from its tip to the far end of its nudge.</param>
    private readonly record struct Spot(ArrowOrientation Orientation, float Along, Vector2 Tip, Rect Body);
}
