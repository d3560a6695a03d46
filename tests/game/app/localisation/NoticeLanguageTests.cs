/*
 * Checks which language the player reads when something goes wrong before or while the game loads.
 * Two tests run a whole game with German as the system language and read the notice on screen; the
 * other two ask BoxWording directly, as no game is running when such a box appears. The real
 * SqliteSettingsStore is used on a temporary folder where the test depends on the file itself.
 */
namespace Wagonway.Game.Tests;

public sealed class NoticeLanguageTests
{
    /// <summary>
    /// The file that is broken decides the language. With global.yaml damaged, the German table can
    /// still be read, so the title is German; with loca_de.yaml damaged, the notice about it falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("Configs/global.yaml", "Das Spiel kann nicht starten")]
    [InlineData("Configs/loca_de.yaml", "The game can't start")]
    public void A_failed_start_is_explained_in_the_players_language_if_that_can_be_read(string file, string title)
    {
        // The unclosed bracket makes the file invalid YAML, so parsing it fails.
        using var game = new TestGame(TestContent.Fixture().Append(file, "broken: ["), configure: InGerman);
        game.Run(0.5);

        Assert.Equal(title, game.Ui.TextOf("notice_title"));
        Assert.Contains(Path.GetFileName(file), game.Ui.TextOf("notice_message"));
    }

    [Fact]
    public void A_damaged_save_file_is_explained_in_a_language_that_is_loaded_after_it()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["settings.db"], "rubbish");
        using var store = new SqliteSettingsStore(folder.Path);

        using var game = new TestGame(configure: options => InGerman(options) with { SettingsStore = store });
        game.Run(0.5);

        Assert.Matches("nicht lesbar.*von vorn", game.Ui.TextOf("notice_message"));
    }

    /// <summary>
    /// The saved language is tried first, then the system's, then English. In the last row the
    /// saved "fr" has no wording, and the system's "de" is used before English is considered.
    /// </summary>
    [Theory]
    [InlineData(null, "de", "Das Spiel läuft schon mit dem Datenordner /x.")]
    [InlineData(null, "fr", "The game is already running with the data folder /x.")]
    [InlineData("de", "en", "Das Spiel läuft schon mit dem Datenordner /x.")]
    [InlineData("en", "de", "The game is already running with the data folder /x.")]
    [InlineData("fr", "de", "Das Spiel läuft schon mit dem Datenordner /x.")]
    public void A_box_outside_the_game_speaks_the_saved_language_or_else_the_systems(
        string? saved, string system, string beginning)
    {
        using var folder = new TemporaryFolder();
        using var running = new SqliteSettingsStore(folder.Path);
        if (saved is not null)
        {
            running.Commit(new Dictionary<string, SettingValue?> { [TR.LanguageKey] = new SettingValue(0, saved) });
        }

        // The first copy still holds the folder.
        var wording = BoxWording.For(folder.Path, system, TestContent.Shipped());

        Assert.StartsWith(beginning, wording.Text("box_in_use", "English", "/x"));
    }

    [Fact]
    public void A_box_whose_translation_cannot_be_read_takes_the_english_words_that_it_is_given()
    {
        // Without a folder there is no saved language, and the empty source has no table, so the
        // caller's own text is what remains.
        var wording = BoxWording.For(dataFolder: null, "de", new MemoryContentSource());

        Assert.Equal("English", wording.Text("box_in_use", "English", "/x"));
    }

    private static StageOptions InGerman(StageOptions options) =>
        options with { Application = options.Application with { SystemLanguage = "de" } };
}
