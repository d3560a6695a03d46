namespace Wagonway.Game.Tests;

// A level of the camp makes a log a second, worth a penny; a level of its line carries 25 a second. A level of the
// sawmill makes a plank a second of a log, worth three pennies.
public sealed class CardFigureTests : MapTest
{
    // What a card shows first is what its part delivers now, which the HUD counts; apart from it, what the part could.
    // The camp over a slower line, the line over a slower camp, and a sawmill whose logs are sold: it delivers
    // nothing, and the HUD counts only the camp's 60 a minute. None of them holds its chain back, so none of their
    // next levels adds anything, and neither does what the card shows first.
    [Theory]
    [InlineData("en", "camp", 40, "1.5\u00a0k/min", "can make up to 2.4\u00a0k/min", "1.5 k/min")]
    [InlineData("en", "line", 3, "180\u00a0/min", "can carry up to 1.5\u00a0k/min", "180 /min")]
    [InlineData("en", "sawmill", 1, "0\u00a0/min", "can make up to 540\u00a0/min", "60 /min")]
    [InlineData("de", "camp", 40, "1,5\u00a0k/Min.", "schafft bis zu 2,4\u00a0k/Min.", "1,5 k/Min.")]
    [InlineData("de", "line", 3, "180\u00a0/Min.", "befördert bis zu 1,5\u00a0k/Min.", "180 /Min.")]
    public void A_card_shows_what_its_part_delivers_as_the_HUD_counts_it_and_apart_what_it_could(
        string language, string card, int campLevel, string delivered, string could, string hud)
    {
        TR.LoadAndSetTranslations(language);
        (Camp.Level, Line.Level) = (campLevel, 1);
        if (card == "sawmill")
        {
            Sawmill.DoUnlock(false);
            Sawmill.Level = 9;
        }

        Game.Global.ProductionPrediction.Refresh();
        var part = Game.Open<UpgradeAndLockable>(card switch { "camp" => Camp, "line" => Line, _ => Sawmill });
        Assert.Equal((delivered, hud), (Ui.TextOf("text_current_level"), Ui.TextOf("coins_change")));
        Assert.Equal(could, Ui.TextOf("text_capacity"));
        Assert.EndsWith(part.RateText(0), Ui.TextOf("text_next_level"));
    }
}
