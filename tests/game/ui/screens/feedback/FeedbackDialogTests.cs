namespace Wagonway.Game.Tests;

public sealed class FeedbackDialogTests
{
    [Theory]
    [InlineData("mailto:us@example.org?subject=My%20thoughts%20on%20Wagonway&body=", "button_write")]
    [InlineData("market://details?id=games.wagonway.app", "button_like", "button_rate")]
    [InlineData(null, "button_like", "button_later")]
    [InlineData(null, "button_close")]
    public void Every_opening_is_counted_and_only_an_answer_ends_the_asking(string? link, params string[] clicks)
    {
        using var game = TestGame.Playing(
            TestContent.Fixture().Append("Configs/global.yaml", "feedbackEmail: us@example.org"));
        game.CollectIdleCash();
        for (int opening = 0; opening < 2; opening++)
        {
            game.Outside.Links.Clear();
            game.Global.UIFeedback.Open();
            game.Step();
            Array.ForEach(clicks, button => game.Ui.Click("Feedback/" + button));
            Assert.False(game.Ui.IsVisible("Feedback"));
            Assert.Equal(link, game.Outside.Links.SingleOrDefault());
        }

        game.Kill();
        Assert.Equal(2, game.Stage.Settings.GetInt(Feedback.ShowCountKey));
        Assert.Equal(link is not null, game.Stage.Settings.Has(Feedback.VersionKey));
        Assert.Empty(game.Problems);
    }
}
