/*
 * Runs one test through each kind of purchase, in coins or in gems. Purchase returns the action,
 * the currency, the expected price and a check for what was bought. The test saves, buys, plays
 * for a moment, compares the balance and the goods, and then kills the game to see whether the
 * restarted wallet still shows the payment.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>Every purchase from the wallet pays its price, gets what it bought and is saved soon after.</summary>
public sealed class CheckoutTests : IDisposable
{
    private const double Plenty = 1e6;

    private readonly SimulatedLevel _level = SimulatedLevel.Small(config =>
    {
        config.nodes["camp"].extraEachNthLevel = 3;
        config.nodes["camp"].extraEachNthLevelResource = "cash";
        config.nodes["camp"].extraEachNthLevelAmount = PerEra("2 * level");
        config.upgradeAndLockablePremiumUpgradeCost = Formula("3");
        config.idleCashPremiumCost = 15;
        config.timewarpFastForwardDuration = Formula("600");
        SellTechnologyAndBooster(config);
        config.boosters["extended"] = new()
        {
            variable = "extended",
            limitType = LevelConfig.BoosterLimitType.DURATION,
            duration = 600,
            maxDuration = 3600,
            premiumCost = 5,
        };
    });

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Each name selects an arm of the switch in Purchase. A name without an arm falls into the
    /// last one, idle cash, so a new kind needs an arm of its own.
    /// </summary>
    public static TheoryData<string> Kinds =>
    [
        "level", "premium level", "unlock", "era", "area", "tech", "booster", "booster extension", "time warp",
        "shop", "idle cash",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_purchase_pays_its_price_gets_what_it_bought_and_is_saved(string kind)
    {
        var global = _level.Global;
        CMConfig.Instance.Global.timewarpPremiumCost = 30;
        CMConfig.Instance.Global.fastForwardPackages["hour"] = new() { forwardDuration = 3600, premiumCost = 20 };
        (_level.Node("camp").Level, _level.Coins) = (2, Plenty);
        _level.Game.Give("cash", Plenty);
        // This block meets the conditions of all kinds together: era points for the area's year,
        // era 2 and 40 logs for the line, and a created entry for the technology.
        global.GameTime.DoEraPointsCheat();
        global.Achievements.SetCurrentEraLevel(2);
        global.TotalProduction.Set("logs", 40);
        global.TechTree.GetOrCreateTech("axes");
        double start = _level.Now;
        double? collected = null;
        var (buy, resource, price, bought) = Purchase(kind, start, amount => collected = amount);
        // The idle cash offer reports through its callback, and the collected amount is a local of
        // this test, so its check is made here. The premium button must yield 40, the last amount
        // of the offer.
        Func<bool> got = kind == "idle cash" ? () => collected == 40 : bought;
        double before = _level.Game.Wallet.Get(resource);
        // Writes a save with the old balance. If the purchase triggered no save of its own, the
        // restart would bring this balance back and the last check would fail.
        _level.Game.App.DoSave();
        _level.Game.Step();

        buy();
        // Long enough for the save that follows a purchase, and short enough to stay clear of the
        // periodic one.
        _level.Play(0.6);
        Assert.Equal(before - price, _level.Game.Wallet.Get(resource), 6);
        Assert.True(got(), kind);

        // Sooner than the save of every ten seconds.
        _level.Kill();
        Assert.Equal(before - price, _level.Game.Wallet.Get(resource), 6);
    }

    // What each kind costs, and how a restart shows what it bought.
    private (Action Buy, string Resource, double Price, Func<bool> Bought) Purchase(
        string kind, double start, Action<double> collect)
    {
        var global = _level.Global;
        var boosters = global.Boosters;
        var camp = _level.Node("camp");
        // Evaluated while the tuple is built, before anything is bought, because a purchase
        // changes the state that prices are calculated from.
        double UnlockPrice(UpgradeAndLockable item) => item.GetUnlockCost()[Coin];
        return kind switch
        {
            // Level 3 pays its bonus in gems, and no gems are paid for it.
            "level" => (() => camp.DoUpgrade(false), Coin, camp.GetUpgradeCosts().Eval(camp.GetVariables(0), [])[Coin],
                () => _level.Node("camp").Level == 3 && _level.Game.Wallet.Get("cash") == Plenty + 6),
            "premium level" => (
                () =>
                {
                    // Going from level 1 to 2 passes no bonus level, so the gem balance moves by
                    // the price of 3 alone. The coins must stay as they were.
                    camp.Level = 1;
                    camp.TogglePremiumUpgrade();
                    camp.DoUpgrade(false);
                },
                "cash",
                3,
                () => _level.Node("camp").Level == 2 && _level.Coins == Plenty),
            "unlock" => (() => _level.Node("mill").DoUnlock(false), Coin,
                UnlockPrice(_level.Node("mill")) + UnlockPrice(_level.Line("mill_line")),
                () => !_level.Node("mill").IsLocked && !_level.Line("mill_line").IsLocked),
            "era" => (_level.Line("camp_line").DoEraUpgrade, Coin, _level.Line("camp_line").GetEraUpgradeCosts()[Coin],
                () => _level.Line("camp_line").EraLevel == 2),
            "area" => (Hills.DoUnlock, Coin, Hills.GetUnlockCost()[Coin], () => !Hills.Visible),
            "tech" => (() => global.TechTree.UpgradeTech("axes"), Coin, 10,
                () => _level.Global.TechTree.TechMap["axes"].level == 1),
            "booster" => (() => boosters.ActivateBooster(start, "bought"), Coin, 25,
                () => _level.Global.Boosters.GetTimeUntilBoosterExpires("bought", _level.Now) > 0),
            "booster extension" => (() => global.UIBoosters.ExtendBoosterPremium("extended"), "cash", 5,
                () => _level.Global.Boosters.GetTimeUntilBoosterExpires("extended", _level.Now) > 0),
            // The clock moves on by the warp, far more than by the frames of play since.
            "time warp" => (global.UIBoosters.DoPremiumTimewarp, "cash", 30, () => _level.Now > start + 590),

            // An hour's sales, far more than the frames of play since.
            "shop" => (() => global.PremiumShop.BuyFastForwardPackage("hour"), "cash", 20,
                () => _level.Coins > Plenty + 1000),
            _ => (
                () =>
                {
                    global.UIIdleCash.Init(new IdleOffer(Coin, 10, 20, 40), null, collect);
                    global.UIIdleCash.OnClickPremium();
                },
                "cash",
                15,
                () => false),
        };
    }

    private Area Hills => _level.Game.Find<Area>("hills");
}
