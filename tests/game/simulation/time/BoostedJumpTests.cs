namespace Wagonway.Game.Tests;

public sealed class BoostedJumpTests : IDisposable
{
    // The camp sells two logs a second for a penny each, and the running coin booster doubles that for ten minutes.
    private const double PerSecond = 2;
    private const double BoostLeft = 600;

    private readonly SimulatedLevel _level = SimulatedLevel.Small();

    public BoostedJumpTests()
    {
        CMConfig.Instance.Global.fastForwardPackages["two_hours"] = new() { forwardDuration = 7200, premiumCost = 1 };
        _level.Game.Give("cash", 100);
        _level.Play(30);
        _level.Global.Boosters.ExtendBooster(_level.Now, "coins");
    }

    private TestGame Game => _level.Game;

    public void Dispose() => _level.Dispose();

    [Theory]
    [InlineData("shop", 7200)]
    [InlineData("warp", 900)]
    public void A_jump_pays_a_running_coin_booster_for_the_time_it_has_and_uses_that_time_up(string way, double jump)
    {
        double before = _level.Coins;
        if (way == "shop")
        {
            Game.Global.PremiumShop.BuyFastForwardPackage("two_hours");
        }
        else
        {
            Game.Global.UIBoosters.DoPremiumTimewarp();
        }

        Game.RunUntil(() => !Game.Global.GameTime.IsResimulating);
        Game.Global.UITimeWarpCash.Hide(true);

        // The load that is under way at either end of the jump, a hundred logs at double price, is paid on one side.
        double expected = (PerSecond * jump) + (PerSecond * BoostLeft);
        Assert.Equal(expected, _level.Coins - before, tolerance: 200);
        Assert.True(_level.Global.Boosters.GetTimeUntilBoosterExpires("coins", _level.Now) <= 0);
    }
}
