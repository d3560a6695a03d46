/*
 * Walks through the terms dialog of a new game: both pages open in the chosen language, and the
 * game begins only with the box ticked.
 */
namespace Wagonway.Game.Tests;

public sealed class TermsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_game_starts_only_once_the_box_is_ticked_and_the_tick_does_not_outlast_the_dialog(string language)
    {
        using var game = new TestGame(TestContent.Shipped());
        game.AssertEverythingFits();
        TR.LoadAndSetTranslations(language);
        game.Ui.Click("button_terms");
        game.Ui.Click("button_privacy");
        Assert.Equal([$"Pages/{language}/terms.html", $"Pages/{language}/privacy.html"], game.Outside.Links);

        game.Ui.Click("toggle_accept");
        // Leaving the game clears the tick, so the next click on the button must accept nothing.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Ui.Click("button_accept");
        Assert.False(game.App.AgbAccepted);

        game.Ui.Click("toggle_accept");
        game.Ui.Click("button_accept");
        Assert.True(game.App.AgbAccepted && game.App.IsSimulating);

        // The acceptance must already be saved by now, because a killed game gets no later chance.
        game.Kill();
        Assert.False(game.Ui.IsVisible("terms"));
        Assert.Empty(game.Problems);
    }
}
