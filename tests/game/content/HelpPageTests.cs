/*
 * Checks the HTML pages that the game links to, in English and in German: what the help page says
 * about playing and saved games, and which language each page declares. Both tests start a game
 * first, because the addresses come from CMConfig.Instance once the content is loaded.
 */
using System.Text.RegularExpressions;

namespace Wagonway.Game.Tests;

public sealed partial class HelpPageTests
{
    // The game's name stands in the path that the system gives, and the page writes the home folder as "~".
    private static readonly string LinuxFolder = "~/.local/share/" + new ApplicationInfo().Name;

    [GeneratedRegex("<html lang=\"(?<language>[a-z]+)\">")]
    private static partial Regex PageLanguage();

    [Theory]
    [InlineData("en", "How to play", "Where your game is saved")]
    [InlineData("de", "So wird gespielt", "Wo dein Spielstand liegt")]
    public void The_help_page_says_in_each_language_how_to_play_and_where_saves_live(
        string language, string play, string saves)
    {
        var content = TestContent.Shipped();
        using var game = new TestGame(content);
        // The address holds a place for the language: for "de", Pages/{language}/terms.html leads
        // to Pages/de/terms.html.
        string text = content.TextOf(LinkOpener.InLanguage(CMConfig.Instance.Global.urlSupport!, language));

        Assert.Equal(language, PageLanguage().Match(text).Groups["language"].Value);
        Assert.Contains($"<h2>{play}</h2>", text);
        Assert.Contains($"<h2>{saves}</h2>", text);
        Assert.Contains("<code>settings.db</code>", text);
        Assert.Contains(LinuxFolder, text);
        Assert.Contains("%LOCALAPPDATA%\\Wagonway", text);
    }

    [Theory]
    [InlineData("en", "Terms of use")]
    [InlineData("de", "Nutzungsbedingungen")]
    public void Every_page_opens_in_the_language_shown_and_in_no_other(string language, string termsTitle)
    {
        var content = TestContent.Shipped();
        using var game = new TestGame(content);
        var config = CMConfig.Instance.Global;

        // The order counts, as the heading of the terms is looked for in pages[1].
        var pages = new[] { config.urlSupport, config.urlAgb, config.urlPrivacy }
            .Select(url => content.TextOf(LinkOpener.InLanguage(url!, language))).ToList();

        // The page must name its language exactly once: a German page with a passage marked "en"
        // would give de and en, and fail.
        Assert.All(pages, page => Assert.Equal([language], PageLanguages().Matches(page).Select(m => m.Groups[1].Value)));
        Assert.Contains($"<h1>{termsTitle}</h1>", pages[1]);
    }

    // Every element that names a language: the page's own, and any passage in another.
    [GeneratedRegex("lang=\"([a-z]+)\"")]
    private static partial Regex PageLanguages();
}
