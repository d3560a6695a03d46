namespace Wagonway.Desktop;

/// <summary>The machine can't show the game. The message is meant for the player.</summary>
/// <param name="key">The key of the message in the player's language, whose "{0}" is the game's name.</param>
internal sealed class WindowUnavailableException(string message, string key, Exception? cause = null)
    : Exception(message, cause)
{
    public string Key { get; } = key;
}
