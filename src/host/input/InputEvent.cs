namespace Wagonway.Host;

/// <summary>One thing that the player did.</summary>
/// <param name="Position">The pointer, in pixels from the screen's bottom left.</param>
/// <param name="Wheel">The notches turned; away from the player is positive.</param>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    float Wheel = 0,
    KeyCode Key = KeyCode.None,
    long TouchId = 0);
