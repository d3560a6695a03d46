/*
 * Gives all children one cell size, the largest preferred width and height among them, and fills
 * the rows in item order. Widths must be arranged before heights: ArrangeColumns settles the
 * column count, by which both the height measure and ArrangeRows divide. A group without items
 * measures as its padding alone.
 */
namespace Wagonway.Host;

/// <summary>Places its children in cells as large as the largest of them, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// Set by ArrangeColumns and at least 1, so it can be divided by even before the first
    /// arrangement.
    /// </summary>
    private int _columnsThatFit = 1;

    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns, or zero for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether the columns share the group's whole width.</summary>
    public bool StretchesCells { get; set; }

    internal override float Measure(List<AnchoredRect> items, int axis)
    {
        // With a free column count, the width asked for is that of all items in a single row.
        int columns = Columns > 0 ? Columns : items.Count;
        int cells = axis == Axis.X ? Math.Min(columns, items.Count) : RowCount(items);
        return Length(axis, cells, Cell(items, axis)) + Padding.Total.On(axis);
    }

    internal override void Arrange(List<AnchoredRect> items, int axis, float size)
    {
        if (axis == Axis.X)
        {
            ArrangeColumns(items, size);
        }
        else
        {
            ArrangeRows(items, size);
        }
    }

    private void ArrangeColumns(List<AnchoredRect> items, float width)
    {
        float cell = Cell(items, Axis.X);
        // One extra gap lets each column count as cell plus gap: width 320, cells of 100 and gaps
        // of 10 give 330 / 110 = 3 columns.
        float room = width - Padding.Total.X + Spacing.X;

        // A fitted width must not lose its last column to rounding.
        _columnsThatFit = Columns > 0 ? Columns : Math.Max(1, (int)((room + 0.01f) / Math.Max(1, cell + Spacing.X)));
        int used = StretchesCells ? _columnsThatFit : Math.Min(_columnsThatFit, items.Count);
        // At width 350 the same three cells stretch to 360 / 3 - 10 = 110.
        cell = StretchesCells ? Math.Max(0, (room / used) - Spacing.X) : cell;
        float left = AlignedStart(Axis.X, width, Length(Axis.X, used, cell));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].SetSlot(Axis.X, left + (i % _columnsThatFit * (cell + Spacing.X)), cell);
        }
    }

    private void ArrangeRows(List<AnchoredRect> items, float height)
    {
        float cell = Cell(items, Axis.Y);
        float length = Length(Axis.Y, RowCount(items), cell);
        // Y points up, so the rows are counted down from the block's upper edge.
        float top = AlignedStart(Axis.Y, height, length) + length;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].SetSlot(Axis.Y, top - cell - (i / _columnsThatFit * (cell + Spacing.Y)), cell);
        }
    }

    /// <summary>
    /// Rounds up: five items in three columns take (5 + 2) / 3 = 2 rows, and no items take none.
    /// </summary>
    private int RowCount(List<AnchoredRect> items) => (items.Count + _columnsThatFit - 1) / _columnsThatFit;

    private float Length(int axis, int cells, float cell) =>
        (cells * cell) + (Math.Max(0, cells - 1) * Spacing.On(axis));

    private static float Cell(List<AnchoredRect> items, int axis)
    {
        float largest = 0;
        foreach (var item in items)
        {
            largest = Math.Max(largest, item.Preferred(axis));
        }

        return largest;
    }
}
