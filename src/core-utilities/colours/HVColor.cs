namespace Wagonway.Core;

/// <summary>Colours that tell things apart in debug drawings.</summary>
public static class HVColor
{
    /// <summary>A little warmer than pure yellow.</summary>
    internal static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    private static readonly Color[] byIdColors =
        [Color.Blue, Color.Cyan, Color.Gray, Color.Green, Color.Magenta, Color.Red, Yellow];

    /// <summary>One of seven colours, repeating with the size of the id.</summary>
    public static Color ById(int id)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(id, int.MinValue);
        return byIdColors[Math.Abs(id) % byIdColors.Length];
    }
}
