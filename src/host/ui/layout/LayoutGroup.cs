namespace Wagonway.Host;

/// <summary>Places the active children of its entity, and tells a fitting rectangle how much room they need.</summary>
/// <remarks>Children that ignore layout or were given a size of nothing take no room.</remarks>
public abstract class LayoutGroup : Component
{
    public Insets Padding { get; set; }

    /// <summary>Where the children go when they don't fill the group.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    internal abstract float Measure(List<AnchoredRect> items, int axis);

    internal abstract void Arrange(List<AnchoredRect> items, int axis, float size);

    /// <summary>Where a block of the given length begins once it is aligned within the padding.</summary>
    private protected float AlignedStart(int axis, float groupSize, float length) =>
        Padding.BottomLeft.On(axis) + ((groupSize - Padding.Total.On(axis) - length) * Alignment.ToFraction().On(axis));
}
