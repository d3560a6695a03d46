/*
 * Opens the feedback dialog twice in one game, answers it the same way each time, and then checks
 * the link that was opened and the settings that remain. The config line of a row decides whether
 * the dialog offers to write or to help, and a null link marks the rows that close it without an
 * answer.
 */
namespace Wagonway.Game.Tests;

public sealed class FeedbackDialogTests
{
    private const string Address = "feedbackEmail: us@example.org\n";
    private const string Help = "urlSupport: Pages/{language}/help.html\n";

    [Theory]
    [InlineData(Address, "mailto:us@example.org?subject=My%20thoughts%20on%20Wagonway&body=", "button_write")]
    [InlineData(Help, "Pages/en/help.html", "button_help")]
    [InlineData(Address, "market://details?id=games.wagonway.app", "button_like", "button_rate")]
    [InlineData(Address, null, "button_like", "button_later")]
    [InlineData(Address, null, "button_close")]
    public void Every_opening_is_counted_and_only_an_answer_ends_the_asking(
        string config, string? link, params string[] clicks)
    {
        using var game = TestGame.Playing(TestContent.Fixture().Append("Configs/global.yaml", config));
        game.CollectIdleCash();
        for (int opening = 0; opening < 2; opening++)
        {
            // Cleared for each round, so the second opening has to produce its link anew.
            game.Outside.Links.Clear();
            game.Global.UIFeedback.Open();
            game.Step();
            Assert.False(game.Ui.IsVisible("Feedback/button_" + (config == Address ? "help" : "write")));
            Array.ForEach(clicks, button => game.Ui.Click("Feedback/" + button));
            Assert.False(game.Ui.IsVisible("Feedback"));
            // SingleOrDefault gives null for no link and throws for more than one, so a link
            // opened twice fails too.
            Assert.Equal(link, game.Outside.Links.SingleOrDefault());
        }

        game.Kill();
        Assert.Equal(2, game.Stage.Settings.GetInt(Feedback.ShowCountKey));
        // The version is stored only for rows with a link: writing, help and rating count as
        // answers, while later and close leave the key unset.
        Assert.Equal(link is not null, game.Stage.Settings.Has(Feedback.VersionKey));
        Assert.Empty(game.Problems);
    }
}
