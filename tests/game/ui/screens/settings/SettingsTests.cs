/*
 * Checks that settings take effect at once, outlive the end of the game, and reach the screens
 * already built. Most tests go through Open, change something by clicking, and then read the state
 * in force from the mixer, the notification manager, the translations or the opened links. The
 * language tests cover where the language comes from and whether a late change leaves any text
 * behind, and the last two cover the outgoing links.
 */
namespace Wagonway.Game.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("music", -60, 0, true)]
    [InlineData("sfx", 0, -60, true)]
    [InlineData("notifications", 0, 0, false)]
    public void A_switch_acts_at_once_and_holds_after_a_restart(string name, float music, float effects, bool reminds)
    {
        using var game = TestGame.Playing();
        Open(game);
        Assert.Equal((0, 0, true), InForce());
        // Nothing is stored before the first click, so the values in force up to here are
        // defaults.
        Assert.False(game.Stage.Settings.Has("setting_" + name));

        game.Ui.Click($"{name}/button_green");
        Assert.Equal((music, effects, reminds), InForce());
        game.Kill();
        // The same triple must hold without another click, which shows that the choice was stored
        // and applied again on start.
        Assert.Equal((music, effects, reminds), InForce());

        Open(game);
        game.Ui.Click($"{name}/button_red");
        Assert.Equal((0, 0, true), InForce());
        Assert.Empty(game.Problems);

        (float, float, bool) InForce() => (
            game.Stage.Audio.Mixer.Get(Mixer.MusicVolume),
            game.Stage.Audio.Mixer.Get(Mixer.EffectsVolume),
            game.Global.NotificationManager.settingEnabled);
    }

    [Fact]
    public void The_language_follows_the_system_until_it_is_chosen_and_again_after_a_wipe()
    {
        // The system language stays German for the whole test, so English after the click can come
        // only from the stored choice, and German after the wipe only from the system.
        using var game = new TestGame(
            settings: TestGame.ReturningPlayer(),
            configure: options => options with { Application = options.Application with { SystemLanguage = "de" } });
        Open(game);
        Assert.Equal("Deutsch", game.Ui.TextOf("language/button_text"));

        game.Ui.Click("language/button_normal");
        game.Kill();
        Assert.Equal("Music", TR._("settings_music"));

        game.Global.UISettings.WipeAll();
        game.Restart();
        Assert.Equal("Musik", TR._("settings_music"));
    }

    [Fact]
    public void After_a_change_of_language_every_screen_reads_as_if_the_game_had_started_in_it()
    {
        // The lists are compared element by element, so a text that is missing, extra or out of
        // order fails, as does one left in the old language.
        Assert.Equal(GermanTexts(startsInGerman: true), GermanTexts(startsInGerman: false));

        static List<string> GermanTexts(bool startsInGerman)
        {
            var settings = TestGame.ReturningPlayer();
            // A stored 0 starts the game in German; from 1, a single click on the language button
            // leads there.
            settings.Values["setting_language"] = new SettingValue(startsInGerman ? 0 : 1, null);
            using var game = new TestGame(TestContent.Shipped(), settings);
            game.SkipTutorial();
            // This first tour throws its texts away. It opens the screens before the language
            // changes, so that one which keeps its old texts is caught by the second tour.
            MenuTour.Walk(game, _ => { });
            Open(game);
            game.Run(0.5);

            // Both runs click once, so that their clocks and amounts agree.
            game.Ui.Click(startsInGerman ? "support/button_normal" : "language/button_normal");

            // The texts of the settings screen are taken while it is still open, and the tour adds
            // those of the other screens.
            var texts = game.Ui.Texts();
            game.Ui.Click("Settings/button_close");
            MenuTour.Walk(game, _ => texts.AddRange(game.Ui.Texts()));
            return texts;
        }
    }

    [Fact]
    public void The_actions_open_their_links()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.SkipTutorial();
        Open(game);

        // The first three clicks each open a link, but moreApps only unfolds a list; the fourth
        // link comes from the line clicked next.
        Array.ForEach(["support", "agb", "privacy", "moreApps"], name => game.Ui.Click($"{name}/button_normal"));
        game.Ui.Click("more_apps_line");

        Assert.Equal(
            ["Pages/en/help.html", "Pages/en/terms.html", "Pages/en/privacy.html", "https://rsms.me/inter/"],
            game.Outside.Links);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The names cross over: an iPhone reads androidAppList and an Android phone iosAppList. Only
    /// that one file is added, so a mix-up would leave no line to click.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, "androidAppList")]
    [InlineData(Platform.Android, "iosAppList")]
    public void The_links_are_listed_once_from_the_file_named_after_the_other_phone(Platform platform, string file)
    {
        using var game = new TestGame(
            TestContent.Fixture().Add($"Configs/{file}.yaml", "- {AppName: logs, AppImage: logs}"),
            TestGame.ReturningPlayer(),
            options => options with { Application = options.Application with { Platform = platform } });
        Open(game);
        game.Ui.Click("moreApps/button_normal");
        game.Pointer.Type(KeyCode.Escape);
        // Opened a second time because lines could pile up with each opening; Single fails on two
        // as well as on none.
        game.Ui.Click("moreApps/button_normal");

        game.Ui.Click(Assert.Single(game.Ui.FindAll("more_apps_line")));

        Assert.Equal("Logs", game.Ui.TextOf("more_apps_line"));
        // The entry in the file has no link, so clicking its line must open nothing.
        Assert.Empty(game.Outside.Links);
    }

    private static void Open(TestGame game)
    {
        game.CollectIdleCash();
        game.Ui.Click("button_settings");
    }
}
