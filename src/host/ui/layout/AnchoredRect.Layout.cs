/*
 * Sizes and places a tree of elements, starting from LayOutAsRoot. Gather caches children and
 * components when the structure has changed, and Prepare then sorts out which children belong to a
 * layout group. For each axis, Measure goes from the leaves up to find preferred sizes, and
 * Arrange goes from the root down to settle actual ones. Positions are driven during the vertical
 * pass, when both sizes are known. The internal properties show these cached results, so they are
 * only as fresh as the last layout.
 */
namespace Wagonway.Host;

// Layout runs over the active elements every frame: all widths first, because the height of text depends on them.
public sealed partial class AnchoredRect
{
    private readonly List<AnchoredRect> _children = [];
    private readonly List<AnchoredRect> _items = [];
    private readonly List<ICanvasDrawable> _drawables = [];
    private Vector2 _actualSize;
    private Vector2 _preferredSize;
    private Vector2 _slotCorner;
    /// <summary>
    /// Set by the parent's Prepare, not by the element's own.
    /// </summary>
    private bool _isInGroup;
    /// <summary>
    /// Kept up to date only on the element that is laid out as root, since its Gather covers
    /// everything below.
    /// </summary>
    private int _gatheredVersion = -1;

    /// <summary>The active children as of the last layout.</summary>
    internal List<AnchoredRect> Children => _children;

    /// <summary>The enabled components that draw, as of the last layout.</summary>
    internal List<ICanvasDrawable> Drawables => _drawables;

    internal Graphic? Graphic { get; private set; }

    internal LayoutGroup? Group { get; private set; }

    internal CanvasGroup? CanvasGroup { get; private set; }

    internal Selectable? Selectable { get; private set; }

    internal Clip? Clip { get; private set; }

    /// <summary>The rectangle as of the last layout, which is cheaper to ask for than <see cref="Rect"/>.</summary>
    internal Rect LaidOutRect =>
        new(-Pivot.X * _actualSize.X, -Pivot.Y * _actualSize.Y, _actualSize.X, _actualSize.Y);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var transform = Transform;
            var matrix = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
            if (!transform.LocalRotation.IsIdentity)
            {
                matrix *= Flatten(Matrix4x4.CreateFromQuaternion(transform.LocalRotation));
            }

            // Set last, so that neither scale nor rotation affects the position.
            matrix.Translation = transform.LocalPosition.AsVector2();
            return matrix;
        }
    }

    /// <summary>
    /// Such an element is left out of its group's items and is sized by its anchors instead.
    /// </summary>
    private bool IsCollapsed => !FitsWidth && !FitsHeight && _size == Vector2.Zero && Flex == Vector2.Zero;

    internal bool Fits(int axis) => axis == Axis.X ? FitsWidth : FitsHeight;

    internal float Preferred(int axis) => _preferredSize.On(axis);

    /// <summary>
    /// The minimum wins over a smaller maximum: a size of 40 with limits of 50 and 30 becomes 50.
    /// </summary>
    internal float Limit(int axis, float size) => Math.Max(MinSize.On(axis), Math.Min(MaxSize.On(axis), size));

    /// <summary>Gives a layout group's item its place, measured from the group's bottom left corner.</summary>
    internal void SetSlot(int axis, float start, float size)
    {
        _slotCorner = _slotCorner.With(axis, start);
        _actualSize = _actualSize.With(axis, size);
    }

    internal void LayOutAsRoot()
    {
        if (_gatheredVersion != Stage.StructureVersion)
        {
            Gather();
            _gatheredVersion = Stage.StructureVersion;
        }

        Prepare();
        // The root has no parent to size it, so its own size is taken as it is, without limits.
        _actualSize = _size;
        // Arranging the width must come before measuring the height, which reads the settled
        // width.
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            Measure(axis);
            Arrange(axis);
        }
    }

    /// <summary>
    /// Anchors that are apart stretch the element, and that overrules fitting the content.
    /// </summary>
    private bool FollowsContent(int axis) => Fits(axis) && AnchorMin.On(axis) == AnchorMax.On(axis);

    /// <summary>
    /// Works the size out from the anchors without waiting for a layout, except in a group, where
    /// only the last layout knows it. It asks the parent only if the anchors are apart.
    /// </summary>
    private Vector2 CurrentSize()
    {
        if (_isInGroup)
        {
            return _actualSize;
        }

        var span = AnchorMax - AnchorMin;
        var between = span == Vector2.Zero ? span : span * (Parent?.CurrentSize() ?? Vector2.Zero);
        return Vector2.Max(Vector2.Zero, between + Size);
    }

    private void Gather()
    {
        GatherComponents();
        _children.Clear();
        var entities = Entity.Children;
        for (int i = 0; i < entities.Count; i++)
        {
            if (entities[i].IsActive)
            {
                // An active child without a rect is given one, so each has a place in the layout.
                _children.Add(entities[i].Get<AnchoredRect>() ?? entities[i].Add<AnchoredRect>());
                _children[^1].Gather();
            }
        }
    }

    private void Prepare()
    {
        AdoptMovedTransform();
        (Clip as ScrollView)?.AnchorContent();
        // Rebuilt in each layout, unlike the children, because an element can collapse or gain a
        // size without a new gather.
        _items.Clear();
        foreach (var child in _children)
        {
            child._isInGroup = Group is not null && !child.IgnoresLayout && !child.IsCollapsed;
            if (child._isInGroup)
            {
                _items.Add(child);
            }

            child.Prepare();
        }
    }

    /// <summary>
    /// The fields are cleared first because the first enabled component of each kind is kept; an
    /// old one would otherwise block its successor. Drawables are all collected, in component
    /// order.
    /// </summary>
    private void GatherComponents()
    {
        (Graphic, Group, CanvasGroup, Selectable, Clip) = (null, null, null, null, null);
        _drawables.Clear();
        var components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component == this || !component.Enabled)
            {
                continue;
            }

            Graphic ??= component as Graphic;
            Group ??= component as LayoutGroup;
            CanvasGroup ??= component as CanvasGroup;
            Selectable ??= component as Selectable;
            Clip ??= component as Clip;
            if (component is ICanvasDrawable drawable)
            {
                _drawables.Add(drawable);
            }
        }
    }

    private void Measure(int axis)
    {
        // Children go first, since a group or scroll view measures itself by their preferred
        // sizes.
        foreach (var child in _children)
        {
            child.Measure(axis);
        }

        float size = Fits(axis) ? MeasureContent(axis) : _size.On(axis);
        _preferredSize = _preferredSize.With(axis, Limit(axis, size));
    }

    /// <summary>
    /// The first source that exists decides, even if it answers zero: the group, then the scrolled
    /// content, then the graphic.
    /// </summary>
    private float MeasureContent(int axis) =>
        Group?.Measure(_items, axis)
        ?? (Clip as ScrollView)?.Content?.Preferred(axis)
        ?? (axis == Axis.X ? Graphic?.MeasureWidth() : Graphic?.MeasureHeight(_actualSize.X))
        ?? 0;

    private void Arrange(int axis)
    {
        // The group hands out slots before the loop, because each child arranges its own children
        // within its actual size.
        Group?.Arrange(_items, axis, _actualSize.On(axis));
        foreach (var child in _children)
        {
            if (!child._isInGroup)
            {
                child.SizeByAnchors(axis, _actualSize.On(axis));
            }

            if (axis == Axis.Y)
            {
                child.PlaceIn(this);
            }

            child.Arrange(axis);
        }

        if (axis == Axis.Y)
        {
            (Clip as ScrollView)?.PlaceContent(this);
        }
    }

    private void SizeByAnchors(int axis, float parentSize)
    {
        float span = (AnchorMax - AnchorMin).On(axis) * parentSize;
        // With a parent of 200, anchors at 0.25 and 0.75 and a size of 20, this gives 100 + 20 =
        // 120.
        float size = FollowsContent(axis) ? Preferred(axis) : Math.Max(0, span + _size.On(axis));
        _actualSize = _actualSize.With(axis, size);
    }

    private void PlaceIn(AnchoredRect parent)
    {
        // The pivot picks the point between the anchors from which the position is measured.
        var anchorPoint = (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)) * parent._actualSize;
        if (_isInGroup)
        {
            // Overwrites the element's own position, so that the slot decides and the anchor point
            // cancels out below.
            _anchoredPosition = _slotCorner + (Pivot * _actualSize) - anchorPoint;
        }

        // Converts from the parent's bottom left corner to its pivot. In a parent 200 wide, a slot
        // at 10 for an item 50 wide, both with central pivots, gives 10 + 25 - 100 = -65.
        Drive(anchorPoint + _anchoredPosition - (parent.Pivot * parent._actualSize));
    }
}
