namespace Wagonway.Game;

public static partial class Modifiers
{
    /// <summary>Fixes the size on the axes given.</summary>
    public static Entity Sized(this Entity element, float? width, float? height) =>
        element.Configure<AnchoredRect>(rect => rect.SetSize(width, height));

    public static Entity AtLeast(this Entity element, float width, float height) =>
        element.Configure<AnchoredRect>(rect => rect.MinSize = new Vector2(width, height));

    /// <summary>Takes a share of the spare width of its row or column.</summary>
    public static Entity Wide(this Entity element, float share = 1) =>
        element.Configure<AnchoredRect>(rect => rect.Flex = rect.Flex with { X = share });

    /// <summary>Takes a share of the spare height of its row or column.</summary>
    public static Entity High(this Entity element, float share = 1) =>
        element.Configure<AnchoredRect>(rect => rect.Flex = rect.Flex with { Y = share });

    /// <summary>Pins the element to a place of its parent, outside any row or column; y points up.</summary>
    public static Entity At(this Entity element, Alignment place, float x = 0, float y = 0) =>
        element.Configure<AnchoredRect>(rect => rect.Anchor(place, new Vector2(x, y)).IgnoresLayout = true);

    /// <summary>Fills the parent less a margin, outside any row or column.</summary>
    public static Entity Stretched(this Entity element, Insets margin = default) =>
        element.Configure<AnchoredRect>(rect => rect.Stretch(margin).IgnoresLayout = true);

    public static Entity Padded(this Entity element, Insets padding) =>
        element.Configure<LayoutGroup>(group => group.Padding = padding);

    public static Entity Padded(this Entity element, float horizontal, float vertical) =>
        element.Padded(new Insets(horizontal, vertical));

    public static Entity Spaced(this Entity element, float spacing) =>
        element.Configure<LinearLayout>(line => line.Spacing = spacing);

    /// <summary>Aligns the text of a label, or the children of a row, a column or a grid.</summary>
    public static Entity Aligned(this Entity element, Alignment alignment)
    {
        element.Get<Label>()?.Alignment = alignment;
        element.Get<LayoutGroup>()?.Alignment = alignment;
        return element;
    }

    /// <summary>Arranges the element for the window's shape, wide or tall, whenever that changes.</summary>
    public static Entity Reshaped(this Entity element, Action<Entity, bool> arrange) =>
        element.With(new WindowShape { Arrange = arrange });

    /// <summary>Stacks a row's children in a column instead while the window is tall.</summary>
    public static Entity StackedWhenTall(this Entity row)
    {
        var line = row.Require<RowLayout>();
        var column = new ColumnLayout { Spacing = line.Spacing, StretchesChildren = true, Enabled = false };
        return row.With(column).Reshaped((_, tall) => (line.Enabled, column.Enabled) = (!tall, tall));
    }

    /// <summary>Moves the element to the end of another's children, keeping its own layout.</summary>
    public static void MoveToEnd(this Entity element, Entity parent)
    {
        element.SetParent(parent, keepWorldTransform: false);
        element.SiblingIndex = parent.Children.Count - 1;
    }

    /// <summary>Moves the element to just after a sibling-to-be, keeping its own layout.</summary>
    public static void MoveAfter(this Entity element, Entity sibling)
    {
        element.SetParent(sibling.Parent, keepWorldTransform: false);
        element.SiblingIndex = sibling.SiblingIndex + 1;
    }

    /// <summary>The descendant that the layout called by a name, to arrange it again.</summary>
    /// <exception cref="InvalidOperationException">The element has no descendant of that name.</exception>
    public static Entity Part(this Entity element, string name) => element.FindChildByNameDeep(name) is { } part
        && part != element
            ? part
            : throw new InvalidOperationException($"{element} has no part called \"{name}\".");
}
