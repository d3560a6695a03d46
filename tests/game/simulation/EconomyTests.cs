/*
 * Checks the economy on a small built level and on a shipped map: a played stretch with save and
 * reload, equal income by different ways of passing time, and the production forecast.
 * SimulatedLevel.Small takes changes to its config before play starts. The private helpers each
 * run a fresh game and return its coins, so the compared runs share no state.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void A_level_is_played_from_its_first_sale_into_its_second_era_and_comes_back_from_a_save_unchanged()
    {
        // The extra tech gives the save some research to restore. It changes the value of planks,
        // which StateOf reads.
        using var level = SimulatedLevel.Small(config => config.techTreeEntrys["saws"] = new()
        {
            bonus_type = LevelConfig.TechTreeEntry.TechTreeEntryType.RESOURCE_VALUE,
            bonus_type_parameter = "planks",
            bonus_value_rel = Formula("1 + level"),
        });
        level.Play(72);
        Assert.InRange(level.Coins, 100, 140);

        level.Node("mill").DoUnlock(false);
        level.Line("camp_line").CurrentMode = UpgradeAndLockable.NodeMode.STORE;
        level.Play(400);
        Assert.InRange(level.Global.TotalProduction.Get("planks"), 330, 400);
        Assert.InRange(level.Coins, 900, 1200);

        level.Node("camp").DoUpgrade(false);
        level.Game.Find<Area>("hills").DoUnlock();
        level.Node("mill").DoEraUpgrade();
        level.Global.TechTree.GetOrCreateTech("saws");
        level.Global.TechTree.UpgradeTech("saws");
        level.Global.Boosters.ExtendBooster(level.Now, "coins");
        level.Play(7);
        Assert.Equal((2, 2), (level.Node("camp").Level, level.Node("mill").EraLevel));

        level.Game.App.DoSave();
        // The order matters: progress is saved and committed and its state noted before the wallet
        // is emptied, so coins found after Kill cannot be left over from memory.
        level.Game.Stage.Settings.Commit();
        var saved = StateOf(level);
        level.Game.Wallet.Clear();
        level.Kill();

        Assert.Equal(saved, StateOf(level));
        Assert.Empty(level.Game.Errors);
    }

    [Fact]
    public void An_hour_earns_the_same_frame_by_frame_stepped_and_in_closed_form()
    {
        // The limit on slow resimulation picks the path of Skip: 3600 covers the whole hour in
        // steps, and 0 leaves it all to the closed form. Play runs frame by frame.
        double played = EarnedInAnHour(stepped: 0, level => level.Play(3600));
        double stepped = EarnedInAnHour(stepped: 3600, level => level.Skip(3600));
        double computed = EarnedInAnHour(stepped: 0, level => level.Skip(3600));

        // One plank a second at three, and one stone at five.
        Assert.Equal(3600 * 8, computed, 1e-6);
        // The simulated hours may fall short of the closed form but not exceed it: between 27,360
        // and 28,800 coins.
        Assert.InRange(played / computed, 0.95, 1);
        Assert.InRange(stepped / computed, 0.95, 1);
    }

    [Fact]
    public void A_minute_of_play_earns_the_same_whether_the_window_draws_often_or_seldom()
    {
        // The window draws 60 frames a second while played, and 8 behind other windows.
        double often = EarnedInAMinute(frameTime: 1 / 60f);
        double seldom = EarnedInAMinute(frameTime: 1 / 8f);

        // Without any income the ratio below would be 0 / 0, which is NaN.
        Assert.True(often > 0);
        Assert.Equal(1, seldom / often, 1e-9);
    }

    [Fact]
    public void The_forecast_follows_the_chain_and_is_capped_by_the_lines()
    {
        using var level = SimulatedLevel.Small();
        // The map is fetched once and read after each stretch of play, so the forecast has to
        // refresh it in place.
        var forecast = level.Global.ProductionPrediction.ProductionPredictionMap;
        level.Play(1.1);
        Assert.Equal(120, forecast[Coin], 1e-9);

        level.OpenTheMill();
        level.Play(1);
        // The mill now uses up the logs, so none are left over, and 180 coins are 60 planks at
        // three.
        Assert.Equal((180, 0), (forecast[Coin], forecast["logs"]));

        level.Node("camp").Level = 100;
        level.Play(1);
        // More logs do not speed up the mill. It still takes 120 of the 300 forecast, so 180 pile
        // up and the coins stay the same.
        Assert.Equal((180, 300 - 120), (forecast[Coin], forecast["logs"]));
    }

    private static double EarnedInAMinute(float frameTime)
    {
        using var game = MapPlay.StartShipped();
        game.UnlockEverything(level: 20);
        // Half a minute of play gets production going before the measurement. It runs at the
        // default frame time in both cases, so only the measured minute differs.
        game.Run(30);
        string coins = CMConfig.Instance.CurrentLevel!.uiResourcesCoins!;
        double before = game.Wallet.Get(coins);
        game.Run(60, frameTime);
        return game.Wallet.Get(coins) - before;
    }

    /// <summary>
    /// Returns the whole balance, not a difference, so the level has to begin the hour without
    /// coins.
    /// </summary>
    private static double EarnedInAnHour(double stepped, Action<SimulatedLevel> passTheHour)
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.maxSlowResimulateSeconds = stepped;
            config.nodes["quarry"].initiallyLocked = false;
        });
        level.OpenTheMill();
        passTheHour(level);
        return level.Coins;
    }

    /// <summary>
    /// Describes the state as lines of text that can be compared across a reload. Boosters and
    /// lines are left out of the serialized part and described by chosen values instead, such as
    /// the time a booster has left. The lists are compared in order, so objects must be found in
    /// the same order after loading.
    /// </summary>
    private static List<string> StateOf(SimulatedLevel level) =>
    [
        .. SimulationObject.Instances.OfType<UpgradeAndLockable>().Select(o => $"{o.GetPersistId()} {o.IsHidden}"),
        .. level.Game.Stage.FindAll<Persist.ISerializable>()
            .Where(saved => saved is SimulationObject or Area or Storage or GameTime)
            .Where(saved => saved is not (Boosters or Transport))
            .Select(saved => saved.Serialize()),
        .. level.Game.Stage.FindAll<Transport>().Select(line =>
            $"{line.IsLocked} {line.Level} {line.EraLevel} {line.CurrentMode} {line.Storage.AmountSum}"),
        $"era {level.Global.Achievements.CurrentEraLevel}",
        $"booster {level.Global.Boosters.GetTimeUntilBoosterExpires("coins", level.Now)}",
        $"planks at {level.Global.Resources.GetAutoConvertFactor("planks")}",
    ];
}
