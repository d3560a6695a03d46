/*
 * Tests the cards that open for buildings, lines and areas: what they show, what their buttons do,
 * and how they open and close. MapTest supplies the running game and its objects; each test sets
 * levels, money or locks, opens a card and reads its elements. The content is changed first so
 * that milestones, gem rewards and a year requirement exist to be shown.
 */
namespace Wagonway.Game.Tests;

/// <summary>
/// Both replacements of the initial level keep the text they match, so the second still finds it.
/// Together they give a milestone each 5 levels that pays in cash. The other changes pay level / 5
/// of it, double production at each milestone, let a refinery use 2 units for each it makes, and
/// tie the area to the year 1760.
/// </summary>
public sealed class PopupTests() : MapTest(TestContent.Fixture()
    .Replace(Level, "initialLevel: 1", "initialLevel: 1\n      extraEachNthLevel: 5")
    .Replace(Level, "initialLevel: 1", "initialLevel: 1\n      extraEachNthLevelResource: cash")
    .Replace(Level, "{era1: 0, era2: 0}", "{era1: level / 5, era2: 0}")
    .Replace(Level, "{era1: level, ", "{era1: level * 2^math.floor(level / 5), ")
    .Replace(Level, "10 * level}, era2", "10 * level * upgradeCostModifier}, era2")
    .Replace(Level, "    canConsumeResource: true\n", "    canConsumeResource: true\n    consumeAmountFactor: 2\n")
    .Replace(Level, "unlockCosts: {penny: 80}", "unlockCosts: {penny: 80}, unlockRequirements: {year: 1760}"))
{
    /// <summary>
    /// It has to be a constant, because the arguments for the base constructor can't use instance
    /// members.
    /// </summary>
    private const string Level = "Configs/level0.yaml";

    /// <summary>
    /// The bar measures the way from the last milestone: (7 - 5) / 5 = 0.4 and (9 - 5) / 5 = 0.8,
    /// and at 10 it starts again at 0. The bonus belongs to the milestone ahead, so it is 10 / 5 =
    /// 2 and then 15 / 5 = 3.
    /// </summary>
    [Theory]
    [InlineData(7, "7 / 10", 0.4f, "×2 ", "+2 ")]
    [InlineData(9, "9 / 10", 0.8f, "×2 ", "+2 ")]
    [InlineData(10, "10 / 15", 0, "×2 ", "+3 ")]
    public void The_next_milestone_shows_its_rewards(int level, string way, float bar, string boost, string bonus)
    {
        Camp.Level = level;
        Game.Open(Camp);
        Assert.Equal($"Lumber Camp LVL {level}", Ui.TextOf("title_main"));
        Assert.Equal(way, Ui.TextOf("progress_level_text"));
        // The bar is filled by scaling its picture, so the scale is the share reached.
        Assert.Equal(bar, Part<Image>(Ui.Find("popup_production"), "progress_level").Transform.LocalScale.X);
        Assert.StartsWith(boost, Ui.TextOf("next_step_income_boost"));
        Assert.StartsWith(bonus, Ui.TextOf("next_step_cash_gain"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void A_title_of_a_high_level_keeps_clear_of_the_close_button(string language)
    {
        TR.LoadAndSetTranslations(language);
        Camp.Level = 1000;
        Game.Open(Camp);

        var (title, cross) = (Ui.Find("popup_production/title_main"), Ui.Find("popup_production/button_close"));
        // Only the lower bound matters: the gap must be at least 8. The overflow is checked apart,
        // since text can run out of a rectangle that itself keeps clear.
        Assert.InRange(RectOf(cross).Min.X - RectOf(title).Max.X, 8, float.MaxValue);
        Assert.False(title.Require<Label>().Overflows);
    }

    [Fact]
    public void The_popups_of_locked_objects_hold_no_undefined_numbers()
    {
        foreach (var locked in new UpgradeAndLockable[] { Sawmill, Game.Find<Transport>("line_sawmill") })
        {
            locked.OnTap();
            Game.Step();
            var popup = Game.Global.Popups.Single(candidate => candidate!.IsActive);
            // A growth factor measured against no production could come out as NaN or infinite, so
            // a locked object must show ×0.
            Assert.StartsWith("×0 ", Part<Label>(popup, "next_step_income_boost").Text);
            Assert.All(popup!.GetAllInChildren<Label>(true), label => Assert.DoesNotMatch("NaN|Inf|∞", label.Text));
            Assert.StartsWith("Unlock", Ui.TextOf("button_upgrade_text"));
            Assert.False(Ui.IsVisible("premium_upgrade_toggler"));
        }
    }

    /// <summary>
    /// With a consumption factor of 2, one log becomes half a plank. At three pennies a plank, that
    /// is worth 1.5.
    /// </summary>
    [Fact]
    public void A_refinery_shows_what_one_unit_of_input_becomes()
    {
        Game.Open(Sawmill);
        Assert.Equal(("1 ", "0.5 "), (Ui.TextOf("res_in"), Ui.TextOf("res_out")));
        Assert.StartsWith("1.5 ", Ui.TextOf("text_value"));
    }

    /// <summary>
    /// While the line sells, no logs reach the sawmill, so the advice is to store them. Once it
    /// stores them they arrive, but too few, so the advice is to upgrade the supply.
    /// </summary>
    [Theory]
    [InlineData("sell", "Waiting for <sprite name=logs>. Set the line that brings it to Store!")]
    [InlineData("store", "It gets too few <sprite name=logs>. Upgrade what brings them first!")]
    public void A_starved_refinery_says_whether_its_input_is_sold_or_too_little(string mode, string warning)
    {
        // At level 50 the sawmill asks for far more logs than the camp makes at level 1, so it
        // starves in both modes.
        Sawmill.DoUnlock(false);
        (Sawmill.Level, Line.Level, Game.Find<Transport>("line_sawmill").Level) = (50, 1, 10);
        Line.OnPopupUIEvent(mode, firstRun: true);
        Game.Step();
        Game.Open(Sawmill);
        Assert.True(Ui.IsVisible("group_limit"));
        Assert.Equal(warning, Ui.TextOf("text_limit"));
        // Upgrading a starved refinery would gain nothing, so its sign must not invite it.
        Assert.False(Shows(Sawmill.InWorldUI, "levelup_arrow"));
    }

    [Fact]
    public void Upgrades_can_be_paid_in_gems()
    {
        Game.Wallet.Set("penny", 0);
        Game.Wallet.Set("cash", 3);
        Game.Open(Camp);
        Ui.Click("button_upgrade");
        // The three units of cash are not touched while the card is set to pennies, so the click
        // has no effect.
        Assert.Equal(1, Camp.Level);

        Ui.Click("premium_upgrade_toggler");
        Assert.Equal("Upgrade <sprite name=cash> 1", Ui.TextOf("button_upgrade_text"));
        Ui.Click("button_upgrade");
        Assert.Equal((2, 2.0), (Camp.Level, Game.Wallet.Get("cash")));
    }

    [Fact]
    public void A_line_can_store_once_the_refinery_of_its_goods_is_open_and_forgets_that_with_its_level()
    {
        var line = Game.Open(Line);
        // The sawmill is still locked, so the click must leave the line selling.
        Ui.Click("group_store");
        Assert.Equal(UpgradeAndLockable.NodeMode.SELL, line.CurrentMode);
        Assert.Equal("Locked", Ui.TextOf("group_store_main_text"));

        Sawmill.DoUnlock(false);
        // Nothing in this level refines planks, so opening their line isn't enough to let it store
        // them.
        var planks = Game.Find<Transport>("line_sawmill");
        planks.DoUnlock(false);
        Game.Open(planks);
        Assert.Equal(("Locked", "needs a refinery"), (Ui.TextOf("group_store_main_text"), Ui.TextOf("group_store_sub_text")));

        Game.Open(line);
        Ui.Click("group_store");
        Assert.True(Ui.IsVisible("image_store_active") && Shows(line.InWorldUI, "icon_store"));
        Ui.Click("group_sell");
        Assert.Equal(UpgradeAndLockable.NodeMode.SELL, line.CurrentMode);

        line.config.canSwitchMode = false;
        line.OnPopupUIEvent("store", true);
        Game.Step();
        Assert.False(Ui.IsVisible("group_store"));

        // The line remembers that storing was allowed, even when the sawmill is locked again. Only
        // Init, which sets the line up anew, clears that.
        Sawmill.IsLocked = true;
        Assert.True(line.IsPlaceInWarehouseAllowed());
        line.Init(line.Name, line.config, line.Points);
        Assert.False(line.IsPlaceInWarehouseAllowed());
    }

    [Fact]
    public void A_lines_card_says_where_its_cart_is_and_what_its_goods_sell_for()
    {
        var planks = Game.Find<Transport>("line_sawmill");

        // Until it opens with the sawmill, the line's cart stands there.
        planks.OnTap();
        Game.Run(0.3);
        Assert.Equal("At: Sawmill", Ui.TextOf("text_transport_destination"));
        string price = CMUtils.NiceNumber(Game.Global.Resources.GetAutoConvertFactor("planks"));
        Assert.Equal($"{price} <sprite name=penny> each", Ui.TextOf("transport_sell_sub"));

        Game.Open(Line);
        // The cart has no destination at times, so the test waits for one before it reads the
        // name.
        Game.RunUntil(() => Line.DestinationNode is not null);
        Assert.Equal($"To: {TR._(Line.DestinationNode!.Config.popupTitleMain)}", Ui.TextOf("text_transport_destination"));
    }

    [Fact]
    public void An_area_shows_which_of_its_year_and_its_cost_is_missing()
    {
        // The year 1760 is already reached, so only the cost is missing and only the cost is
        // marked.
        Game.Wallet.Set("penny", 0);
        var area = Game.Open(Meadows);
        Assert.Equal(area.requirementUnfulfilled, Part<Label>(area.InWorldUI, "cost").Color);
        Assert.Equal(Color.Gray, Part<Image>(area.InWorldUI, "unlock_button").Color);
        Assert.Equal("Year 1760", Ui.TextOf("popup_area/requirement_year"));
        Assert.True(Ui.IsVisible("requirement_fulfilled_icon"));

        // Now it is the other way round: the money is there and the year is missing. The click
        // must leave the area closed.
        area.Config.unlockRequirements!["year"] = 1761;
        Game.Give("penny", 1000);
        Game.Step();
        Ui.Click("button_upgrade");
        Assert.True(area.Visible);
        Assert.False(Ui.IsVisible("requirement_fulfilled_icon"));
    }

    [Fact]
    public void The_year_of_an_area_is_written_in_the_colours_of_the_theme()
    {
        var area = Game.Open(Meadows);
        // The labels are kept and read again after the change, so the colours have to change on
        // the elements already shown.
        var (onWidget, inPopup) = (
            Part<Label>(area.InWorldUI, "requirement_year"), Part<Label>(Ui.Find("popup_area"), "requirement_year"));
        Assert.Equal((Theme.Gain, Theme.Gain), (onWidget.Color, inPopup.Color));

        area.Config.unlockRequirements!["year"] = 1761;
        Game.Step();
        // A missing year differs by place: ink on the widget, the warning colour in the popup.
        Assert.Equal((Palette.Ink, area.requirementUnfulfilled), (onWidget.Color, inPopup.Color));
        Assert.Equal(0, onWidget.OutlineWidth);
    }

    [Fact]
    public void One_popup_is_open_at_a_time_on_the_side_away_from_its_object()
    {
        Game.Pointer.ClickWorld(Camp.Transform.Position);
        Assert.Equal(["popup_production"], OpenPopups);
        // The camp lies to the left, so its card opens on the right. The sawmill below is the
        // opposite case, with a card that ends before 480.
        Assert.True(RectOf(Ui.Find("popup_production")).X > 800);

        Ui.Click(Line.InWorldUI!);
        Assert.Equal(["popup_transport"], OpenPopups);
        Assert.Equal(Line.Marker!.Transform.Position, Game.Global.Selection.Transform.Position);

        // A drag that starts on the map moves it and must not count as a click, which would drop
        // the selection.
        Game.Pointer.Drag(new Vector2(600, 200), new Vector2(560, 200));
        Assert.True(Game.Global.Selection.IsActive);
        Ui.Click("button_close");
        Game.Pointer.QuickClick(Camera.Main!.WorldToScreen(Sawmill.Transform.Position).AsVector2());
        Assert.Equal(["popup_refinery"], OpenPopups);
        Assert.True(RectOf(Ui.Find("popup_refinery")).Max.X < 480);
    }

    /// <summary>
    /// The cross, the escape key, a press on the bare map and the way back to the levels must end
    /// alike: no open popup and no selection.
    /// </summary>
    [Theory]
    [InlineData("cross")]
    [InlineData("escape")]
    [InlineData("map")]
    [InlineData("level")]
    public void A_popup_takes_the_selection_with_it_when_it_closes(string way)
    {
        // Just below the widget lies the area that answers the press; the release must not close the popup again.
        Game.Pointer.ClickWorld(Camp.Marker!.Transform.Position - new Vector3(0.3f, 0.1f, 0));
        Game.Run(0.3);
        Assert.Equal(["popup_production"], OpenPopups);

        Action close = way switch
        {
            "cross" => () => Ui.Click("button_close"),
            "escape" => () => Game.Pointer.Type(KeyCode.Escape),
            "map" => () => Game.Pointer.Click(new Vector2(600, 200)),
            _ => Game.App.OnBack,
        };
        close();
        Game.Step();
        Assert.Empty(OpenPopups);
        Assert.False(Game.Global.Selection.IsActive);
    }

    [Fact]
    public void A_click_on_a_popup_never_reaches_the_building_below()
    {
        Game.Pointer.ClickWorld(Camp.Transform.Position);
        Game.Run(0.3);
        var sawmill = Camera.Main!.WorldToScreen(Sawmill.Transform.Position).AsVector2();
        // Makes sure that the card really covers the sawmill; otherwise the click would prove
        // nothing.
        Assert.True(RectOf(Ui.Find("popup_production")).Contains(sawmill));
        Game.Pointer.Click(sawmill);
        // Had the click gone through, the sawmill's card would have replaced the camp's.
        Assert.Equal(Camp, Game.Global.UIPopupProduction.Source);
        Assert.Equal(["popup_production"], OpenPopups);
    }
}
