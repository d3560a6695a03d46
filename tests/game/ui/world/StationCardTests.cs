/*
 * Opens station cards on the shipped maps and compares the goods, era and name they show with what
 * is expected at that point of the game. The theory unlocks everything first, so each card must be
 * complete and in order; the fact opens the first valley station on a fresh game, where part of
 * the map is still under clouds. Both read the goods from the card's price rows through the same
 * small helper.
 */
namespace Wagonway.Game.Tests;

/// <summary>Opens the card of every station of the shipped regions, with and without its clouds.</summary>
public sealed class StationCardTests
{
    /// <summary>
    /// Each row holds a region, a station in it and its goods in the order of the card. The third
    /// region has two stations, each with a list of its own.
    /// </summary>
    public static TheoryData<string, string, string> Stations => new()
    {
        { "level0", "valley_station_001", "Logs, Grain, Planks, Stone, Wool, Flour, Clay, Bricks" },
        {
            "level1", "highland_station_001",
            "Coal, Barley, Coke, Slate, Iron ore, Iron, Malt, Salmon, Smoked salmon, Rails, Peat, Whisky"
        },
        { "level2", "harbour_station_001", "Fish, Sand, Tins, Salt, Glass, Bauxite, Aluminium" },
        { "level2", "city_station_001", "Chalk, Copper ore, Cement, Copper, Cable, Crude oil, Naphtha, Plastic" },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_lists_every_good_that_it_sells_and_its_era(string levelId, string station, string goods)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything(level: 20);
        var node = game.Find<Node>(station);
        game.Open(node);

        // The sign over the station on the map calls it by the name on its card.
        string sign = node.InWorldUI!.GetAllInChildren<Label>().Single(label => label.Entity.Name == "title").Text;
        Assert.Equal(game.Ui.TextOf("title_main"), sign);

        // Joining the rows into one string checks order, gaps and extras at once.
        Assert.Equal(goods, string.Join(", ", game.Ui.FindAll("price_row/text_res").Select(Text)));
        // With everything unlocked the last era is reached, so the number of eras in the level
        // gives the key of the expected name.
        Assert.Equal(
            TR._(EraTables.Key(CMConfig.Instance.CurrentLevel!.eras.Count)), game.Ui.TextOf("era_indicator_text"));
        Assert.Equal("paid on arrival", game.Ui.TextOf("group_station_info/text_current_level"));
        // A station has no next level to offer, so both groups for one must stay hidden.
        Assert.False(game.Ui.IsVisible("group_next_level") || game.Ui.IsVisible("group_next_step"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Goods_under_the_clouds_are_not_listed_yet()
    {
        using var game = MapPlay.StartShipped();
        game.Open(game.Find<Node>("valley_station_001"));

        // These are the first four of the eight goods that the same station lists once everything
        // is unlocked.
        Assert.Equal(["Logs", "Grain", "Planks", "Stone"], game.Ui.FindAll("price_row/text_res").Select(Text));
        Assert.Equal("Era I", game.Ui.TextOf("era_indicator_text"));
    }

    private static string Text(Entity label) => label.Require<Label>().Text;
}
