/*
 * Plays longer stretches across visits, levels and odd clocks, and checks that state is kept,
 * earnings add up and nothing is left behind. A test plays a game, changes level or restarts it
 * after some time away, collects the idle cash and compares objects and wallet with what it noted
 * before. ObjectsOf gives a level's contents as a sorted list of ids for such comparisons.
 */
namespace Wagonway.Game.Tests;

public sealed class JourneyTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_day_after_the_first_visit_the_state_is_the_same_plus_the_days_earnings()
    {
        using var game = new TestGame();
        Assert.Equal("AGB", game.App.FSMState);
        game.App.OnContinue();
        Assert.True(game.App.IsSimulating);
        Assert.Equal(100, game.Wallet.Get("penny"));
        // Raises the camp to level 2, which doubles its income to two pennies a second. The day's
        // earnings are therefore divided by twice its seconds below, and must come within 2
        // percent of 1.
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);
        game.Find<Area>("area1").DoUnlock();
        game.App.DoFinishTutorial();
        game.Run(30);
        double pennies = game.Wallet.Get("penny");

        game.Restart(after: Day);
        game.CollectIdleCash();

        Assert.Equal(2, game.Find<Node>("lumber_camp_001").Level);
        // An unlocked area disappears and uncovers the quarry, while the sawmill stays locked.
        Assert.False(game.Find<Area>("area1").Visible);
        Assert.False(game.Find<Node>("quarry_001").IsHidden);
        Assert.True(game.Find<Node>("sawmill_001").IsLocked);
        Assert.InRange((game.Wallet.Get("penny") - pennies) / (2 * Day.TotalSeconds), 0.98, 1.02);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Changing_levels_doubles_nothing_and_carries_nothing_over()
    {
        using var game = TestGame.Playing();
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);
        game.Find<Area>("area1").DoUnlock();
        game.Run(5);
        var valley = ObjectsOf(game);

        game.EnterLevel("level1");
        Assert.Equal(["colliery_001", "highland_station_001", "line_colliery"], ObjectsOf(game));
        Assert.Equal((1, 1), (game.Find<Node>("colliery_001").Level, game.Global.Achievements.CurrentEraLevel));
        Assert.Equal((2, 0), (game.Stage.FindAll<TrainVisual>().Count, game.Stage.FindAll<HorseCartVisual>().Count));
        double pennies = game.Wallet.Get("penny");
        game.Run(20);
        // Only the level being played earns: pennies stand still while shillings grow past the 100
        // they start with.
        Assert.Equal(pennies, game.Wallet.Get("penny"));
        Assert.True(game.Wallet.Get("shilling") > 100);

        game.EnterLevel("level0");
        Assert.Equal(valley, ObjectsOf(game));
        Assert.Equal((2, 2), (game.Find<Node>("lumber_camp_001").Level, game.Global.Achievements.CurrentEraLevel));
        Assert.Empty(game.Stage.FindAll<TrainVisual>());
        // The save of level1 lies under its own prefix and must hold no id of the valley, or the
        // two levels would mix on loading.
        Assert.DoesNotContain(game.Store.Records("highlands_"), record => valley.Contains(record.id!));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_scene_stops_growing_once_each_level_has_been_seen()
    {
        using var game = TestGame.Playing();

        int[] counts = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            game.EnterLevel("level1");
            game.EnterLevel("level0");
            game.Step();
            return game.Stage.EntityCount;
        })];

        // The first round may still add entities that are kept for reuse, so counting starts from
        // the second. Growth in any later round would be a leak.
        Assert.Equal(counts[1], counts[^1]);
    }

    /// <summary>
    /// A clock set back a year pays nothing, and one set forward a year pays three days, the cap.
    /// </summary>
    [Theory]
    [InlineData(-365, 0)]
    [InlineData(365, 3)]
    public void A_wrong_clock_pays_no_more_than_the_cap_and_stops_nothing(int daysAway, int daysPaid)
    {
        using var game = TestGame.Playing();

        game.Restart(after: daysAway * Day);
        game.CollectIdleCash();
        // At a penny a second, pennies divided by a day's seconds give days. The 100 pennies at
        // the start come to about 0.001 of a day, well within the tolerance.
        Assert.Equal(daysPaid, game.Wallet.Get("penny") / Day.TotalSeconds, tolerance: 0.05);

        double pennies = game.Wallet.Get("penny");
        // The wallet must still be ahead after the kill, so earning and saving go on even though
        // the clock was wrong.
        game.Run(11);
        game.Kill();
        Assert.True(game.Wallet.Get("penny") > pennies);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_shipped_level_loads_and_earns()
    {
        using var game = TestGame.Playing(TestContent.Shipped());

        foreach (var (levelId, level) in CMConfig.Instance.Levels)
        {
            game.EnterLevel(levelId);
            // Levels have coins of their own, so the wallet is asked for the one this level names.
            double coins = game.Wallet.Get(level.uiResourcesCoins);
            game.Run(30, frameTime: 0.1f);
            Assert.Equal(levelId, game.App.loadedLevelId);
            Assert.True(game.Wallet.Get(level.uiResourcesCoins) > coins);
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Sorting makes two lists comparable whatever order the stage finds objects in. Repeated ids
    /// stay in, so an object loaded twice shows up.
    /// </summary>
    private static List<string> ObjectsOf(TestGame game) =>
    [
        .. game.Stage.FindAll<Persist.ISerializable>()
            .Where(found => found is UpgradeAndLockable or Area)
            .Select(found => found.GetPersistId())
            .Order(),
    ];
}
