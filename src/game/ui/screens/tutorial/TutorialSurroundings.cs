namespace Wagonway.Game;

/// <summary>
/// What the player may want to read or press around the tutorial's target: words, pictures and controls on screen,
/// which the arrow and the mentor keep clear of where they can.
/// </summary>
public sealed class TutorialSurroundings : Component
{
    private readonly List<Rect> _obstacles = [];
    private (int Frame, Entity? Target)? _collectedFor;

    /// <summary>
    /// The screen rectangles of everything shown but the tutorial, the target and what lies behind it. Parts of the
    /// target that stick out of it, such as a badge, count.
    /// </summary>
    public IReadOnlyList<Rect> Around(Entity? target)
    {
        if (_collectedFor != (Stage.Clock.FrameNumber, target))
        {
            _collectedFor = (Stage.Clock.FrameNumber, target);
            _obstacles.Clear();
            Stage.Interface.LayOut();
            foreach (var canvas in Stage.Interface.Canvases)
            {
                Collect(DimmerAbove(target, canvas) ?? canvas.Entity, canvas.PixelsPerUnit, target);
            }

            if (TutorialLayout.ScreenRectOf(target) is { } inside)
            {
                _obstacles.RemoveAll(inside.Encloses);
            }
        }

        return _obstacles;
    }

    /// <summary>
    /// How badly a rectangle would cover the obstacles: one for each that it touches, since even a corner of a word
    /// is missed, and the share of its area that they take.
    /// </summary>
    public static float Cover(Rect rect, IReadOnlyList<Rect> obstacles)
    {
        float area = Math.Max(1, rect.Width * rect.Height);
        return obstacles.Sum(obstacle => OverlapArea(rect, obstacle) is > 0 and var overlap ? 1 + (overlap / area) : 0);
    }

    /// <summary>The panel that dims the whole window behind the target's dialog, which hides all behind it.</summary>
    public static Entity? DimmerAbove(Entity? target, Canvas canvas)
    {
        var window = canvas.Root.ScreenRect.Inflate(-1);
        for (var entity = target?.Parent; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<Image>() is { Enabled: true, CatchesPointer: true, Color.A: > 0 } dimmer
                && dimmer.Entity.Require<AnchoredRect>().ScreenRect.Encloses(window) && entity != canvas.Entity)
            {
                return entity.IsAtOrBelow(canvas.Entity) ? entity : null;
            }
        }

        return null;
    }

    public static float OverlapArea(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;

    private void Collect(Entity entity, float pixelsPerUnit, Entity? target)
    {
        if (!entity.IsActive || entity == Entity
            || entity.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || entity.Get<AnchoredRect>() is not { } rect)
        {
            return;
        }

        // While the mentor only talks, the map's signs are what he talks over: the player reads and clicks on, and
        // the bubble stays where it was as the camera moves.
        if (target is null && entity.Get<UIInWorld>() is not null)
        {
            return;
        }

        // Cards and panels behind the target are where it lies, and not in its way.
        bool isBehindTarget = entity != target && (target?.IsAtOrBelow(entity) ?? false);
        if (!isBehindTarget && ShapeOf(entity, rect, pixelsPerUnit) is { IsEmpty: false } shape)
        {
            _obstacles.Add(shape);
        }

        foreach (var child in entity.Children)
        {
            Collect(child, pixelsPerUnit, target);
        }
    }

    private static Rect? ShapeOf(Entity entity, AnchoredRect rect, float pixelsPerUnit)
    {
        if (entity.Get<Selectable>() is { Enabled: true })
        {
            return rect.ScreenRect;
        }

        if (entity.Get<Label>() is { Enabled: true, Text: not "", Color.A: > 0 } label)
        {
            // A label may be wider than its words, as in a row with a value at its far end.
            var fraction = label.Alignment.ToFraction();
            var size = label.InkSize * pixelsPerUnit;
            var anchor = rect.ScreenRect.Min + (rect.ScreenRect.Size * fraction);
            return new Rect(anchor - (size * fraction), size);
        }

        return entity.Get<Image>() is { Enabled: true, Sprite: not null, Color.A: > 0 } ? rect.ScreenRect : null;
    }
}
