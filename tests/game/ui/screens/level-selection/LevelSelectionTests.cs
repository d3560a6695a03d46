/*
 * Drives the list of regions through its locked, unlocked and already entered states. The
 * constructor leaves each test at the open list with level0 active before it and level1 still
 * locked, and Marks turns what is visible there into a list that can be compared. Analytics events
 * are cleared just before the step under test, so that only its own are judged.
 */
namespace Wagonway.Game.Tests;

public sealed class LevelSelectionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing();

    public LevelSelectionTests()
    {
        _game.CollectIdleCash();
        // A quarter of the 1 M logs that level1 asks for, so it stays locked and the popup has
        // progress to show.
        _game.Global.TotalProduction.Set("logs", 250_000);
        _game.Ui.Click("button_regions");
    }

    [Fact]
    public void A_locked_level_only_shows_what_it_takes_and_Escape_leads_back_step_by_step()
    {
        Assert.Equal(["outline_level0", "requirements_level1", "icon_lock_level1"], Marks());
        Assert.False(_game.Ui.IsVisible("level_level2"));
        _game.Outside.Events.Clear();

        _game.Ui.Click("icon_lock_level1");
        Assert.Equal("The Highlands", _game.Ui.TextOf("requirement_popup_title"));
        Assert.Equal("Logs: 250 k of 1 M", _game.Ui.TextOf("requirement_popup/requirement_text"));
        // The language changes while the popup is open, so its text has to follow without being
        // opened again.
        TR.LoadAndSetTranslations("de");
        Assert.Equal("Holz: 250 k von 1 M", _game.Ui.TextOf("requirement_popup/requirement_text"));
        Assert.Empty(_game.Outside.Events);

        _game.Pointer.Type(KeyCode.Escape);
        Assert.False(_game.Ui.IsVisible("requirement_popup"));
        // No level is active while the list is open; the first Escape closes only the popup, and
        // the second returns to level0.
        Assert.Null(_game.App.activeLevelId);
        _game.Pointer.Type(KeyCode.Escape);
        Assert.Equal("level0", _game.App.activeLevelId);
    }

    [Fact]
    public void Only_the_first_entry_into_a_level_is_prepared_and_reported()
    {
        _game.Global.GameTime.DoLevelUnlockCheat("level1");
        _game.Run(1.1);
        Assert.Equal(["outline_level0", "path_level1", "enter_button_level1"], Marks());

        _game.Outside.Events.Clear();
        _game.Ui.Click("enter_button_level1");
        _game.CollectIdleCash();
        Assert.Equal("level1.area0", _game.Global.PremiumShop.LatestUnlockedArea);
        Assert.Equal(
            ["progression Complete level0", "progression Start level1", "progression Start level1:Era1"], Sent());

        _game.Ui.Click("button_regions");
        // Once entered, level1 has lost its enter button and carries the outline, while level0
        // shows none of the marks.
        Assert.Equal(["outline_level1", "path_level1"], Marks());
        _game.Outside.Events.Clear();
        _game.Ui.Click("picture_level0");
        Assert.Equal("level0", _game.App.activeLevelId);
        Assert.Empty(Sent());

        List<string> Sent() => _game.Outside.Sent("game-analytics").FindAll(sent => sent.Contains("progression"));
    }

    [Fact]
    public void A_start_at_the_list_has_no_way_back()
    {
        // The unlock is made from inside level0, and the restart then comes up at the list. With
        // no level entered before it, there is nothing for a back button to lead to.
        _game.Ui.Click("button_back");
        _game.CollectIdleCash();
        _game.Global.GameTime.DoLevelUnlockCheat("level1");
        _game.Restart();

        Assert.True(_game.Ui.IsVisible("enter_button_level1"));
        Assert.False(_game.Ui.IsVisible("button_back"));
    }

    public void Dispose()
    {
        _game.Dispose();
        // Read after the disposal, so problems reported while the game shuts down fail the test as
        // well.
        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Levels form the outer loop and prefixes the inner one, so expected lists go level by level,
    /// and within a level in the order of the prefixes: path_level1 comes before
    /// enter_button_level1.
    /// </summary>
    private List<string> Marks() =>
    [
        .. from level in CMConfig.Instance.Global.levels.Keys
           from mark in (string[])["outline_", "path_", "enter_button_", "requirements_", "icon_lock_"]
           where _game.Ui.IsVisible(mark + level)
           select mark + level,
    ];
}
