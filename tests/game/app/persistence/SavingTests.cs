/*
 * Checks when progress is written and what a later start finds. Kill ends the game without a
 * closing save, so what survives it was stored while playing; Restart closes the game in the
 * regular way and starts it on the same store. The remaining tests cover the move from an older
 * save layout, switching off loading and the two kinds of wipe. Purchases lists how to make each
 * kind of purchase and how to read its effect.
 */
namespace Wagonway.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_kill_at_any_moment_keeps_purchases_with_their_payments()
    {
        // Production is made so slow that no income arrives, and the penny balance then depends on
        // purchases alone.
        var content = TestContent.Fixture().Replace("Configs/level0.yaml", "produceTime: 1", "produceTime: 1e9");
        using var game = TestGame.Playing(content, tutorialFinished: false);
        // With the starting 100 this makes 1000. The restart stores it, so that a kill before the
        // first later save falls back to that sum.
        game.Give("penny", 900);
        game.Restart();

        // Within a second of a purchase, and so long before the next save of every ten seconds.
        foreach (double seconds in (double[])[0.1, 1, 9.7, 0.3, 10.3, 21])
        {
            int before = game.Find<Node>("lumber_camp_001").Level;
            game.Find<Node>("lumber_camp_001").DoUpgrade(false);
            game.Run(seconds, frameTime: 0.1f);
            game.Kill();

            int level = game.Find<Node>("lumber_camp_001").Level;
            // After 0.1 or 0.3 seconds the purchase is lost, and from one second on it is kept.
            // The six rounds therefore end at level 5.
            Assert.Equal(seconds >= 1 ? before + 1 : before, level);
            // Going from level n to n + 1 costs 10 times n, which adds up to 5 * level * (level -
            // 1). At level 3 that is 10 + 20 = 30, leaving 970. A level saved without its payment,
            // or the reverse, breaks the equation.
            Assert.Equal(1000 - (5 * level * (level - 1)), game.Wallet.Get("penny"));
        }
    }

    /// <summary>
    /// The state before the purchase is saved first. If the purchase were lost, the kill would
    /// bring back exactly the value read before, and the final comparison would fail.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("unlock")]
    [InlineData("area")]
    [InlineData("era")]
    [InlineData("tech")]
    [InlineData("booster")]
    [InlineData("premium level")]
    [InlineData("shop")]
    public void Every_kind_of_purchase_survives_a_kill_a_second_later(string kind)
    {
        using var level = SimulatedLevel.Small(LevelBuilder.SellTechnologyAndBooster);
        // Both delegates look their objects up when called, so after the kill they read the
        // restarted game and not the old one.
        var (buy, bought) = Purchases(level)[kind];
        level.Kill();
        level.Coins = 1e6;
        level.Game.Give("cash", 100);
        level.Global.Achievements.SetCurrentEraLevel(2);
        level.Global.TechTree.GetOrCreateTech("axes");
        level.Game.App.DoSave();
        level.Game.Step();
        var before = bought();

        buy();
        level.Play(1);
        level.Kill();

        Assert.NotEqual(before, bought());
    }

    [Fact]
    public void A_held_upgrade_button_saves_twice_a_second_rather_than_in_every_frame()
    {
        using var game = TestGame.Playing();
        game.Give("penny", 1e9);
        // Counts distinct documents. The level rises in every frame, so two saves made in
        // different frames differ in text. The 30 frames of 0.1 seconds last 3 seconds, giving
        // about six saves; the range leaves room for one more or less.
        HashSet<string> saves = [];

        for (int frame = 0; frame < 30; frame++)
        {
            game.Find<Node>("lumber_camp_001").DoUpgrade(false);
            game.Step(frameTime: 0.1f);
            saves.Add(game.Store.Values.GetValueOrDefault("valley_state").Text ?? "");
        }

        // One for each half second, and the state before the first.
        Assert.InRange(saves.Count, 6, 8);
    }

    /// <summary>
    /// Builds the older layout, with level and global records together in one version 3 document
    /// and no global state.
    /// </summary>
    [Fact]
    public void The_global_objects_of_an_old_first_level_move_into_a_global_save()
    {
        using var game = TestGame.Playing();
        game.Give("cash", 7);

        game.Restart(meanwhile: store =>
        {
            string together = StoredSaves.Document([.. store.Records("valley_"), .. store.Records("global_")]);
            store.SetSave("valley_", together, version: 3);
            store.Values.Remove("global_state");
        });

        Assert.Equal(7, game.Wallet.Get("cash"));
        Assert.Contains(game.Store.Records("global_"), record => record.id == "MetaStorage");
        // The first start moves the records to the global save; the level's own document is
        // checked after it has been written once more.
        game.Restart();
        Assert.DoesNotContain(game.Store.Records("valley_"), record => record.id == "MetaStorage");
    }

    /// <summary>
    /// Loading is off but saving is not: the second run begins at level 1 with 100 penny although a
    /// save exists.
    /// </summary>
    [Fact]
    public void With_loading_switched_off_every_start_is_fresh()
    {
        using var game = TestGame.Playing(TestContent.Fixture().Append("Configs/global.yaml", "canLoad: false"));
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);

        game.Restart();

        Assert.Equal((1, 100), (game.Find<Node>("lumber_camp_001").Level, game.Wallet.Get("penny")));
        Assert.True(game.Global.Persist.DoesSaveExist("valley_"));
    }

    /// <summary>
    /// Visiting level1 first creates a second level's save, to show that the wipe spares it.
    /// Closing normally saves the current level, which would undo the wipe, so that must not happen
    /// here. The camera's key has no "valley_" prefix and is checked by name.
    /// </summary>
    [Fact]
    public void A_wiped_level_stays_wiped_when_the_game_closes()
    {
        using var game = TestGame.Playing();
        game.EnterLevel("level1");
        game.EnterLevel("level0");
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);
        game.App.DoSave();

        game.Global.Persist.WipeCurrentLevel();
        Assert.True(game.Stage.IsQuitRequested);
        game.Restart();

        Assert.Equal(1, game.Find<Node>("lumber_camp_001").Level);
        Assert.DoesNotContain(game.Store.Values.Keys, key => key.StartsWith("valley_") || key == "cam_data_level0");
        Assert.True(game.Global.Persist.DoesSaveExist("highlands_"));
    }

    [Fact]
    public void A_full_wipe_leaves_a_fresh_installation()
    {
        using var game = TestGame.Playing();
        game.EnterLevel("level1");
        TR.SetUserLanguage("de");

        game.Global.Persist.Wipe();
        // Checked between closing and starting, as the new run may write keys of its own.
        game.Restart(meanwhile: store => Assert.Empty(store.Values));

        Assert.Equal("AGB", game.App.FSMState);
    }

    // What each kind buys, and what a restart shows of it.
    private static Dictionary<string, (Action Buy, Func<double> Bought)> Purchases(SimulatedLevel level) => new()
    {
        ["level"] = (() => level.Node("camp").DoUpgrade(false), () => level.Node("camp").Level),
        ["unlock"] = (() => level.Node("mill").DoUnlock(false), () => level.Node("mill").IsLocked ? 0 : 1),
        ["area"] = (() => Hills(level).DoUnlock(), () => Hills(level).Visible ? 0 : 1),
        ["era"] = (() => level.Line("camp_line").DoEraUpgrade(), () => level.Line("camp_line").EraLevel),
        ["tech"] = (() => level.Global.TechTree.UpgradeTech("axes"), () => level.Global.TechTree.TechMap["axes"].level),
        ["booster"] = (
            () => level.Global.Boosters.ActivateBooster(level.Now, "bought"),
            () => level.Global.Boosters.GetTimeUntilBoosterExpires("bought", level.Now)),
        ["premium level"] = (
            () =>
            {
                // Switches the node to premium upgrades, so that the next one is paid in cash; the
                // fall in cash is what shows the purchase.
                level.Node("camp").TogglePremiumUpgrade();
                level.Node("camp").DoUpgrade(false);
            },
            () => level.Game.Wallet.Get("cash")),
        ["shop"] = (
            () =>
            {
                // The package is put into the loaded configuration just before buying. It costs 20
                // of the cash given earlier, and the lower balance is the sign that the purchase
                // was kept.
                CMConfig.Instance.Global.fastForwardPackages["hour"] = new() { forwardDuration = 3600, premiumCost = 20 };
                level.Global.PremiumShop.BuyFastForwardPackage("hour");
            },
            () => level.Game.Wallet.Get("cash")),
    };

    private static Area Hills(SimulatedLevel level) => level.Game.Find<Area>("hills");
}
