/*
 * Checks the small widgets that float over buildings and lines on the map: where they stand, what
 * they show, when they appear, and how they and the effects around them are reused. Each test
 * changes the game's state directly, runs one or more frames so that the widgets catch up, and
 * reads the parts of InWorldUI by name. The buildings, the line and the game itself come from the
 * MapTest base.
 */
namespace Wagonway.Game.Tests;

/// <summary>
/// The sawmill gets tutorial id 4 and the quarry 5, while the camp has none; the test of pooled
/// widgets relies on all three.
/// </summary>
public sealed class WidgetTests() : MapTest(TestContent.Fixture()
    .Replace("Configs/level0.yaml", "  sawmill_001:\n", "  sawmill_001:\n    tutorialId: 4\n")
    .Replace("Configs/level0.yaml", "  quarry_001:\n", "  quarry_001:\n    tutorialId: 5\n"))
{
    [Fact]
    public void A_widget_stands_on_its_marker_while_that_is_on_screen_and_the_camera_is_near()
    {
        var camera = Camera.Main!;
        var marker = camera.WorldToScreen(Camp.Marker!.Transform.Position);
        Assert.Equal(marker.X, RectOf(Camp.InWorldUI).Center.X, 0.5);
        Assert.Equal(marker.Y, RectOf(Camp.InWorldUI).Y, 0.5);

        // The first two cases sit on either side of the zoom limit, shown at 9.99 and hidden at
        // 10. The other two keep the zoom and move the camera until the marker has left the
        // screen, between x = 6 and x = 7.
        foreach (var (size, x, isShown) in new[] { (9.99f, 0, true), (10, 0, false), (9, 6, true), (9, 7, false) })
        {
            camera.OrthographicSize = size;
            camera.Transform.Position = camera.Transform.Position with { X = x };
            Game.Step();
            Assert.Equal(isShown, Shows(Camp.InWorldUI, "level"));
        }
    }

    [Fact]
    public void A_widget_that_comes_back_into_view_is_placed_and_filled_in_the_same_frame()
    {
        Game.UnlockEverything();
        Camp.Level = 7;
        Game.LookAt(Game.Find<Node>("quarry_001"));
        Camera.Main!.Transform.Position = new Vector3(0, 0, WorldDepth.Camera);
        // One frame has to do both jobs, or the widget would flash up in an old place or with an
        // old level.
        Game.Step();
        Assert.Equal("7", Part<Label>(Camp.InWorldUI, "level").Text);
        Assert.Equal(240, RectOf(Camp.InWorldUI).Center.X, 0.5);
    }

    [Fact]
    public void Widgets_follow_the_lock_the_clouds_and_the_wallet()
    {
        Assert.Equal("50 ", Part<Label>(Sawmill.InWorldUI, "cost").Text);
        Assert.Equal("penny", Part<Image>(Sawmill.InWorldUI, "icon_cost").Sprite?.Name);
        // The sawmill's line has no widget while the sawmill is locked, and the quarry has none
        // while clouds cover it.
        Assert.Null(Game.Find<Transport>("line_sawmill").InWorldUI);
        Assert.Null(Game.Find<Node>("quarry_001").InWorldUI);
        Assert.True(Shows(Camp.InWorldUI, "levelup_arrow"));

        Sawmill.DoUnlock(false);
        // Nine pennies are too few for the camp's next level, so its arrow must go.
        Game.Wallet.Set("penny", 9);
        Game.Step();
        Assert.False(Shows(Camp.InWorldUI, "levelup_arrow"));
        Assert.Equal("widget_transport", Game.Find<Transport>("line_sawmill").InWorldUI?.Name);
        // The part names run against their contents: icon_res_out shows the logs that go in and
        // icon_res_in the planks that come out. What counts is that the input stands on the left.
        var input = Part<Image>(Sawmill.InWorldUI, "icon_res_out");
        var output = Part<Image>(Sawmill.InWorldUI, "icon_res_in");
        Assert.Equal(("logs", "planks"), (input.Sprite?.Name, output.Sprite?.Name));
        Assert.True(RectOf(input.Entity).X < RectOf(output.Entity).X);

        Game.Give("penny", 1000);
        // Opening the meadows removes their own widget, uncovers the quarry and brings up the
        // camp's era button.
        Meadows.DoUnlock();
        Game.Step();
        Assert.Null(Meadows.InWorldUI);
        Assert.NotNull(Game.Find<Node>("quarry_001").InWorldUI);
        Assert.True(Shows(Camp.InWorldUI, "era_up_button"));
        Assert.Equal("button_green", Part<Image>(Camp.InWorldUI, "era_up_button").Sprite?.Name);
    }

    [Theory]
    [InlineData(200, 1, false, true)]
    [InlineData(1, 200, true, false)]
    public void Only_the_part_that_holds_a_chain_back_shows_the_upgrade_arrow(
        int campLevel, int lineLevel, bool isCampInvited, bool isLineInvited)
    {
        var line = Game.Find<Transport>("line_lumber_camp");
        (Camp.Level, line.Level) = (campLevel, lineLevel);
        // With a billion pennies both upgrades can be paid for, so only the balance between camp
        // and line decides on the arrow.
        Game.Give("penny", 1e9);
        Game.Step();
        Assert.Equal(
            (isCampInvited, isLineInvited),
            (Shows(Camp.InWorldUI, "levelup_arrow"), Shows(line.InWorldUI, "levelup_arrow")));
    }

    [Fact]
    public void A_held_upgrade_button_stops_where_the_line_becomes_the_limit_and_a_new_press_goes_on()
    {
        var line = Game.Find<Transport>("line_lumber_camp");
        line.Level = 1;
        Game.Give("penny", 1e9);
        Game.Open(Camp);
        Game.Ui.Hold("button_upgrade", 3);
        int held = Camp.Level;
        // The hold may end a little short of the line's rate: for a line of 400 a second, 399 is
        // enough. The next check, one level lower, shows that it didn't run on past the first
        // level that reaches the line.
        Assert.True(Camp.getProductionPerSecond(0) >= line.getProductionPerSecond(0) * 0.9975);
        Assert.True(Camp.getProductionPerSecond(-1) < line.getProductionPerSecond(0));
        Assert.Equal("Held upgrades stop here. Its line is the limit. Upgrade the line first!", Game.Ui.TextOf("text_limit"));

        // The note about the stop goes after a while, but the limit remains and so does its text.
        Game.Run(2);
        Assert.Equal("Its line is the limit. Upgrade the line first!", Game.Ui.TextOf("text_limit"));

        // The stop ends only the hold that ran into it, so a fresh click still buys one level.
        Game.Ui.Click("button_upgrade");
        Assert.Equal(held + 1, Camp.Level);
    }

    [Fact]
    public void Where_a_line_carries_just_what_its_building_makes_the_line_shows_the_upgrade_arrow()
    {
        var line = Game.Find<Transport>("line_lumber_camp");
        line.Level = 2;
        // The camp makes as much a second as it has levels, so the line's rate serves as the level
        // that matches it. The assertion below guards that assumption, and the tie must go to the
        // line.
        Camp.Level = (int)line.getProductionPerSecond(0);
        Assert.Equal(line.getProductionPerSecond(0), Camp.getProductionPerSecond(0));
        Game.Give("penny", 1e9);
        Game.Step();
        Assert.Equal((false, true), (Shows(Camp.InWorldUI, "levelup_arrow"), Shows(line.InWorldUI, "levelup_arrow")));
    }

    [Fact]
    public void A_pooled_widget_takes_the_tutorial_id_of_its_present_owner()
    {
        var (quarry, widget) = (Game.Find<Node>("quarry_001"), Sawmill.InWorldUI!);
        Assert.Equal(widget, TutorialObject.Find(4)?.Entity);

        HandOver(Sawmill, quarry);
        Assert.Equal(widget, TutorialObject.Find(5)?.Entity);
        Assert.Null(TutorialObject.Find(4));

        Camp.IsLocked = true;
        HandOver(quarry, Camp);
        // The camp has no tutorial id, so the component has to be gone; if it stayed, id 5 would
        // point at the wrong building.
        Assert.Null(widget.Get<TutorialObject>());

        void HandOver(Node from, Node to)
        {
            (from.IsHidden, to.IsHidden) = (true, false);
            // Hiding the old owner and resetting it gives the widget back to the pool. The new
            // owner may draw another one first, so it gets up to three tries before the assertion.
            from.ResetInWorldUI();
            for (int tries = 0; tries < 3 && to.InWorldUI != widget; tries++)
            {
                to.ResetInWorldUI();
            }

            Assert.Equal(widget, to.InWorldUI);
        }
    }

    [Theory]
    [InlineData(0, 0, "104_green_small")]
    [InlineData(33, 0.33f, "104_green_small")]
    [InlineData(50, 0.5f, "104_orange_small")]
    [InlineData(70, 0.7f, "104_red_small")]
    [InlineData(250, 1, "104_red_small")]
    public void A_line_shows_how_full_it_is(double load, float fill, string sprite)
    {
        // The load reads as a percentage of the line's room: 33 fills 0.33, and 250 is cut off at
        // 1. The colour changes to orange somewhere above 33 and up to 50, and to red above 50 and
        // up to 70.
        Line.Storage.Set("logs", load);
        Line.RefreshUI();
        Assert.Equal(fill, Part<Slider>(Line.InWorldUI, "progress").Value);
        Assert.Equal(sprite, Part<Image>(Line.InWorldUI, "progress_image").Sprite?.Name);
        // An empty line shows a train in place of the goods.
        Assert.Equal((load > 0, load == 0), (Shows(Line.InWorldUI, "icon_res"), Shows(Line.InWorldUI, "icon_train")));
    }

    [Fact]
    public void Dragging_or_scrolling_on_a_widget_moves_the_map_and_opens_nothing()
    {
        var start = RectOf(Camp.InWorldUI).Center;
        Game.Pointer.Drag(start, start + new Vector2(200, 0));
        // The map follows the pointer, so dragging 200 pixels to the right takes the camera left,
        // to x = -5.
        Assert.Equal(-5, Camera.Main!.Transform.Position.X, 0.01);
        // The widget has moved along with the map, so its place is read again before scrolling on
        // it.
        Game.Pointer.Scroll(RectOf(Camp.InWorldUI).Center, 2);
        Game.Run(1);
        Assert.True(Camera.Main.OrthographicSize < 8);
        Assert.Empty(OpenPopups);
    }

    // Wherever the map has been dragged, the wallet's figures are not mixed with a building's.
    [Fact]
    public void A_number_that_rises_into_the_HUD_s_top_band_is_not_drawn_there()
    {
        Game.Global.IsUpdateSimulationPaused = true;
        foreach (var (below, isDrawn) in new[] { (0.75f, false), (0.2f, true) })
        {
            var camera = Camera.Main!;
            // The camera goes below the camp by a share of half the screen's height. At 0.75 the
            // camp stands three quarters of the way from the centre to the top edge and its number
            // rises into the band; at 0.2 it stays clear.
            camera.Transform.Position = Camp.Transform.Position with
            {
                Y = Camp.Transform.Position.Y - (camera.OrthographicSize * below),
                Z = camera.Transform.Position.Z,
            };
            Game.Step(2);
            Camp.SpawnNumber(5, "logs");
            Game.Run(0.5);
            Assert.Equal(isDrawn, Ui.Find("UIObjFloatingNumber").GetInChildren<Label>() is { Enabled: true });
            // The number must have ended before the next round, because it is looked up by name.
            Game.Run(1);
        }
    }

    [Fact]
    public void Effects_and_numbers_end_by_themselves()
    {
        string[] names = ["UIPFX_Stars1", "UIPFX_CoinsGravity", "UIPFX_Coins"];
        Game.Global.IsUpdateSimulationPaused = true;
        // The second round has to reuse the objects of the first: four effects play in the
        // interface each time, and the count below must still be four, not eight.
        for (int round = 0; round < 2; round++)
        {
            Array.ForEach(names, Camp.SpawnUIPFX);
            UIParticles.SpawnUIPFx(UIParticles.Stars, new Vector3(100, 100, 0));
            Camp.SpawnPFX("PFX_Sale");
            Camp.SpawnUIFloatingNumber("cash", 3);
            Camp.SpawnNumber(-1500, "logs");
            Game.Run(0.2);
            // The four interface effects and PFX_Sale on the map make five.
            Assert.Equal(5, Game.Stage.FindAll<ParticleEffect>().Count(effect => effect.ParticleCount > 0));
            Assert.Equal("+3  <sprite name=cash>", Ui.TextOf("UIFloatingNumber"));
            Assert.Contains("-1.5 k <sprite name=logs>", Ui.Texts());

            Game.Run(2);
            Assert.Empty(Game.Stage.FindAll<ParticleEffect>());
            Assert.False(Ui.IsVisible("UIFloatingNumber") || Ui.IsVisible("UIObjFloatingNumber"));
            Assert.Equal(4, Game.Global.UIPFX.Children.Count);
        }
    }
}
