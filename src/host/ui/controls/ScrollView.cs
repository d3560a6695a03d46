namespace Wagonway.Host;

/// <summary>A clipped window on larger content, moved by the wheel or by dragging.</summary>
/// <remarks>
/// The content is a child that fits its own content along the scrolled axes; the view takes over its anchors, and
/// stretches it across an axis that does not scroll.
/// </remarks>
public sealed class ScrollView : Clip, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 90;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.14f;
    private const float IndicatorWidth = 5;
    private const float IndicatorMargin = 2;
    private const float ShortestIndicator = 28;

    private Vector2 _offset;
    private Vector2 _goal;
    private Vector2 _dragged;
    private Vector2 _dragVelocity;
    private AnchoredRect? _centreOn;

    /// <summary>What is scrolled; the first child unless it is set.</summary>
    public AnchoredRect? Content { get; set; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    public Color IndicatorColor { get; set; } = Palette.Ink.WithAlpha(0.3f);

    /// <summary>How far the view is from the content's left and top edges, in canvas units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => _offset = _goal = value;
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public Vector2 Range { get; private set; }

    public bool CanDrag => Range != Vector2.Zero;

    /// <summary>Brings a descendant as near to the middle as the ends allow, once it has been laid out.</summary>
    public void CenterOn(AnchoredRect item) => _centreOn = item;

    public void OnScroll(PointerEvent pointer)
    {
        var direction = Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
        _goal -= direction * pointer.Delta.Y * UnitsPerNotch;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var distance = new Vector2(-pointer.Delta.X, pointer.Delta.Y) / Transform.Scale.AsVector2();
        _dragged += distance;
        Offset += distance;
    }

    public void OnDragEnd(PointerEvent pointer) => _goal = _offset + (_dragVelocity * FlingSeconds);

    internal void AnchorContent()
    {
        Content ??= Entity.Children is [var first, ..] ? first.Get<AnchoredRect>() : null;
        Content?.AnchorMin = new Vector2(0, ScrollsVertically ? 1 : 0);
        Content?.AnchorMax = new Vector2(ScrollsHorizontally ? 0 : 1, 1);
        Content?.Pivot = Vector2.UnitY;
    }

    internal void PlaceContent(AnchoredRect view)
    {
        if (Content is null)
        {
            return;
        }

        Range = Vector2.Max(Vector2.Zero, Content.LaidOutRect.Size - view.LaidOutRect.Size);
        if (_centreOn is { IsAlive: true })
        {
            var centre = CentreInContent(_centreOn);
            Offset = new Vector2(centre.X, -centre.Y) - (view.LaidOutRect.Size / 2);
        }

        _centreOn = null;
        _goal = Vector2.Clamp(_goal, Vector2.Zero, Range);
        _offset = Vector2.Clamp(_offset, Vector2.Zero, Range);
        Content.AnchoredPosition = new Vector2(-_offset.X, _offset.Y);
    }

    internal void DrawIndicators(Painter painter, Rect rect)
    {
        var track = rect.Inflate(-IndicatorMargin);
        var shown = rect.Size / (rect.Size + Range);
        var length = Vector2.Max(track.Size * shown, new Vector2(ShortestIndicator));
        var start = (track.Size - length) * _offset / Range;
        if (Range.Y >= 1)
        {
            var bar = new Rect(track.XMax - IndicatorWidth, track.YMax - start.Y - length.Y, IndicatorWidth, length.Y);
            painter.FillBox(bar, BoxShape.Round, IndicatorColor);
        }

        if (Range.X >= 1)
        {
            var bar = new Rect(track.X + start.X, track.Y, length.X, IndicatorWidth);
            painter.FillBox(bar, BoxShape.Round, IndicatorColor);
        }
    }

    protected override void OnFrame()
    {
        float seconds = Stage.Clock.UnscaledFrameTime;
        if (seconds <= 0)
        {
            return;
        }

        float blend = 1 - MathF.Exp(-GlideRate * seconds);
        _offset = Vector2.Distance(_offset, _goal) < 0.1f ? _goal : Vector2.Lerp(_offset, _goal, blend);
        _dragVelocity = Vector2.Lerp(_dragVelocity, _dragged / seconds, blend);
        _dragged = Vector2.Zero;
    }

    // Screen space would not do: a dialog that pops in is still scaled to nothing.
    private Vector2 CentreInContent(AnchoredRect item)
    {
        var centre = item.LaidOutRect.Center;
        for (var entity = item.Entity; entity is not null && entity != Content?.Entity; entity = entity.Parent)
        {
            centre += entity.Transform.LocalPosition.AsVector2();
        }

        return centre;
    }
}
