namespace Wagonway.Host;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a fraction of a rectangle, from its bottom left corner.</summary>
    public static Vector2 ToFraction(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new Vector2(column / 2f, 1 - (row / 2f));
    }
}
