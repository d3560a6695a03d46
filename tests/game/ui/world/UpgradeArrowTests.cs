namespace Wagonway.Game.Tests;

// The quarry stands in the open and in view with a line of its own, so that two chains compete for the arrow. A level of either
// costs ten pennies a level and adds a good worth a penny a second, so its payback is ten seconds a level.
public sealed class UpgradeArrowTests() : MapTest(TestContent.Fixture()
    .Replace("Maps/level0.json", "\"quarry_001\", \"Position\": {\"x\": 20, \"y\": 12", "\"quarry_001\", \"Position\": {\"x\": -12, \"y\": 4")
    .Replace("Maps/level0.json", "{\"Name\": \"line_sawmill\"", QuarryLine + ", {\"Name\": \"line_sawmill\"")
    .Replace("Configs/level0.yaml", "penny: 0}\n    mainResourceId: planks\n", "penny: 0}\n    mainResourceId: planks\n  line_quarry: *line\n")
    .Replace("Configs/level0.yaml", "eraUpgradeCosts: {era1: {penny: 500}", "eraUpgradeCosts: {era1: {penny: 1e6}"))
{
    private const string QuarryLine = """
        {"Name": "line_quarry", "Position": {"x": -6, "y": 2, "z": 0}, "MarkerOffset": {"x": 0, "y": 1, "z": 0},
         "Points": [{"x": -5, "y": 2, "z": 0}, {"x": 3, "y": -2, "z": 0}]}
        """;

    private Node Quarry => Game.Find<Node>("quarry_001");

    // Within a minute, or within twice the quickest payback on the map, a level shows the arrow.
    [Theory]
    [InlineData(50, 50, true, true)]
    [InlineData(50, 30, true, true)]
    [InlineData(50, 20, false, true)]
    [InlineData(5, 50, true, false)]
    [InlineData(2, 5, true, true)]
    public void Only_levels_that_pay_back_soon_or_nearly_as_soon_as_the_quickest_show_the_upgrade_arrow(
        int campLevel, int quarryLevel, bool isCampInvited, bool isQuarryInvited)
    {
        Quarry.DoUnlock(false);
        (Camp.Level, Quarry.Level) = (campLevel, quarryLevel);
        (Line.Level, Game.Find<Transport>("line_quarry").Level) = (10, 10);
        Assert.Equal((isCampInvited, isQuarryInvited), Invitations(Camp, Quarry));
    }

    // Stored logs are worth the planks that the sawmill makes of them, three pennies each, but only as many as it
    // takes: beyond that a level of the camp adds nothing.
    [Theory]
    [InlineData(10, 50, true, false)]
    [InlineData(50, 10, false, true)]
    public void Stored_goods_count_at_what_the_refinery_makes_of_as_many_as_it_takes(
        int campLevel, int sawmillLevel, bool isCampInvited, bool isSawmillInvited)
    {
        Sawmill.DoUnlock(false);
        (Camp.Level, Sawmill.Level) = (campLevel, sawmillLevel);
        (Line.Level, Game.Find<Transport>("line_sawmill").Level) = (10, 10);
        Line.OnPopupUIEvent("store", firstRun: true);
        Assert.Equal((isCampInvited, isSawmillInvited), Invitations(Camp, Sawmill));
    }

    // Modernising starts the camp again at level 1, so once its next era is open a level must pay back its 500
    // seconds before the income of 50 pennies a second has saved up for the era's million.
    [Theory]
    [InlineData(false, 1e9, true)]
    [InlineData(true, 1e9, false)]
    [InlineData(true, 1000, true)]
    public void Once_the_next_era_is_open_only_levels_that_pay_back_before_it_is_saved_for_show_the_arrow(
        bool isEraOpen, double coins, bool isInvited)
    {
        (Camp.Level, Line.Level) = (50, 10);
        if (isEraOpen)
        {
            Game.Global.Achievements.SetCurrentEraLevel(2);
        }

        Game.Give("penny", coins - Game.Wallet.Get("penny"));
        Game.Global.ProductionPrediction.Refresh();
        Game.Step();
        Assert.Equal(isInvited, Shows(Camp.InWorldUI, "levelup_arrow"));
    }

    private (bool, bool) Invitations(Node first, Node second)
    {
        Game.Give("penny", 1e9);
        Game.Global.ProductionPrediction.Refresh();
        Game.Step();
        return (Shows(first.InWorldUI, "levelup_arrow"), Shows(second.InWorldUI, "levelup_arrow"));
    }
}
