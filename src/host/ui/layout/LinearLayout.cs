/*
 * Adds up the children's preferred sizes and gaps along the main axis, and takes the largest size
 * across it. To arrange along the axis, Sharing turns the difference between the group's size and
 * that sum into a growth rate and two squeeze fractions, which SizeOf applies to each child.
 * Across the axis, each child is sized on its own against the room inside the padding.
 */
namespace Wagonway.Host;

/// <summary>Lines its children up along one axis.</summary>
/// <remarks>
/// Spare room goes to the flexible children. Missing room is taken from them, and in a row then from the children
/// that fit their content, which makes labels wrap or shrink.
/// </remarks>
public abstract class LinearLayout : LayoutGroup
{
    private readonly int _mainAxis;

    private protected LinearLayout(int mainAxis) => _mainAxis = mainAxis;

    public float Spacing { get; set; }

    /// <summary>Whether children without a size of their own fill the group across its direction.</summary>
    public bool StretchesChildren { get; set; }

    internal override float Measure(List<AnchoredRect> items, int axis)
    {
        float size = 0;
        foreach (var item in items)
        {
            size = axis == _mainAxis ? size + item.Preferred(axis) : Math.Max(size, item.Preferred(axis));
        }

        return size + Padding.Total.On(axis) + (axis == _mainAxis ? Gaps(items) : 0);
    }

    internal override void Arrange(List<AnchoredRect> items, int axis, float size)
    {
        if (axis == _mainAxis)
        {
            ArrangeAlong(items, axis, size);
        }
        else
        {
            ArrangeAcross(items, axis, size);
        }
    }

    /// <summary>
    /// What an item can give up before it is down to its least size.
    /// </summary>
    private static float Slack(AnchoredRect item, int axis) => item.Preferred(axis) - item.MinSize.On(axis);

    /// <summary>
    /// A negative amount means nothing is missing and clamps to 0; the cap of 1 keeps items from
    /// giving more than their slack.
    /// </summary>
    private static float Share(float amount, float total) => total > 0 ? Math.Clamp(amount / total, 0, 1) : 0;

    private float Gaps(List<AnchoredRect> items) => Spacing * Math.Max(0, items.Count - 1);

    private void ArrangeAlong(List<AnchoredRect> items, int axis, float size)
    {
        var sharing = Sharing.Of(items, axis, size - Measure(items, axis));
        // Summed again from the sizes really given, since they need not fill the group and the
        // block must then be aligned.
        float length = Gaps(items);
        foreach (var item in items)
        {
            length += sharing.SizeOf(item, axis);
        }

        float start = AlignedStart(axis, size, length);
        float offset = 0;
        foreach (var item in items)
        {
            float itemSize = sharing.SizeOf(item, axis);
            // A column runs down while y points up: in a length of 100, a first item of 30 sits at
            // 70, touching the top.
            item.SetSlot(axis, start + (axis == Axis.X ? offset : length - offset - itemSize), itemSize);
            offset += itemSize + Spacing;
        }
    }

    private void ArrangeAcross(List<AnchoredRect> items, int axis, float size)
    {
        float room = Math.Max(0, size - Padding.Total.On(axis));
        foreach (var item in items)
        {
            bool fills = item.Flex.On(axis) > 0 || (StretchesChildren && item.Fits(axis));
            // Without flex, an item with a fixed size keeps it even where it overflows, while a
            // fitted one is held to the room.
            bool yields = item.Fits(axis) && item.Preferred(axis) > room;
            float itemSize = fills || yields ? item.Limit(axis, room) : item.Preferred(axis);
            item.SetSlot(axis, AlignedStart(axis, size, itemSize), itemSize);
        }
    }

    /// <summary>How spare or missing room is divided among the items.</summary>
    private readonly record struct Sharing(float GrowthPerFlex, float FlexibleSqueeze, float FittedSqueeze)
    {
        public static Sharing Of(List<AnchoredRect> items, int axis, float spare)
        {
            float flex = 0, flexibleSlack = 0, fittedSlack = 0;
            foreach (var item in items)
            {
                flex += item.Flex.On(axis);
                flexibleSlack += item.Flex.On(axis) > 0 ? Slack(item, axis) : 0;
                fittedSlack += YieldsWidth(item, axis) ? Slack(item, axis) : 0;
            }

            // Spare room of 60 over flex 1 and 2 gives 20 per unit, so the items grow by 20 and
            // 40.
            float growth = spare > 0 && flex > 0 ? spare / flex : 0;
            // Flexible items give first: if 50 is missing and the slacks are 30 and 40, they give
            // all 30 and the fitted ones 20 / 40, half of theirs.
            return new Sharing(growth, Share(-spare, flexibleSlack), Share(-spare - flexibleSlack, fittedSlack));
        }

        public float SizeOf(AnchoredRect item, int axis)
        {
            float flex = item.Flex.On(axis);
            float squeeze = flex > 0 ? FlexibleSqueeze : YieldsWidth(item, axis) ? FittedSqueeze : 0;
            return item.Limit(axis, item.Preferred(axis) + (flex * GrowthPerFlex) - (squeeze * Slack(item, axis)));
        }

        /// <summary>
        /// Leaving out flexible items keeps an item from counting in both slack sums.
        /// </summary>
        private static bool YieldsWidth(AnchoredRect item, int axis) =>
            axis == Axis.X && item.FitsWidth && item.Flex.X <= 0;
    }
}
