/*
 * Plays era upgrades through the game's own screens: a test starts a game, prepares it, clicks as
 * a player would and reads back labels, pictures and the wallet. Two screens are covered, the
 * dialog that upgrades one building or line and the introduction that follows the purchase of an
 * area. GrowOld works on the current level, so it has to come after the level is entered and
 * before the dialog is used. Each test owns and disposes its game, and ends by checking that the
 * game has recorded no problems.
 */
namespace Wagonway.Game.Tests;

public sealed class EraScreenTests
{
    [Theory]
    [InlineData("lumber_camp_001", "lumber_camp_picture_era2", "limit_line")]
    [InlineData("line_lumber_camp", "horse_era2", "limit_building")]
    public void An_era_upgrade_becomes_usable_when_its_last_requirement_is_met(string id, string picture, string limit)
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.UnlockEverything();
        GrowOld(game);
        var upgraded = game.Open(game.Find<UpgradeAndLockable>(id));
        // The costs are looked up by the era being left, and are read while the object still
        // stands in it. The test later puts exactly this sum in the wallet.
        double cost = upgraded.config.GetEraUpgradeCostsByEra("era1")["penny"];
        double before = upgraded.getProductionPerSecond(0);
        game.Ui.Click("button_eraUpgrade");
        Assert.Equal(picture, game.Ui.Find("era_upgrade/image_main").Require<Image>().Sprite?.Name);
        // One mark alone, because the money is still missing at this point.
        Assert.Single(game.Ui.FindAll("requirement_reached_check"));
        // Only the end of the label is compared, which leaves room for a caption before the rate.
        Assert.EndsWith(upgraded.RateText(upgraded.Chain.Delivered), game.Ui.TextOf("era_output_now"));

        // Its partner, still in the first era, will hold the modernised object back, and the dialog says so.
        Assert.StartsWith(TR._(limit), game.Ui.TextOf("era_output_limit"));
        Assert.EndsWith(upgraded.RateText(upgraded.RateInNextEra()), game.Ui.TextOf("era_output_limit"));
        // The price can't be paid yet, so this click must change nothing: the lines below still
        // read the open dialog.
        game.Ui.Click("button_era_upgrade");
        game.AssertEverythingFits();
        // The language changes while the dialog is open, so its labels must follow without being
        // opened again.
        TR.LoadAndSetTranslations("de");
        Assert.Contains("Jahr: 1785", game.Ui.Texts());
        // Kept now, because the dialog closes with the upgrade and the promise is compared with
        // the real rate only afterwards.
        string promised = game.Ui.TextOf("era_output_next");

        // With exactly the price in the wallet, a payment leaves only what the lines have earned
        // since. That is why less than half the price must remain at the end; an upgrade that took
        // nothing would leave all of it.
        game.Wallet.Set("penny", cost);
        game.Run(1.1);
        game.Ui.Click("button_era_upgrade");

        Assert.Equal(2, upgraded.EraLevel);
        // The line's case skips this block, which checks the building's art on the map and the
        // picture on its card.
        if (upgraded is Node building)
        {
            game.Run(0.1);
            Assert.Equal("lumber_camp_era2", building.Art?.Asset.Sprite?.Name);
            game.Open(building);
            Assert.Equal(picture, game.Ui.Find("image_main").Require<Image>().Sprite?.Name);
        }

        game.Step();
        Assert.EndsWith(upgraded.RateText(upgraded.Chain.Delivered), promised);
        Assert.True(upgraded.getProductionPerSecond(0) > 10 * before);
        Assert.InRange(game.Wallet.Get("penny"), 0, cost / 2);
        Assert.False(game.Ui.IsVisible("era_upgrade"));
        Assert.Empty(game.Problems);
    }

    // The camp's line holds a modernised camp back until the line is modernised and far ahead.
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(800, 1000, "de")]
    public void The_era_dialogs_button_keeps_its_place_with_and_without_its_warning(
        int width, int height, string language)
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.Stage.Screen.Resize(width, height);
        TR.LoadAndSetTranslations(language);
        game.UnlockEverything();
        GrowOld(game);
        var (camp, line) = (game.Find<Node>("lumber_camp_001"), game.Find<Transport>("line_lumber_camp"));
        List<(string Warning, Rect Button)> seen = [];
        // The first pass sees the line as it is. The assignment that ends the pass puts the line
        // in era 2 at level 300, so the second pass finds a partner that no longer limits the
        // camp.
        for (int time = 0; time < 2; time++)
        {
            game.Open(camp);
            game.Ui.Click("button_eraUpgrade");
            game.AssertEverythingFits();
            var button = game.Ui.Find("button_era_upgrade").Require<AnchoredRect>();
            seen.Add((game.Ui.TextOf("era_output_limit"), button.ScreenRect));
            game.Ui.Click("era_upgrade/button_close");
            (line.EraLevel, line.Level) = (2, 300);
        }

        Assert.StartsWith(TR._("limit_line")!, seen[0].Warning, StringComparison.Ordinal);
        Assert.Equal("", seen[1].Warning);
        // The same rectangle with and without the text means that an empty warning must not let
        // the button move up or down under the player's finger.
        Assert.Equal(seen[0].Button, seen[1].Button);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void An_era_popup_for_an_era_without_tables_stays_closed_instead_of_showing_the_last_rows()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        var popup = game.Global.UIEraUpgrade;
        // A valid opening comes first, so that there are rows which a failed opening could wrongly
        // leave on show.
        popup.Open(nameof(Node), "lumber_camp_001", 1, onUpgrade: null);
        game.Step(2);

        // The farm has no tables for era 9, and the kind of exception doesn't matter. What counts
        // is that nothing becomes visible afterwards and that the next valid call still opens the
        // popup.
        Assert.ThrowsAny<Exception>(() => popup.Open(nameof(Node), "farm_001", 9, onUpgrade: null));
        game.Step(2);
        Assert.False(game.Ui.IsVisible("era_upgrade"));

        popup.Open(nameof(Node), "farm_001", 1, onUpgrade: null);
        game.Step(2);
        Assert.True(game.Ui.IsVisible("era_upgrade"));
        Assert.Empty(game.Problems);
    }

    // As when a second click opens another sign's card just before the first card's era button is pressed.
    [Fact]
    public void The_era_command_of_an_object_already_in_the_regions_era_opens_nothing()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.UnlockEverything();
        var farm = game.Find<Node>("farm_001");
        // The number of eras is also the number of the last one, as they count from 1. Farm and
        // region are both set to it, so there is no further era to offer.
        farm.EraLevel = CMConfig.Instance.CurrentLevel!.eras.Count;
        game.Global.Achievements.SetCurrentEraLevel(farm.EraLevel);
        game.Open(farm);

        // The command goes straight to the farm, whatever buttons its card shows at the time.
        farm.OnPopupUIEvent("eraUpgrade", firstRun: true);
        game.Step(2);

        Assert.False(game.Ui.IsVisible("era_upgrade"));
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("level0")]
    [InlineData("level1")]
    [InlineData("level2")]
    public void Each_new_era_shows_its_own_goods_and_no_offer_since_the_shop_sells_none(string level)
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.EnterLevel(level);
        var config = CMConfig.Instance.CurrentLevel!;
        GrowOld(game);
        game.Give(config.idleCashResource, 1e30);

        // The area numbered one below the era opens it: area1 leads to era 2, area2 to era 3. The
        // loop has to go upwards, since each era builds on the one before.
        for (int era = 2; era <= config.eras.Count; era++)
        {
            game.Open(game.Find<Area>($"area{era - 1}"));
            game.Ui.Click("button_upgrade");
            // The slots are read from 1 upwards and flattened to one list, so the order of the
            // goods counts too, and a slot in which nothing is found adds no entry.
            Assert.Equal(
                config.eras[$"era{era}"].resources,
                Enumerable.Range(1, UINewEraIntro.Slots).SelectMany(slot => game.Ui.FindAll($"new_res_image{slot}"))
                    .Select(image => image.Require<Image>().Sprite?.Name));
            // Three pages are the introduction without an offer; an offer would make it four, as
            // the test with a deal below shows.
            Assert.Equal(3, PageThrough(game));
        }

        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_new_goods_price_is_written_as_the_language_shown_writes_numbers()
    {
        // The half added to the price formula gives the price a decimal place. A whole number
        // would read the same in both languages and prove nothing.
        using var game = TestGame.Playing(TestContent.Shipped().Replace(
            "Configs/global.yaml", "+ convertFactorBonusAbs", "+ convertFactorBonusAbs + 0.5"));
        GrowOld(game);
        game.Give(CMConfig.Instance.CurrentLevel!.idleCashResource, 1e30);
        TR.LoadAndSetTranslations("de");

        game.Open(game.Find<Area>("area1"));
        game.Ui.Click("button_upgrade");

        Assert.Matches(@"^\d+,5 ", game.Ui.TextOf("new_res_value1"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void An_offer_for_the_area_adds_a_last_page_with_its_picture_until_the_screen_closes()
    {
        // The fixture's own content has no such offer here, so one named "deal" is written into
        // the configuration for area1 of level0.
        var content = TestContent.Fixture().Replace(
            "Configs/level0.yaml",
            "train: horse_era2}",
            "train: horse_era2, shop_offer_resources: {level0.area1: deal}}");
        using var game = TestGame.Playing(content);
        var picture = new Sprite("deal", new Texture(8, 4));
        // The picture is registered under the offer's name before the screen asks for it.
        game.Stage.Content.Register("Sprites/Offers/deal", picture);
        GrowOld(game);
        game.Give("penny", 1e6);

        game.Open(game.Find<Area>("area1"));
        game.Ui.Click("button_upgrade");
        game.Ui.Click("new_era/button_next");
        game.Ui.Click("new_era/button_next");
        // This is the third page, the last one without an offer. Its button still says "Next"
        // because the offer's page follows.
        Assert.Equal("Next", game.Ui.TextOf("final_next_button"));
        game.Ui.Click("new_era/button_next");

        // The element is held in a variable so that its sprite can still be checked once the
        // screen has closed.
        var offer = game.Ui.Find("shop_offer").Require<Image>();
        Assert.Same(picture, offer.Sprite);
        game.Ui.Click("new_era/button_next");

        Assert.False(game.Ui.IsVisible("new_era"));
        Assert.Null(offer.Sprite);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Makes the current region old enough for its next era. The total is set first, because
    /// UpdateEraData is what brings the achievements up to it.
    /// </summary>
    private static void GrowOld(TestGame game)
    {
        game.Global.TotalProduction.Set(CMConfig.Instance.CurrentLevel!.eraResource, 1000);
        game.Global.Achievements.UpdateEraData();
    }

    /// <summary>
    /// Clicks through the introduction and returns how many pages it had. The limit of 10 ends the
    /// loop if the screen never closes, and the caller's comparison with 3 then fails instead of
    /// the test hanging.
    /// </summary>
    private static int PageThrough(TestGame game)
    {
        int pages = 0;
        for (; game.Ui.IsVisible("new_era") && pages < 10; pages++)
        {
            game.AssertEverythingFits();
            // Passes on pages without an offer, as there is then no element to check.
            Assert.All(game.Ui.FindAll("shop_offer"), offer => Assert.NotNull(offer.Require<Image>().Sprite));
            game.Ui.Click("new_era/button_next");
        }

        return pages;
    }
}
