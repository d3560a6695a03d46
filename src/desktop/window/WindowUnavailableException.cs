namespace Wagonway.Desktop;

/// <summary>The machine can't show the game. The message is meant for the player.</summary>
internal sealed class WindowUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
