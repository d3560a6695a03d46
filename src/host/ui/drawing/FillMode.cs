namespace Wagonway.Host;

/// <summary>Where a partly filled image begins.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock, like a clock's hand.</summary>
    Clockwise,
    Anticlockwise,
}
