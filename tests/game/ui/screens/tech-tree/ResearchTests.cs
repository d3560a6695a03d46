/*
 * Plays the research screen through its buttons and reads the result back from element texts,
 * rectangles and the wallet. The test class is built anew for each case, so each has its own game,
 * made from the fixture with a small set of achievements and one technology added. A test usually
 * calls Produce to raise a total, Open to show the screen, and then compares what is shown.
 * Dispose ends the game and fails the test if any problem was logged.
 */
namespace Wagonway.Game.Tests;

public sealed class ResearchTests : IDisposable
{
    /// <summary>
    /// Stone's goal grows with its level: 150 stone finishes level 1 (goal 100) and is then 150/200
    /// at level 2. The achievement with a goal of 0 must stay out of the list. The technology gives
    /// 1 + 1/8 = 1.125 at level 1, shown as ×1.12, and its cost is worked out for the level being
    /// bought: 1 point, then 2.
    /// </summary>
    private const string Research = """
        eraResource: erapoint
        skillpointResource: skillpoint
        achievements:
          planks: {resourceId: planks, title: planks, description: planks, progressGoal: 500}
          never: {resourceId: coal, title: coal, description: coal, progressGoal: 0}
          stone:
            resourceId: stone
            title: stone
            description: stone
            progressGoal: 100 * level
            autoReward: {erapoint: 4}
            reward: {skillpoint: 1}
        techTreeEntrys:
          value_planks:
            bonus_type: RESOURCE_VALUE
            bonus_type_parameter: planks
            bonus_icon: tech_value
            bonus_target_icon: planks
            bonus_value_rel: 1 + level / 8
            upgradeCost: {skillpoint: level}
            ui_position: {x: 126, y: -38}
        """;

    /// <summary>
    /// The bar's width of 360 for an era of 10 points makes 36 units a point, on which the expected
    /// widths of the era bar rest.
    /// </summary>
    private readonly TestGame _game = TestGame.Playing(TestContent.Fixture()
        .Append("Configs/level0.yaml", Research)
        .Replace("Configs/level0.yaml", "required: 10,", "required: 10, progress_bar_width: 360,"));

    public ResearchTests() => _game.CollectIdleCash();

    [Fact]
    public void An_achievement_moves_the_year_and_its_reward_buys_a_technology()
    {
        Open();
        Assert.Equal(["Planks", "Stone"], Titles());
        Assert.Equal("Next: ×1.12", _game.Ui.TextOf("techtree_tech_bonus"));
        _game.Ui.Click("technology");
        // Without a skillpoint the click buys nothing, and the technology doesn't shine.
        Assert.Equal((0, false), Technology());

        // The four era points of autoReward come without a click and move the year to 1770. The
        // skillpoint waits for the reward button, which the badge announces.
        Produce("stone", 150);
        Assert.Equal(" Era I: 1770", _game.Ui.TextOf("techtree_era_title"));
        Assert.Equal("1", _game.Ui.TextOf("achievement_finished_indicator"));

        // Collecting raises stone to level 2. Progress counts the total, so it goes on at 150
        // instead of starting from zero.
        _game.Ui.Click("RewardButton");
        Assert.StartsWith("150/200", _game.Ui.TextOf("achievement_progress_text"));
        Assert.False(_game.Ui.IsVisible("achievement_finished_indicator"));
        Assert.Equal("1", _game.Ui.TextOf("skillpoints"));
        Assert.Equal((0, true), Technology());

        // The purchase spends the only skillpoint. The next level costs 2, so the shine goes out.
        _game.Ui.Click("technology");
        Assert.Equal((1, false), Technology());
        Assert.Equal(0, _game.Wallet.Get("skillpoint"));
        Assert.Equal(("1", "2"), (_game.Ui.TextOf("techtree_tech_lvl"), _game.Ui.TextOf("techtree_tech_cost")));

        (int Level, bool Shines) Technology() => (
            _game.Global.TechTree.TechMap["value_planks"].level,
            _game.Ui.Find("tech_normal_design").Require<Shine>().Enabled);
    }

    // Collecting puts the achievement back among those in progress, but not while the player has the list in view.
    [Fact]
    public void Finished_achievements_come_first_and_the_rows_stay_in_place_while_the_list_is_open()
    {
        Produce("stone", 150);
        Open();
        Assert.Equal(["Stone", "Planks"], Titles());
        var collect = _game.Ui.Find("RewardButton").Require<AnchoredRect>().ScreenRect.Center;

        _game.Pointer.Click(collect);
        _game.Run(0.5);
        // Stone is now in progress at 150/200 and planks are finished at 600/500. A fresh sort
        // would swap the rows, but the open list must keep them.
        Produce("planks", 600);
        Assert.Equal(["Stone", "Planks"], Titles());
        Assert.Equal(1, _game.Wallet.Get("skillpoint"));

        // Opening the screen again sorts the list, which brings the finished planks to the top.
        _game.Ui.Click("Research/button_close");
        Open();
        Assert.Equal(["Planks", "Stone"], Titles());
    }

    [Fact]
    public void The_bonus_is_written_as_the_language_shown_writes_numbers()
    {
        TR.LoadAndSetTranslations("de");
        Open();
        Assert.Equal("Dann: ×1,12", _game.Ui.TextOf("techtree_tech_bonus"));
    }

    /// <summary>
    /// At 36 units a point, 5 points fill 180. At 10 points the second era has begun and nothing is
    /// left to veil; 99 points stop at the 720 of two eras.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 360, 360)]
    [InlineData(5, 180, 360, 360)]
    [InlineData(10, 360, 720, 0)]
    [InlineData(99, 720, 720, 0)]
    public void The_era_bar_fills_with_the_points_and_veils_the_eras_not_begun(
        double points, float filled, float veilStart, float veilWidth)
    {
        _game.Global.TotalProduction.Set("erapoint", points);
        Open();

        var filling = _game.Ui.Find("techtree_era_progress").Require<AnchoredRect>().ScreenRect;
        var veil = _game.Ui.Find("techtree_era_overlay").Require<AnchoredRect>().ScreenRect;
        // The veil's start is measured from the bar's left edge, so the numbers hold wherever the
        // bar lies on the screen.
        Assert.Equal((filled, veilStart, veilWidth), (filling.Width, veil.X - filling.X, veil.Width));
    }

    /// <summary>
    /// The mark lies at 10 points, the year 1785. With 10.5 points the year runs on to 1786 while
    /// the era level is still 1, and that gap is what the hint explains.
    /// </summary>
    [Theory]
    [InlineData("en", "Era II: explore new land", "1785 has come: explore the land under the clouds, and Era II begins.")]
    [InlineData("de", "Epoche II: Erkunde Neuland", "1785 ist erreicht: Erkunde das Land unter den Wolken, dann beginnt Epoche II.")]
    public void Past_an_eras_mark_the_year_says_that_exploring_begins_the_era(string language, string badge, string hint)
    {
        TR.LoadAndSetTranslations(language);
        _game.Global.TotalProduction.Set("erapoint", 10.5);
        _game.Global.Achievements.UpdateEraData();
        Open();
        Assert.Equal(("1786", badge), (_game.Ui.TextOf("year_text"), _game.Ui.TextOf("era_text")));
        Assert.Equal(hint, _game.Ui.TextOf("era_hint"));
        Assert.Equal(badge, _game.Ui.TextOf("techtree_era_title").Trim());

        // The screen is still open here, so its texts must follow the change of era without being
        // opened again.
        _game.Global.Achievements.SetCurrentEraLevel(2);
        Assert.Equal(TR._("era2_detailed"), _game.Ui.TextOf("era_text"));
        Assert.Equal($"{TR._("era2")}: 1786", _game.Ui.TextOf("techtree_era_title").Trim());
        Assert.DoesNotContain("1785", _game.Ui.TextOf("era_hint"));
    }

    [Fact]
    public void In_every_window_each_list_says_what_pays_for_it_and_what_it_pays()
    {
        Open();
        foreach (var (width, height) in AuditedWindows.All)
        {
            _game.Stage.Screen.Resize(width, height);
            _game.Step(2);
            Assert.Equal(
                [
                    TR._("research_achievements_hint", "erapoint_valley", "skillpoint_valley"),
                    TR._("research_technologies_hint", "skillpoint_valley"),
                ],
                _game.Ui.FindAll("Research/hint").Select(hint => hint.Require<Label>().Text));
        }

        _game.AssertEverythingFits();
    }

    [Fact]
    public void Neither_the_open_screen_nor_the_badge_is_carried_into_another_level()
    {
        // A finished achievement lights the badge, so that there is something the new level could
        // wrongly take over.
        Produce("stone", 150);
        Open();

        _game.EnterLevel("level1");
        _game.Step();

        Assert.False(_game.Ui.IsVisible("Research"));
        Assert.False(_game.Ui.IsVisible("achievement_finished_indicator"));
    }

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Returns the titles in the order in which the rows are found, which the tests take as the
    /// order of the list.
    /// </summary>
    private List<string> Titles() =>
        _game.Ui.FindAll("achievement_title").ConvertAll(title => title.Require<Label>().Text);

    private void Open()
    {
        _game.Ui.Click("button_research");
        _game.Run(0.5);
    }

    /// <summary>
    /// Sets the total to the amount instead of adding to it, then broadcasts the production and
    /// steps a frame before anything is read.
    /// </summary>
    private void Produce(string good, double amount)
    {
        _game.Global.TotalProduction.Set(good, amount);
        HVMessenger.Broadcast("produced", good, amount);
        _game.Step();
    }
}
