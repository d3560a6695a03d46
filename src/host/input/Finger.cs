namespace Wagonway.Host;

/// <summary>The pointer as a gesture sees it.</summary>
/// <param name="ScreenPosition">In pixels from the screen's bottom left.</param>
public readonly record struct Finger(Vector2 ScreenPosition, bool IsOverInterface = false);
