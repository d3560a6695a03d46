namespace Wagonway.Game;

/// <summary>Tells the player, and the log, why something could not be loaded or run.</summary>
internal static class PlayerNotices
{
    private const int MostFaultsShown = 3;

    // For when the translations are the very thing that failed to load.
    private static readonly Dictionary<string, string> LastResortTexts = new()
    {
        ["notice_start_failed_title"] = "The game can't start",
        ["notice_start_failed"] = "{0}\n\nYour progress has not been touched. Reinstalling the game may help.",
        ["notice_quit"] = "Quit",
    };

    public static void CannotStart(Exception error) => Post(
        error,
        TextOf("notice_start_failed_title"),
        CMUtils.SafeFormat(TextOf("notice_start_failed"), Describe(error)),
        onClosed: Stage.Current.Quit,
        buttonText: TextOf("notice_quit"));

    public static void CannotLoadLevel(string levelId, Exception error)
    {
        string reason = error is ConfigException ? Describe(error) : $"{levelId}: {error.Message}";
        Post(error, TR._("notice_level_failed_title"), TR._("notice_level_failed", reason));
    }

    public static void DamagedSave(UnreadableSaveException error, bool isRestored) => Post(
        error,
        TR._("notice_save_damaged_title"),
        TR._(isRestored ? "notice_save_restored" : "notice_save_restarted"));

    public static void FaultInPlay(string logged)
    {
        // A failed formula is logged with every variable after it, which is of no use to the player.
        string fault = logged.Split("': ") is [var formula, _, ..] ? formula + "'" : logged;
        Stage.Current.Interface.ShowNotice(TR._("notice_fault_title"), TR._("notice_fault", fault));
    }

    private static string TextOf(string key) => TR.Translations.ContainsKey(key) ? TR._(key) : LastResortTexts[key];

    // One slip in a shared block is a fault of every record that uses it. The log has them all.
    private static string Describe(Exception error) => error is ConfigException config
        ? string.Join('\n', config.Faults.DistinctBy(fault => fault.Line).Take(MostFaultsShown))
        : error.Message;

    private static void Post(
        Exception error, string title, string text, Action? onClosed = null, string? buttonText = null)
    {
        FaultWatch.LogExplained(error);
        Stage.Current.Interface.ShowNotice(title, text, onClosed, buttonText);
    }
}
