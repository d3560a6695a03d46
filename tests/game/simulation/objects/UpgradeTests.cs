/*
 * Checks how nodes, lines and areas are bought, upgraded and tapped in a small simulated level.
 * xUnit builds a new instance, and so a new level, for each test case and disposes of it
 * afterwards, so balances and configuration changed through the level start afresh. A test sets
 * the wallet, production or era, calls a purchase method such as DoUpgrade, DoUnlock or
 * DoEraUpgrade, and then compares the object's state with the balances and with the reports sent
 * outside. The refusal tests also read the logged errors and the missing currency dialog.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class UpgradeTests : IDisposable
{
    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        config.timewarpUnlockNode = "mill";
        config.nodes["camp"].extraEachNthLevel = 3;
        config.nodes["camp"].extraEachNthLevelResource = "cash";
        config.nodes["camp"].extraEachNthLevelAmount = PerEra("2 * level");
        config.transports["camp_line"].eraUpgradeRequirements!["era1"] = new() { ["logs"] = 40 };
        config.areas["hills"].unlockRequirements = new() { ["year"] = 1820 };
    });

    /// <summary>
    /// Looked up by id on each use, so a test that recycles or renames the object has to keep its
    /// own reference.
    /// </summary>
    private Node Camp => _level.Node("camp");

    private Area Hills => _level.Game.Find<Area>("hills");

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// With a price of 10 * 2 ^ level, the steps from levels 1 and 2 cost 20 and 40. The third
    /// would cost 80, so the remaining 79 coins stay untouched. The bonus formula sees the level
    /// just reached: 2 * 3 = 6 cash at level 3. The refused third try adds nothing to the
    /// analytics, which still end with level 3.
    /// </summary>
    [Fact]
    public void Upgrades_grow_dearer_stop_with_the_money_and_pay_a_bonus_at_every_nth_level()
    {
        _level.Coins = 20 + 40 + 79;

        for (int i = 0; i < 3; i++)
        {
            Camp.DoUpgrade(false);
        }

        Assert.Equal((3, 79, 6), (Camp.Level, _level.Coins, _level.Game.Wallet.Get("cash")));
        Assert.Equal(["upgrade camp 2", "upgrade camp 3"], _level.Game.Outside.Sent("analytics").TakeLast(2));
    }

    /// <summary>
    /// The premium price is 2 here: a balance of 2 buys the level and leaves nothing, while 1.5 is
    /// kept whole and opens the missing currency dialog. Coins are 0 in both cases, so a charge in
    /// coins could not pass unnoticed.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(1.5, 1, 1.5)]
    public void A_premium_upgrade_costs_gems_instead_of_coins(double gems, int level, double left)
    {
        _level.Game.Give("cash", gems);
        Camp.TogglePremiumUpgrade();

        Camp.DoUpgrade(false);

        Assert.Equal((level, left, 0), (Camp.Level, _level.Game.Wallet.Get("cash"), _level.Coins));
        Assert.Equal(level == 2, _level.Game.Outside.Sent("game-analytics").Exists(e => e.Contains("PremiumUpgrade")));
        Assert.Equal(level == 1, _level.Global.UIMissingCurrency.Entity.IsActive);
    }

    /// <summary>
    /// The flag switches the camp to premium payment. In the row that pairs "upgrade" with true,
    /// the premium price is a valid 1, yet the camp's own cost formula must still block the
    /// purchase. At level 2000 its 2 ^ level is far beyond the range of a double, which ends near 2
    /// ^ 1024.
    /// </summary>
    [Theory]
    [InlineData("upgrade", "0 / 0", false)]
    [InlineData("upgrade", "10 * 2 ^ level * upgradeCostModifier", true)]
    [InlineData("premium", "0 / 0", true)]
    [InlineData("unlock", "-1 / 0", false)]
    [InlineData("area", "0 / 0", false)]
    [InlineData("upgrade", "'abc'", false)]
    [InlineData("upgrade", "nil", false)]
    [InlineData("upgrade", "undefinedname * 2", false)]
    [InlineData("upgrade", "1 +", false)]
    [InlineData("upgrade", "-1e6", false)]
    [InlineData("premium", "-1e6", true)]
    [InlineData("premium", "1 +", true)]
    [InlineData("unlock", "nil", false)]
    [InlineData("unlock", "-1e6", false)]
    [InlineData("area", "undefinedname * 2", false)]
    [InlineData("area", "-1e6", false)]
    public void A_price_that_fails_is_negative_or_is_not_a_number_is_refused_before_anything_is_paid(
        string purchase, string price, bool premium)
    {
        // The logs come first, so that a payment which stops at the price would have taken them.
        var costs = new Dictionary<string, DynamicNumber> { ["logs"] = Formula("1"), [Coin] = Formula(price) };
        var mill = _level.Node("mill");
        (Action Buy, Func<bool> CanBuy) purchases = purchase switch
        {
            "upgrade" or "premium" => (() => Camp.DoUpgrade(false), () => Camp.CanUpgrade(false)),
            "unlock" => (() => mill.DoUnlock(false), () => mill.CanUnlock(false)),
            _ => (Hills.DoUnlock, () => Hills.CanUnlock(false)),
        };
        // Only the purchase under test gets the failing price; the others cost 1, so the single
        // error expected below can come from nowhere else.
        _level.Config.nodes["camp"].upgradeCosts!["era1"] = purchase == "upgrade" ? costs : Coins("1");
        _level.Config.upgradeAndLockablePremiumUpgradeCost = Formula(purchase == "premium" ? price : "1");
        _level.Config.nodes["mill"].unlockCosts = purchase == "unlock" ? costs : Coins("1");
        _level.Config.areas["hills"].unlockCosts = purchase == "area" ? costs : Coins("1");
        // Without these points the area would be refused for its year of 1820, and its price would
        // not be put to the test.
        _level.Global.GameTime.DoEraPointsCheat();
        (_level.Coins, Camp.Level) = (1e6, 2000);
        _level.Game.Give("logs", 10);
        _level.Game.Give("cash", 1e6);
        if (premium)
        {
            Camp.TogglePremiumUpgrade();
        }

        // Buying twice shows that a repeated refusal is logged once, which the single match below
        // relies on. CanBuy runs before that check too, so asking must not log a second error.
        purchases.Buy();
        purchases.Buy();

        Assert.Equal((2000, true, true), (Camp.Level, mill.IsLocked, Hills.Visible));
        Assert.Equal((1e6, 10, 1e6), (_level.Coins, _level.Game.Wallet.Get("logs"), _level.Game.Wallet.Get("cash")));
        Assert.False(purchases.CanBuy());
        // A broken price is no lack of money, so the dialog that offers more currency has to stay
        // closed.
        Assert.False(_level.Global.UIMissingCurrency.Entity.IsActive);
        var refusal = Assert.Single(_level.Game.Errors, error => error.Message.Contains("can't be bought"));
        Assert.Contains($"'{price}'", refusal.Message);
    }

    /// <summary>
    /// Level 3 is the next bonus level and its price of 40 is affordable, so only the bonus can
    /// stop the upgrade. In the last row the bonus is a valid number, but 1e308 + 1e308 exceeds the
    /// largest double, about 1.8e308, and the wallet could not hold the sum.
    /// </summary>
    [Theory]
    [InlineData("1 / 0", 0)]
    [InlineData("-1 / 0", 0)]
    [InlineData("0 / 0", 0)]
    [InlineData("undefinedname * 2", 0)]
    [InlineData("1e308", 1e308)]
    public void A_level_whose_bonus_is_no_amount_or_could_not_be_held_is_refused_before_anything_is_paid(
        string bonus, double gems)
    {
        _level.Config.nodes["camp"].extraEachNthLevelAmount = PerEra(bonus);
        (_level.Coins, Camp.Level) = (1e6, 2);
        _level.Game.Give("cash", gems);

        Camp.DoUpgrade(false);
        Camp.DoUpgrade(false);

        Assert.Equal((2, 1e6, gems), (Camp.Level, _level.Coins, _level.Game.Wallet.Get("cash")));
        Assert.Equal((Refusal.GrantUnknown, false), (Camp.UpgradeRefusal, Camp.CanUpgrade(false)));
        var refusal = Assert.Single(_level.Game.Errors, error => error.Message.Contains("can't be bought"));
        Assert.Contains($"'{bonus}'", refusal.Message);

        // The levels between the bonuses are for sale as before.
        Camp.Level = 3;
        Camp.DoUpgrade(false);
        Assert.Equal(4, Camp.Level);
    }

    /// <summary>
    /// A shortage of penny alone opens nothing, because only cash has the flag set. Once cash is
    /// short as well the dialog opens and shows the difference, 10 - 3 = 7.
    /// </summary>
    [Fact]
    public void Only_a_currency_that_asks_for_it_opens_the_dialog_with_what_is_missing()
    {
        CMConfig.Instance.Global.resources["cash"].showMissingCurrencyPopup = true;
        _level.Game.Give("cash", 3);

        Assert.False(_level.Global.Resources.CheckCurrencyPopup(new() { ["penny"] = 50 }));
        Assert.True(_level.Global.Resources.CheckCurrencyPopup(new() { ["penny"] = 50, ["cash"] = 10 }));
        _level.Play(0.5);

        Assert.Equal("7", _level.Game.Ui.TextOf("missing_currency_amount").Trim());
    }

    [Fact]
    public void The_first_sawmill_is_reported_when_it_is_bought_and_not_when_it_is_loaded()
    {
        // Reinitialising the camp under this id, with the mill's configuration, gives the level a
        // sawmill that is still locked and costs 50.
        Camp.Init("sawmill_001", _level.Config.nodes["mill"]);
        var sawmill = _level.Node("sawmill_001");
        _level.Coins = 50;

        sawmill.DoUnlock(false);
        // Runs the step that follows loading on a sawmill that is already unlocked; a second
        // report from here would break the single match below.
        sawmill.FinishDeserialization();

        Assert.Single(_level.Game.Outside.Sent("social"), "fb_mobile_level_achieved 1");
    }

    /// <summary>
    /// The node and its line cost 50 each. With 99 coins the node is bought and 49 are left, one
    /// too few for the line; that shortage must not undo the node. The mill is also the configured
    /// time warp node, so the booster becomes usable exactly when the mill is unlocked.
    /// </summary>
    [Theory]
    [InlineData(49, true, true, 49)]
    [InlineData(99, false, true, 49)]
    [InlineData(100, false, false, 0)]
    public void Unlocking_a_node_buys_its_line_too_if_the_money_lasts(int coins, bool node, bool line, int left)
    {
        _level.Coins = coins;

        _level.Node("mill").DoUnlock(false);

        Assert.Equal((node, line), (_level.Node("mill").IsLocked, _level.Line("mill_line").IsLocked));
        Assert.Equal(left, _level.Coins);
        Assert.Equal(!node, _level.Global.Boosters.CanUseTimewarpBooster(_level.Now));
    }

    [Fact]
    public void An_area_needs_its_year_and_its_price_and_then_uncovers_its_objects_and_starts_its_era()
    {
        // The coins cover the price of 300 exactly, so the first attempt can fail only on the
        // year.
        _level.Coins = 300;
        Hills.DoUnlock();
        Assert.True(_level.Node("quarry").IsHidden);

        _level.Global.GameTime.DoEraPointsCheat();
        Hills.DoUnlock();

        Assert.Equal((false, false, null), (Hills.Visible, _level.Node("quarry").IsHidden, Hills.CloudsVisual));
        Assert.Equal((2, 0), (_level.Global.Achievements.CurrentEraLevel, _level.Coins));
        Assert.Contains("unlockArea hills", _level.Game.Outside.Sent("analytics"));
    }

    [Fact]
    public void An_object_follows_the_player_into_an_era_once_its_requirements_are_met()
    {
        var line = _level.Line("camp_line");
        line.Level = 7;
        _level.Coins = 1000;
        _level.Global.TotalProduction.Set("logs", 40);
        // Production and money suffice at this point, but the player is still in the first era.
        Assert.False(line.CanEraUpgrade());

        _level.Global.Achievements.SetCurrentEraLevel(2);
        _level.Global.TotalProduction.Set("logs", 39);
        Assert.False(line.CanEraUpgrade());

        _level.Global.TotalProduction.Set("logs", 40);
        // The first call pays 500, moves the line to era 2 and puts its level back from 7 to 1.
        // The second finds the line level with the player's era and must take nothing.
        line.DoEraUpgrade();
        line.DoEraUpgrade();

        Assert.Equal((2, 1, 500), (line.EraLevel, line.Level, _level.Coins));
        Assert.Equal((3, "horse_green"), (line.trainVisuals.Count, line.config.previewSprite));
    }

    /// <summary>
    /// The coins cover 100 for the mill with its line and 500 for the era, so a balance of 0 proves
    /// that both were paid in full. Errors raised by the views afterwards are logged and must not
    /// interrupt the purchase.
    /// </summary>
    [Fact]
    public void A_purchase_that_is_paid_completes_even_if_its_views_fail_on_a_gap_in_the_configuration()
    {
        _level.Coins = 100 + 500;
        CMConfig.Instance.Global.resources.Remove("planks");
        _level.Config.nodes["camp"].eraUpgradeRequirements!.Remove("era1");
        _level.Global.Achievements.SetCurrentEraLevel(2);
        _level.Global.TotalProduction.Set("logs", 40);

        _level.Node("mill").DoUnlock(false);
        _level.Line("camp_line").DoEraUpgrade();

        Assert.Equal(
            (false, false, 0), (_level.Node("mill").IsLocked, _level.Line("mill_line").IsLocked, _level.Coins));
        Assert.Equal((2, 3), (_level.Line("camp_line").EraLevel, _level.Line("camp_line").trainVisuals.Count));
        Assert.Contains("mill", _level.Game.Outside.Sent("game-analytics").Last());
        // The mill's line reads the price of planks too wherever its chain is weighed.
        var named = _level.Game.Errors.Select(error => error.Message.Split(' ')[^1]).Distinct().ToList();
        // The last word of a message names the object in brackets. The mill's line may or may not
        // appear, so it is taken out before the comparison.
        Assert.Equal(["(camp_line)", "(mill)"], named.Except(["(mill_line)"]).Order());
    }

    [Fact]
    public void An_object_out_of_the_pool_keeps_nothing_of_its_last_user()
    {
        var node = Camp;
        node.TogglePremiumUpgrade();
        node.QueueSpawnNumber(1, "logs");
        node.Storage.Set("logs", 5);

        // Premium mode, a floating number and stored logs were set above, so that anything
        // surviving the pool shows up after the next Init.
        HVObjectRecycler.DepositObject(node.Entity, false);
        Assert.False(node.IsInitialized);
        node.Init("quarry", _level.Config.nodes["quarry"]);

        Assert.Equal((false, null, 0), (node.PremiumUpgradeActive, node.NearestTransport, node.Storage.AmountSum));
        Assert.Empty(node.FloatingNumbers);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_tap_opens_a_line_unless_it_is_hidden_or_the_interface_took_it(bool hidden, bool used, bool opens)
    {
        var line = _level.Line("camp_line");
        line.IsHidden = hidden;
        if (used)
        {
            _level.Global.MarkInputAsUsed();
        }

        // Both taps go straight to the line's handler, so the line itself has to reject a tap 3
        // units away from it. The second tap hits its position and opens it, unless the line is
        // hidden or the input was already used.
        line.OnTapRaw(new Finger(Camera.Main!.WorldToScreen(line.Transform.Position + Vector3.UnitX * 3).AsVector2()));
        Assert.False(_level.Global.Selection.IsSwitchedOn);
        line.OnTapRaw(new Finger(Camera.Main.WorldToScreen(line.Transform.Position).AsVector2()));

        Assert.Equal(opens, _level.Global.Selection.IsSwitchedOn);
    }
}
