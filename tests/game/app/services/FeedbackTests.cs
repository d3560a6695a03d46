/*
 * Checks when the game asks for feedback. Asking writes a list of conditions and a delay of 5 into
 * the configuration; the tests then let time pass and watch whether the dialog becomes active.
 */
namespace Wagonway.Game.Tests;

public sealed class FeedbackTests
{
    private static Entity Dialog => Global.Instance.UIFeedback.Entity;

    /// <summary>
    /// The number of prompts already shown picks the condition: 0 waits for the first, 1 for the
    /// second, and 2 finds none left. A stored feedback version stops the prompts altogether.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25)]
    [InlineData(1, false, 45)]
    [InlineData(2, false, null)]
    [InlineData(0, true, null)]
    public void The_prompt_comes_once_after_the_next_condition_until_feedback_was_given(
        int shownBefore, bool wasGiven, int? expectedSecond)
    {
        var settings = TestGame.ReturningPlayer();
        settings.Values[Feedback.ShowCountKey] = new SettingValue(shownBefore, null);
        if (wasGiven)
        {
            settings.Values[Feedback.VersionKey] = new SettingValue(0, "1.0.0");
        }

        using var game = new TestGame(Asking("[{logs: 15}, {logs: 35}]"), settings);
        List<int> prompts = [];
        for (int second = 1; second <= 70; second++)
        {
            game.Run(1, frameTime: 0.02f);
            if (Dialog.IsActive)
            {
                // Rounded down to a multiple of five, so a prompt at second 27 counts as 25 and
                // small shifts in timing do not matter.
                prompts.Add(second / 5 * 5);
                // Closing the dialog lets the rest of the 70 seconds reveal a second, unwanted
                // prompt.
                Dialog.SetActive(false);
            }
        }

        Assert.Equal(expectedSecond is { } due ? [due] : [], prompts);
    }

    [Fact]
    public void A_year_is_not_met_while_no_level_is_loaded_and_the_watch_goes_on()
    {
        using var game = new TestGame(Asking("[{year: 1}]"));
        game.Run(30, frameTime: 0.1f);
        Assert.False(Dialog.IsActive);

        // Entering a level gives the condition a year to compare with; the watch must have
        // outlived the 30 seconds without one.
        game.App.OnContinue();
        game.Run(17, frameTime: 0.1f);

        Assert.True(Dialog.IsActive);
        Assert.Empty(game.Errors);
    }

    private static MemoryContentSource Asking(string conditions) => TestContent.Fixture()
        .Append("Configs/global.yaml", $"feedbackDialogDelay: 5\nfeedbackConditions: {conditions}");
}
