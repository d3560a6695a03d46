/*
 * Checks that broken or negative prices block a purchase and that negative grants are not taken
 * out of the wallet. The first test tries a technology, a booster, an era upgrade and a shop
 * package twice each and compares balances, levels and the clock. The second lets a negative
 * reward, income or sale price act during play. Both expect the problem to be logged once, however
 * often it occurs.
 */
using System.Globalization;
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>No price that fails or is negative is paid, and no amount granted takes from the player.</summary>
public sealed class InvertedAmountTests : IDisposable
{
    private const double Plenty = 1e6;

    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        SellTechnologyAndBooster(config);
        config.achievements["logger"] = new()
        {
            resourceId = "logs",
            progressGoal = Formula("1"),
            reward = new() { ["skillpoint"] = Formula("0") },
        };
    });

    public void Dispose() => _level.Dispose();

    [Theory]
    [InlineData("tech", "-1e6")]
    [InlineData("tech", "undefinedname * 2")]
    [InlineData("booster", "-1e6")]
    [InlineData("booster", "'abc'")]
    [InlineData("era", "-1e6")]
    [InlineData("shop", "-1e6")]
    public void A_purchase_whose_price_fails_or_is_negative_takes_and_gives_nothing(string purchase, string price)
    {
        var global = _level.Global;
        var line = _level.Line("camp_line");
        (Action Buy, Func<bool> CanBuy) purchases = purchase switch
        {
            "tech" => (() => global.TechTree.UpgradeTech("axes"), () => global.TechTree.CanUpgrade("axes")),
            "booster" => (() => global.Boosters.ActivateBooster(_level.Now, "bought"),
                () => global.Boosters.IsAffordable("bought")),
            "era" => (line.DoEraUpgrade, line.CanEraUpgrade),
            _ => (() => global.PremiumShop.BuyFastForwardPackage("hour"), () => false),
        };
        _level.Config.techTreeEntrys["axes"].upgradeCost = Coins(price);
        _level.Config.boosters["bought"].cost = Coins(price);
        _level.Config.transports["camp_line"].eraUpgradeCosts!["era1"] = new()
        {
            [Coin] = double.TryParse(price, CultureInfo.InvariantCulture, out double plain) ? plain : 0,
        };
        var package = new GlobalConfig.FastForwardPackage { forwardDuration = 3600, premiumCost = -1_000_000 };
        CMConfig.Instance.Global.fastForwardPackages["hour"] = package;
        global.TechTree.GetOrCreateTech("axes");
        // Puts the player an era ahead of the line, so that its upgrade is due and only the price
        // can stop it.
        global.Achievements.SetCurrentEraLevel(2);
        (_level.Coins, double start) = (Plenty, _level.Now);
        _level.Game.Give("cash", Plenty);

        purchases.Buy();
        purchases.Buy();

        Assert.Equal((Plenty, Plenty), (_level.Coins, _level.Game.Wallet.Get("cash")));
        Assert.Equal((0, 0, 1), (global.TechTree.TechMap["axes"].level,
            global.Boosters.GetTimeUntilBoosterExpires("bought", _level.Now), line.EraLevel));
        // The package would move the clock forward by 3600 seconds, so an unchanged time shows
        // that it was not delivered.
        Assert.Equal(start, _level.Now);
        Assert.False(purchases.CanBuy());

        Assert.Single(_level.Game.Errors, error => error.Message.Contains("can't be bought"));
    }

    [Theory]
    [InlineData("achievement")]
    [InlineData("income")]
    [InlineData("sale")]
    public void An_amount_granted_that_is_negative_takes_nothing(string grant)
    {
        switch (grant)
        {
            case "achievement":
                _level.Config.achievements["logger"].reward = new() { ["skillpoint"] = Formula("-1e6") };
                break;
            case "income":
                // One point less each second, which over the 20 seconds played below would show as
                // a negative balance if it were applied.
                _level.Config.baseIncomePerHour = new() { ["skillpoint"] = Formula("-3600") };
                break;
            default:
                CMConfig.Instance.Global.resources["logs"].autoConvertFactor = Formula("-2");
                break;
        }

        _level.Play(20);
        _level.Global.Achievements.PayoutAchievementReward("logger");

        Assert.Equal(0, _level.Game.Wallet.Get("skillpoint"));
        // Coins may be earned by ordinary sales in the other cases, so only the lower bound is
        // fixed.
        Assert.True(_level.Coins >= 0);
        // Income and sales recur during play, yet the same problem is reported a single time.
        Assert.Single(_level.Game.Errors);
    }
}
