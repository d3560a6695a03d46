using System.Text.RegularExpressions;

namespace Wagonway.Game.Tests;

public sealed partial class HelpPageTests
{
    // The game's name stands in the path that the system gives, and the page writes the home folder as "~".
    private static readonly string LinuxFolder = "~/.local/share/" + new ApplicationInfo().Name;

    [GeneratedRegex("<section( lang=\"(?<language>[a-z]+)\")?>(?<text>.*?)</section>", RegexOptions.Singleline)]
    private static partial Regex Section();

    [Theory]
    [InlineData("en", "How to play", "Where your game is saved")]
    [InlineData("de", "So wird gespielt", "Wo dein Spielstand liegt")]
    public void The_help_page_says_in_each_language_how_to_play_and_where_saves_live(
        string language, string play, string saves)
    {
        var content = TestContent.Shipped();
        using var game = new TestGame(content);
        string page = content.TextOf(CMConfig.Instance.Global.urlSupport!);

        string text = Section().Matches(page)
            .Single(section => (section.Groups["language"].Success ? section.Groups["language"].Value : "en") == language)
            .Groups["text"].Value;
        Assert.Contains($"<h2>{play}</h2>", text);
        Assert.Contains($"<h2>{saves}</h2>", text);
        Assert.Contains("<code>settings.db</code>", text);
        Assert.Contains(LinuxFolder, text);
        Assert.Contains("%LOCALAPPDATA%\\Wagonway", text);
    }
}
