namespace Wagonway.Desktop;

/// <summary>
/// Tells a player who started the game from a menu, and so sees no console, why it did not start or ended.
/// </summary>
internal static class MessageBox
{
    // A box waits for its OK, so whatever starts the game unattended, the tests among them, sets this to any value
    // but the empty one; then only the console line is written.
    private const string Switch = "WAGONWAY_NO_MESSAGE_BOX";

    /// <summary>Shows an error and waits until it is closed, where there is a display and boxes are wanted.</summary>
    public static void ShowError(string title, string message)
    {
        // The box does not wrap, and a long path would make it wider than the screen.
        string lines = message.Replace(". ", ".\n", StringComparison.Ordinal);
        if (IsWanted && !TryShow(title, lines))
        {
            Log.Warning($"The message could not be shown in a box: {message}");
        }
    }

    // A box is shown when the game cannot go on, which may be because the window library itself is missing: then the
    // console line has to do.
    private static bool TryShow(string title, string lines)
    {
        try
        {
            TextLocale.UseUtf8();
            return Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, lines, window: 0) == 0;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Whether a box would be shown: not for a run without a display, or one that asks for none.</summary>
    public static bool IsWanted => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Switch)) && HasDisplay;

    // Windows and macOS always have one; elsewhere a box needs an X or Wayland server.
    private static bool HasDisplay => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
