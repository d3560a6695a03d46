namespace Wagonway.Game;

/// <summary>
/// The texts of the message boxes that tell a player why the game did not start or has ended, where no stage runs:
/// in the language saved in the data folder, else the system's. Where even the files of texts can't be read, the
/// English words that the caller gives stand in.
/// </summary>
public sealed class BoxWording
{
    private const string FilePrefix = "loca_";

    private readonly IReadOnlyDictionary<string, string> _texts;

    private BoxWording(IReadOnlyDictionary<string, string> texts) => _texts = texts;

    /// <param name="dataFolder">The player's folder, which may be unusable, in use or missing.</param>
    /// <param name="systemLanguage">The two-letter code of the system's language.</param>
    public static BoxWording For(string? dataFolder, string systemLanguage, IContentSource content)
    {
        try
        {
            string? chosen = dataFolder is null ? null : SqliteSettingsStore.Peek(dataFolder, TR.LanguageKey);
            string language = chosen is not null && TR.LanguageNamesShort.Contains(chosen)
                ? chosen
                : TR.LanguageOfSystem(systemLanguage);
            var reader = new ConfigReader(content);
            reader.AddFolder(Bootstrap.ConfigFolder);
            return new BoxWording(reader.Read<Dictionary<string, string>>(FilePrefix + language));
        }
        catch (Exception error)
        {
            // Whatever keeps the game from starting may keep its texts from being read too.
            Log.Warning($"The message is shown in English, for want of its translation: {error.Message}");
            return new BoxWording(new Dictionary<string, string>());
        }
    }

    /// <summary>The text of a key with its placeholders filled, or the English words if it has none.</summary>
    public string Text(string key, string english, params object?[] args) =>
        _texts.TryGetValue(key, out string? text) ? CMUtils.SafeFormat(text, args) : english;
}
