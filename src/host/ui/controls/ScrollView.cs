namespace Wagonway.Host;

/// <summary>A clipped window on taller content, moved by the wheel or by dragging.</summary>
/// <remarks>
/// The content is a child that is as tall as what it holds; the view takes over its anchors and stretches it across.
/// </remarks>
public sealed class ScrollView : Clip, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 90;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.14f;
    private const float IndicatorWidth = 5;
    private const float IndicatorMargin = 2;
    private const float ShortestIndicator = 28;
    private const float Lane = IndicatorWidth + (2 * IndicatorMargin);

    private static readonly Color IndicatorColor = Palette.Ink.WithAlpha(0.3f);

    private float _offset;
    private float _goal;
    private float _dragged;
    private float _dragVelocity;
    private AnchoredRect? _centreOn;

    /// <summary>What is scrolled; the first child unless it is set.</summary>
    public AnchoredRect? Content { get; set; }

    /// <summary>How far the view is from the content's top edge, in canvas units.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = _goal = value;
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public float Range { get; private set; }

    public bool CanDrag => Range > 0;

    /// <summary>Brings a descendant as near to the middle as the ends allow, once it has been laid out.</summary>
    public void CenterOn(AnchoredRect item) => _centreOn = item;

    public void OnScroll(PointerEvent pointer) => _goal -= pointer.Delta.Y * UnitsPerNotch;

    public void OnDrag(PointerEvent pointer)
    {
        float distance = pointer.Delta.Y / Transform.Scale.Y;
        _dragged += distance;
        Offset += distance;
    }

    public void OnDragEnd(PointerEvent pointer) => _goal = _offset + (_dragVelocity * FlingSeconds);

    // Content that scrolls keeps clear of the indicator's lane, so that nothing at its right edge runs under it.
    internal void AnchorContent()
    {
        Content ??= Entity.Children is [var first, ..] ? first.Get<AnchoredRect>() : null;
        Content?.AnchorMin = Vector2.UnitY;
        Content?.AnchorMax = Vector2.One;
        Content?.Pivot = Vector2.UnitY;
        Content?.SetSize(Range >= 1 ? -Lane : 0, null);
    }

    internal void PlaceContent(AnchoredRect view)
    {
        if (Content is null)
        {
            return;
        }

        Range = Math.Max(0, Content.LaidOutRect.Height - view.LaidOutRect.Height);
        if (_centreOn is { IsAlive: true })
        {
            Offset = -CentreInContent(_centreOn).Y - (view.LaidOutRect.Height / 2);
        }

        _centreOn = null;
        _goal = Math.Clamp(_goal, 0, Range);
        _offset = Math.Clamp(_offset, 0, Range);
        Content.AnchoredPosition = new Vector2(0, _offset);
    }

    internal void DrawIndicator(Painter painter, Rect rect)
    {
        if (Range >= 1)
        {
            var track = rect.Inflate(-IndicatorMargin);
            float length = Math.Max(track.Height * rect.Height / (rect.Height + Range), ShortestIndicator);
            float top = track.YMax - ((track.Height - length) * _offset / Range);
            var bar = new Rect(track.XMax - IndicatorWidth, top - length, IndicatorWidth, length);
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
        _offset = Math.Abs(_offset - _goal) < 0.1f ? _goal : float.Lerp(_offset, _goal, blend);
        _dragVelocity = float.Lerp(_dragVelocity, _dragged / seconds, blend);
        _dragged = 0;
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
