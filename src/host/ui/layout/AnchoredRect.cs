namespace Wagonway.Host;

/// <summary>The rectangle of an interface element, placed by anchors in its parent's or by a layout group.</summary>
/// <remarks>
/// Lengths are canvas units with y pointing up. The rectangle drives the entity's transform, whose origin is the
/// pivot; moving the transform moves the anchored position in turn. Until it is given a size, an element is as large
/// as its content. Every entity below a canvas gets this component if it has none.
/// </remarks>
public sealed partial class AnchoredRect : Component
{
    private Vector2 _anchoredPosition;
    private Vector2 _size;
    private Vector2 _drivenPosition;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point about which the element turns and scales, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptMovedTransform();
            return _anchoredPosition;
        }

        set
        {
            _anchoredPosition = value;
            if (IsAttached)
            {
                Drive(AnchorPoint(Parent) + value);
            }
        }
    }

    /// <summary>The size beyond the span of the anchors. Setting it ends fitting to the content.</summary>
    public Vector2 Size
    {
        get => new(
            FollowsContent(Axis.X) ? _actualSize.X : _size.X, FollowsContent(Axis.Y) ? _actualSize.Y : _size.Y);
        set => SetSize(value.X, value.Y);
    }

    /// <summary>Whether the width is that of the content: the label, the sprite or the layout group.</summary>
    public bool FitsWidth { get; set; } = true;

    /// <summary>Whether the height is that of the content.</summary>
    public bool FitsHeight { get; set; } = true;

    /// <summary>The least that fitting or a layout group makes of the element.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that fitting or a layout group makes of the element.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>The element's share of the room that its layout group has to spare, on each axis.</summary>
    public Vector2 Flex { get; set; }

    /// <summary>Whether the element keeps to its anchors even inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the element's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = CurrentSize();
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The smallest upright rectangle around the element, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    /// <summary>Maps the element's own space to screen pixels.</summary>
    public Matrix3x2 LocalToScreen => Flatten(Transform.LocalToWorld);

    private AnchoredRect? Parent => IsAttached ? Entity.Parent?.Get<AnchoredRect>() : null;

    /// <summary>Sets the size on the axes given and leaves the others as they are.</summary>
    public AnchoredRect SetSize(float? width, float? height)
    {
        _size = new Vector2(width ?? _size.X, height ?? _size.Y);
        FitsWidth &= width is null;
        FitsHeight &= height is null;
        return this;
    }

    /// <summary>Pins the element's own corner, edge or centre to the same place of its parent.</summary>
    public AnchoredRect Anchor(Alignment place, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = place.ToFraction();
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Makes the element fill its parent, less a margin.</summary>
    public AnchoredRect Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        _size = -margin.Total;
        AnchoredPosition = margin.BottomLeft - (margin.Total * Pivot);
        return this;
    }

    /// <summary>Anchors the element at a distance from an edge of its parent, with a size on that axis.</summary>
    public AnchoredRect SetInset(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Left or Edge.Right ? Axis.X : Axis.Y;
        bool isFarEdge = edge is Edge.Right or Edge.Top;
        var position = AnchoredPosition;
        AnchorMin = AnchorMin.With(axis, isFarEdge ? 1 : 0);
        AnchorMax = AnchorMax.With(axis, isFarEdge ? 1 : 0);
        float nearSide = isFarEdge ? -inset - size : inset;
        AnchoredPosition = position.With(axis, nearSide + (size * Pivot.On(axis)));
        return axis == Axis.X ? SetSize(size, null) : SetSize(null, size);
    }

    /// <summary>A screen point in the element's own space; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(LocalToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private Vector2 AnchorPoint(AnchoredRect? parent) => parent is null
        ? Vector2.Zero
        : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - parent.Pivot) * parent.CurrentSize();

    private void AdoptMovedTransform()
    {
        var position = IsAttached ? Transform.LocalPosition.AsVector2() : _drivenPosition;
        if (position != _drivenPosition)
        {
            _drivenPosition = position;
            _anchoredPosition = position - AnchorPoint(Parent);
        }
    }

    private void Drive(Vector2 position)
    {
        _drivenPosition = position;
        var current = Transform.LocalPosition;
        if (current.AsVector2() != position)
        {
            Transform.LocalPosition = new Vector3(position, current.Z);
        }
    }
}
