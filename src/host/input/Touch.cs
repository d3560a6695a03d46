namespace Wagonway.Host;

/// <summary>A finger on a touch screen. A quick one both begins and ends in the same frame.</summary>
/// <param name="Position">In pixels from the screen's bottom left.</param>
/// <param name="HasBegun">Whether the finger came down in this frame.</param>
/// <param name="HasEnded">Whether it was lifted in this frame, after which it is no longer listed.</param>
public readonly record struct Touch(long Id, Vector2 Position, bool HasBegun, bool HasEnded);
