using Wagonway.Game;

namespace Wagonway.Desktop;

/// <summary>
/// Tells why the game did not start or has ended: in a line on the error stream and in the log, and in a box in the
/// player's language for a player who started it from a menu and so sees no console.
/// </summary>
internal sealed class FailureReport(ShutdownSignals signals, string dataFolder)
{
    private const int Failure = 1;

    /// <param name="english">The line for the error stream and the log, which the box's text replaces.</param>
    /// <param name="key">The key of the box's text, with the same placeholders.</param>
    /// <returns>The process's exit code.</returns>
    public int Tell(string english, string key, params object?[] args)
    {
        Console.Error.WriteLine(english);
        Log.Error(english);

        // A box would hold up a logout or a service manager that has already asked the game to end.
        using (signals.EndAtOnce())
        {
            if (!signals.Token.IsCancellationRequested && MessageBox.IsWanted)
            {
                var wording = BoxWording.For(dataFolder, SystemLanguage.Detect(), FolderContentSource.Packaged);
                MessageBox.ShowError(new ApplicationInfo().Name, wording.Text(key, english, args));
            }
        }

        return Failure;
    }
}
