namespace Wagonway.Desktop;

/// <summary>
/// How often the window draws, in frames a second. An idle game is left open for hours, often behind other windows,
/// so it draws at full rate only while it is played, and less often while it is only looked at.
/// </summary>
internal sealed record FrameRates
{
    /// <summary>The rates of the desktop edition.</summary>
    public static FrameRates Desktop { get; } = new();

    /// <summary>
    /// The rate while played without a graphics card, where the display's rate keeps two cores busy; dragging still
    /// gets the display's rate.
    /// </summary>
    public double InSoftware { get; init; } = 30;

    /// <summary>The rate of a focused window that nobody has touched for <see cref="UntouchedAfter"/>.</summary>
    public double Untouched { get; init; } = 20;

    /// <summary>How long after the last input, or since it came to the front, a focused window counts as untouched.</summary>
    public TimeSpan UntouchedAfter { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The rate of a window that is visible behind another. Input over it brings the full rate back.</summary>
    public double Unfocused { get; init; } = 8;

    /// <summary>How often a minimised window looks whether it has been restored. It draws nothing.</summary>
    public double Minimised { get; init; } = 10;
}
