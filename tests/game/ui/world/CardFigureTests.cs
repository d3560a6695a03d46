namespace Wagonway.Game.Tests;

// A level of the camp makes a log a second, worth a penny; a level of its line carries 25 a second. A level of the
// sawmill makes a plank a second of a log, worth three pennies.
public sealed class CardFigureTests : MapTest
{
    // What a card shows first is what its part delivers now, which the HUD counts. The camp over a slower line, the
    // line over a slower camp, and a sawmill whose logs are sold, which delivers nothing while the HUD counts the
    // camp's 60 a minute: held back, each says what it could in the place of its next level, which adds nothing.
    // A camp that is itself the limit delivers all that it could, and says what a level adds.
    [Theory]
    [InlineData("en", "camp", 40, "1.5\u00a0k/min", "Could make 2.4\u00a0k/min", "1.5 k/min")]
    [InlineData("en", "line", 3, "180\u00a0/min", "Could carry 1.5\u00a0k/min", "180 /min")]
    [InlineData("en", "sawmill", 1, "0\u00a0/min", "Could make 540\u00a0/min", "60 /min")]
    [InlineData("en", "camp", 3, "180\u00a0/min", null, "180 /min")]
    [InlineData("de", "camp", 40, "1,5\u00a0k/Min.", "Schafft bis zu 2,4\u00a0k/Min.", "1,5 k/Min.")]
    [InlineData("de", "line", 3, "180\u00a0/Min.", "Befördert bis zu 1,5\u00a0k/Min.", "180 /Min.")]
    public void A_card_shows_what_its_part_delivers_as_the_HUD_counts_it_and_what_it_could_where_it_is_held_back(
        string language, string card, int campLevel, string delivered, string? could, string hud)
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
        Assert.Equal(
            could,
            Ui.IsVisible("group_capacity") ? $"{Ui.TextOf("text_capacity_caption")} {Ui.TextOf("text_capacity")}" : null);
        Assert.Equal(could is null, Ui.IsVisible("group_next_level"));
        if (could is null)
        {
            Assert.Equal(CMUtils.Unbroken($"+ {part.RateText(1)}"), Ui.TextOf("text_next_level"));
        }
    }
}
