/*
 * Checks how lengths of time are written in English and German, first by the four formats of
 * Duration and then on the booster panel of a running game. The language is set through TR before
 * any text is made, since the formats take no language themselves. Plain swaps the no-break spaces
 * for ordinary ones, so the expected texts can be typed normally.
 */
namespace Wagonway.Game.Tests;

public sealed class DurationTests : IDisposable
{
    private const string Space = "\u00a0";

    private readonly TestGame _game = TestGame.Playing();

    /// <summary>
    /// The clock cuts off fractions while the others round to minutes, so 59.9 seconds give 0:00:59
    /// but 1 min. Lasting shows at most two units and drops the rest, as in 2 d 5 h for 53:59:00.
    /// The span and the words use hours or days only when they come out even, so 5400 seconds are
    /// 90 minutes and 3600 are 1 hour.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "0:00:00", "0 min", "0 min", "0 minutes")]
    [InlineData("en", 59.9, "0:00:59", "1 min", "1 min", "1 minute")]
    [InlineData("en", 40 * 60, "0:40:00", "40 min", "40 min", "40 minutes")]
    [InlineData("en", 5400, "1:30:00", "1 h 30 min", "90 min", "90 minutes")]
    [InlineData("en", 3600, "1:00:00", "1 h", "1 h", "1 hour")]
    [InlineData("en", (3 * 3600) + (12 * 60) + 20, "3:12:20", "3 h 12 min", "192 min", "192 minutes")]
    [InlineData("en", 86400, "24:00:00", "1 d", "1 d", "24 hours")]
    [InlineData("en", (2 * 86400) + (5 * 3600) + (59 * 60), "53:59:00", "2 d 5 h", "3239 min", "3239 minutes")]
    [InlineData("de", 5400, "1:30:00", "1 Std. 30 Min.", "90 Min.", "90 Minuten")]
    [InlineData("de", 7200, "2:00:00", "2 Std.", "2 Std.", "2 Stunden")]
    [InlineData("de", 3600, "1:00:00", "1 Std.", "1 Std.", "1 Stunde")]
    public void A_duration_reads_the_same_wherever_it_is_shown(
        string language, double seconds, string clock, string lasting, string span, string words)
    {
        TR.LoadAndSetTranslations(language);
        Assert.Equal(
            (clock, lasting, span, words),
            (Duration.Clock(seconds), Plain(Duration.Lasting(seconds)), Plain(Duration.Span(seconds)),
                Plain(Duration.InWords(seconds))));
    }

    [Theory]
    [InlineData("en", "Holds up to 90 minutes", "Each top-up adds 1 hour.", "Skip 15 minutes ahead")]
    [InlineData("de", "Reicht für bis zu 90 Minuten", "Jedes Aufladen gibt 1 Stunde dazu.", "Spring 15 Minuten vor")]
    public void The_boosters_write_their_times_in_words(string language, string limit, string topUp, string warp)
    {
        TR.LoadAndSetTranslations(language);
        // Set before the click that opens the panel, so that its text is made from 5400 seconds, a
        // time that is not a whole number of hours.
        CMConfig.Instance.CurrentLevel!.boosters["coins"].maxDuration = 5400;
        _game.Ui.Click("button_boosters");
        _game.Run(0.5);
        Assert.Equal(limit, Plain(_game.Ui.TextOf("boost1_info_bottom")));
        // Only the sentence with the time is compared, as more text stands before it here and
        // after it in the next check.
        Assert.EndsWith(topUp, Plain(_game.Ui.TextOf("boost1_info_head")));
        Assert.StartsWith(warp, Plain(_game.Ui.TextOf("timewarp_info")));
    }

    public void Dispose() => _game.Dispose();

    // Counts and their units are held together by a space at which no line breaks.
    private static string Plain(string text) => text.Replace(Space, " ");
}
