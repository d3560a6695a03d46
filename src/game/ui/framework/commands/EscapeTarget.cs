namespace Wagonway.Game;

/// <summary>Marks the button that <see cref="EscapeKey"/> presses to leave a dialog.</summary>
public sealed class EscapeTarget : Component;
