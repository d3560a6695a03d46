namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The introductory slideshow.</summary>
public sealed class UITutorial : Component;
