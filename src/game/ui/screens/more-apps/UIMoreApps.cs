namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The list of other apps.</summary>
public sealed class UIMoreApps : Component;
