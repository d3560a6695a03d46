namespace Wagonway.Game.Tests;

public sealed class NoticeLanguageTests
{
    [Theory]
    [InlineData("Configs/global.yaml", "Das Spiel kann nicht starten")]
    [InlineData("Configs/loca_de.yaml", "The game can't start")]
    public void A_failed_start_is_explained_in_the_players_language_if_that_can_be_read(string file, string title)
    {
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

    private static StageOptions InGerman(StageOptions options) =>
        options with { Application = options.Application with { SystemLanguage = "de" } };
}
