namespace Wagonway.Game;

/// <summary>Tells the player, and the log, why something could not be loaded.</summary>
internal static class PlayerNotices
{
    // In English, because the translations may be the very thing that failed to load.
    public static void CannotStart(Exception error) => Post(
        error,
        "The game can't start",
        $"{error.Message}\n\nYour progress has not been touched. Reinstalling the game may help.",
        onClosed: Stage.Current.Quit,
        buttonText: "Quit");

    public static void CannotLoadLevel(Exception error) =>
        Post(error, TR._("notice_level_failed_title"), TR._("notice_level_failed", error.Message));

    public static void DamagedSave(UnreadableSaveException error, bool isRestored) => Post(
        error,
        TR._("notice_save_damaged_title"),
        TR._(isRestored ? "notice_save_restored" : "notice_save_restarted"));

    private static void Post(
        Exception error, string title, string text, Action? onClosed = null, string? buttonText = null)
    {
        Log.Exception(error);
        Stage.Current.Interface.ShowNotice(title, text, onClosed, buttonText);
    }
}
