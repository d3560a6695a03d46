/*
 * Checks that a purchase whose price is broken or not yet on offer is refused, both on the card
 * and in the code behind its button. The first test writes an unusable price into the loaded level
 * config for one of five kinds of purchase, and a switch gives each kind its own closures for
 * breaking, opening, pressing and reading the outcome, so that the steps after it are shared. The
 * second test plays the shipped map with the flour line's area open and its mill still locked,
 * then buys the mill and expects the line to open with it.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>A buy button offers nothing for a price that it can't name, and says why instead.</summary>
public sealed class RefusedPriceTests
{
    /// <summary>
    /// Each card gets a different bad price: 0 / 0 has no value for the building and the
    /// technology, -1 and -500 are below zero for the line and the era, and 1e400 for the area is
    /// more than a double can hold. The language alternates so that the reason is read in both
    /// translations.
    /// </summary>
    [Theory]
    [InlineData("building", "en", "Price can't be worked out")]
    [InlineData("line", "de", "Preis nicht berechenbar")]
    [InlineData("area", "en", "Price can't be worked out")]
    [InlineData("era", "de", "Preis nicht berechenbar")]
    [InlineData("technology", "en", "Price can't be worked out")]
    public void A_card_says_that_its_price_could_not_be_worked_out_and_sells_nothing(
        string card, string language, string reason)
    {
        using var game = TestGame.Playing(
            TestContent.Fixture().Append("Configs/level0.yaml", "skillpointResource: skillpoint"));
        game.CollectIdleCash();
        TR.LoadAndSetTranslations(language);
        var level = CMConfig.Instance.CurrentLevel!;
        var (camp, line, area) =
            (game.Find<Node>("lumber_camp_001"), game.Find<Transport>("line_lumber_camp"), game.Find<Area>("area1"));
        // A million of each currency rules out an empty wallet as the reason for a refusal, which
        // leaves only the broken price.
        game.Give(Coin, 1e6);
        game.Give("skillpoint", 1e6);
        (Action Break, Action Open, string Label, Action Press, Func<bool> Bought) shown = card switch
        {
            "building" => (
                () => level.nodes[camp.Name].upgradeCosts!["era1"] = Coins("0 / 0"),
                () => game.Open(camp),
                "button_upgrade_text",
                () => camp.OnPopupUIEvent("upgrade", true),
                () => camp.Level > 1),
            "line" => (
                () => level.transports[line.Name].upgradeCosts!["era1"] = Coins("-1"),
                () => game.Open(line),
                "button_upgrade_text",
                () => line.OnPopupUIEvent("upgrade", true),
                () => line.Level > 1),
            "area" => (
                () => level.areas[area.Name].unlockCosts = Coins("1e400"),
                () => game.Open(area),
                "button_upgrade_text",
                () => area.OnPopupUIEvent("upgrade", true),
                () => !area.Visible),
            "era" => (
                () =>
                {
                    level.nodes[camp.Name].eraUpgradeCosts!["era1"] = new() { [Coin] = -500 };
                    // The price is keyed by era1, the era that the camp is in, while the second
                    // era must be open for the step up to be on offer.
                    game.Global.Achievements.SetCurrentEraLevel(2);
                },
                () => game.Global.UIEraUpgrade.Open(nameof(Node), camp.Name, 1, camp.DoEraUpgrade),
                "requirement_text",
                game.Global.UIEraUpgrade.OnClickUpgrade,
                () => camp.EraLevel > 1),
            _ => (
                () => level.techTreeEntrys["value_planks"] = new()
                {
                    bonus_type = LevelConfig.TechTreeEntry.TechTreeEntryType.RESOURCE_VALUE,
                    bonus_type_parameter = "planks",
                    upgradeCost = new() { ["skillpoint"] = Formula("0 / 0") },
                    ui_position = new(126, -38),
                },
                game.Global.UITechTree.Open,
                "techtree_tech_bonus",
                () => game.Ui.Find("technology").Require<UITechTreeListEntry>().OnClickEntry(),
                () => game.Global.TechTree.TechMap["value_planks"].level > 0),
        };

        // A price that fails is told of in a notice, which would cover the widget to be clicked.
        if (card is "era" or "technology")
        {
            // Break also sets up what these two screens are to show, the open second era or the
            // value_planks entry itself, so it has to come before Open.
            shown.Break();
            shown.Open();
        }
        else
        {
            // Here the card opens on a good price that is then broken beneath it, so the label and
            // button must follow the config while the card stays open.
            shown.Open();
            shown.Break();
        }

        game.Run(0.5);

        Assert.Equal(reason, game.Ui.TextOf(shown.Label));
        // Only the technology entry has its price field checked for being hidden; for the other
        // cards the left side is false and the check passes.
        Assert.False(card == "technology" && game.Ui.IsVisible("tech_price"));
        var buttons = game.Ui.FindAll(card == "era" ? "button_era_upgrade" : "button_upgrade");
        // An element without a Button component counts as not clickable, and so does a card that
        // shows no such element.
        Assert.All(buttons, button => Assert.False(button.Get<Button>()?.Interactable ?? false));
        // The handler is called directly, past the disabled button, so the purchase code has to
        // refuse by itself.
        shown.Press();

        Assert.False(shown.Bought());
        // Refusals may be logged, but an error of another kind, such as a failed calculation,
        // fails the test.
        Assert.All(game.Errors, error => Assert.Contains("can't be bought", error.Message));
    }

    [Theory]
    [InlineData("en", "Unlock the Windmill first")]
    [InlineData("de", "Zuerst eröffnen: Windmühle")]
    public void The_flour_lines_button_says_that_the_line_opens_with_its_mill_until_the_mill_is_bought(
        string language, string reason)
    {
        using var game = MapPlay.StartShipped();
        TR.LoadAndSetTranslations(language);
        var area = game.Find<Area>("area1");
        // An area counts as bought once it is no longer visible, so loading it with Visible =
        // false clears the way to the line without unlocking the mill.
        area.Deserialize(Json.Write(new Area.Data { Name = area.Name, Visible = false }));
        area.FinishDeserialization();
        var (line, mill) = (game.Find<Transport>("line_windmill"), game.Find<Node>("windmill_001"));
        game.Wallet.Set("penny", 4e6);

        game.LookAt(line);
        line.OnTap();
        game.Run(0.5);

        Assert.Equal(reason, game.Ui.TextOf("button_upgrade_text"));
        Assert.False(game.Ui.Find("button_upgrade").Get<Button>()!.Interactable);
        // Pressing past the disabled button must leave the line locked even with four million
        // pennies at hand.
        line.OnPopupUIEvent("upgrade", firstRun: true);
        Assert.True(line.IsLocked);

        // The mill's unlock takes the wallet from 4,000,000 to exactly 0, so the line that opens
        // with it can't have cost anything of its own.
        mill.DoUnlock(false);
        Assert.False(line.IsLocked || mill.IsLocked);
        Assert.Equal(0, game.Wallet.Get("penny"));
    }
}
