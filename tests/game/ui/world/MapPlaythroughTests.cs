/*
 * Plays the fixture from the first start with clicks, holds, drags and keys, as a player would,
 * and then checks that leaving for the level list and returning keeps the map's widgets. The first
 * test follows one chain of steps, each of which needs the one before it.
 */
namespace Wagonway.Game.Tests;

public sealed class MapPlaythroughTests
{
    [Fact]
    public void A_region_is_played_by_pointer_alone()
    {
        using var game = new TestGame(TestContent.Fixture().Append("Configs/level0.yaml", "firstLevelAfterUnlock: 1"));
        var ui = game.Ui;
        game.Run(1);
        // This game begins before the level does, so the terms have to be ticked and accepted
        // before it simulates.
        ui.Click("toggle_accept");
        ui.Click("button_accept");
        game.RunUntil(() => game.App.IsSimulating);
        game.Give("penny", 1000);
        game.Run(1);

        var camp = game.Find<Node>("lumber_camp_001");
        game.Pointer.ClickWorld(camp.Transform.Position);
        ui.Click("button_upgrade");
        Assert.Equal(2, camp.Level);
        ui.Hold("button_upgrade", 1.3);
        // Holding the button repeats the upgrade. The range leaves room for the exact number of
        // repeats.
        Assert.InRange(camp.Level, 6, 8);
        ui.Click("button_close");

        var sawmill = game.Find<Node>("sawmill_001");
        ui.Click(sawmill.InWorldUI!);
        ui.Click("button_upgrade");
        Assert.False(sawmill.IsLocked);
        game.Pointer.Type(KeyCode.Escape);

        ui.Click(game.Find<Transport>("line_lumber_camp").InWorldUI!);
        // Storing needs the open sawmill from the step before, and only stored logs can become
        // planks.
        ui.Click("group_store");
        game.RunUntil(() => game.Global.TotalProduction.Get("planks") > 0);
        game.Pointer.Click(new Vector2(600, 200));

        var area = game.Find<Area>("area1");
        game.Pointer.Drag(new Vector2(900, 560), new Vector2(300, 160));
        game.Pointer.ClickWorld(area.Transform.Position - new Vector3(3, 3, 0));
        ui.Click("popup_area/button_upgrade");
        // Buying the area must remove it from view, close its popup and drop the selection
        // together.
        Assert.False(area.Visible || game.Global.IsAnyPopupOpen || game.Global.Selection.IsActive);
        Assert.True(game.Find<Node>("quarry_001").IsInWorldUIVisible());
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Leaving_for_the_level_list_closes_the_popup_and_coming_back_restores_the_widgets()
    {
        using var game = TestGame.Playing();
        game.CollectIdleCash();
        game.Open(game.Find<Node>("lumber_camp_001"));
        int widgets = WidgetCount();

        game.Ui.Click("button_regions");
        game.Run(1.5);
        Assert.False(game.Global.IsAnyPopupOpen);
        Assert.Equal(0, WidgetCount());

        game.Ui.Click("button_back");
        // Coming back brings idle cash to collect once more before the widgets are counted.
        game.CollectIdleCash();
        game.Step();
        Assert.Equal(widgets, WidgetCount());
        Assert.Empty(game.Problems);

        int WidgetCount() => UIInWorld.Instance.Entity.GetAllInChildren<UIRoot>().Count;
    }
}
