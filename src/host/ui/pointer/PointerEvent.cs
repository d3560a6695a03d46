namespace Wagonway.Host;

/// <summary>What the pointer did.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Target">The element under the pointer, which may be a descendant of the one that is told.</param>
/// <param name="Delta">The pixels dragged since the last event, or the notches that the wheel turned.</param>
public readonly record struct PointerEvent(Vector2 Position, Entity? Target = null, Vector2 Delta = default);
