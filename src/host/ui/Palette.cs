/*
 * Holds the interface's fixed colours, each parsed from its hex text once as the class initialises
 * and only read after that.
 */
namespace Wagonway.Host;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static Color Paper { get; } = Color.FromHex("#fff8ea");

    /// <summary>
    /// ScrollView draws its indicator in this colour at 0.3 alpha, so a change shows there too.
    /// </summary>
    public static Color Ink { get; } = Color.FromHex("#24384d");

    public static Color Muted { get; } = Color.FromHex("#6b7a89");

    public static Color Go { get; } = Color.FromHex("#4caf50");

    public static Color Gold { get; } = Color.FromHex("#f7c843");

    public static Color Premium { get; } = Color.FromHex("#5fd6e8");

    public static Color Blue { get; } = Color.FromHex("#3b8ed0");

    public static Color Orange { get; } = Color.FromHex("#f08a3c");

    public static Color Violet { get; } = Color.FromHex("#8b6cd0");

    public static Color Warning { get; } = Color.FromHex("#c8453a");
}
