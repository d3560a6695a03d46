/*
 * Breaks one content file at a time and checks that the game stops, names the place and leaves the
 * saves untouched. PlayAndSave plays a sound game and notes its stored values, the test then
 * replaces a piece of text and kills the game so that it loads the faulty content.
 * AssertStoppedWith looks for the report on the screen and compares the store with the noted
 * values. A fault in the configuration stops the whole start, whereas one in a level leads to the
 * level selection.
 */
namespace Wagonway.Game.Tests;

public sealed class LoadFailureTests
{
    /// <summary>
    /// The last column is a regular expression matched against the texts on the screen, so the dots
    /// in file names are escaped and \d+ stands where the exact line does not matter.
    /// </summary>
    [Theory]
    [InlineData("Configs/global.yaml", "premiumResource", "premiumResorce", @"global\.yaml:6: premiumResorce")]
    [InlineData("Configs/global.yaml", "integerId: 1", "integerId: one", @"global\.yaml:10: .*integerId")]
    [InlineData("Configs/global.yaml", "level1:", "level7:", @"level7\.yaml: .*missing")]
    [InlineData("Configs/level1.yaml", "[trains]", "[trains", @"level1\.yaml:\d+")]
    [InlineData("Configs/tracking.yaml", "watchedVideos", "seenVideos", @"tracking\.yaml:\d+: seenVideos")]
    public void A_faulty_configuration_stops_the_start_and_says_where(
        string file, string old, string with, string report)
    {
        using var game = PlayAndSave(out var saves);
        game.Content.Replace(file, old, with);

        game.Kill();
        // Coming back after an hour must not revive a failed start or pay for the time away.
        game.Minimise(TimeSpan.FromHours(1));

        Assert.True(game.App.HasFailedToStart);
        AssertStoppedWith(report, game, saves);
        // The last button found is the one that quits.
        game.Ui.Click(game.Stage.FindAll<Button>()[^1].Entity);
        Assert.True(game.Stage.IsQuitRequested);
    }

    [Theory]
    [InlineData("Configs/level0.yaml", "mapFilename: level0", "mapFilename: lost", @"Maps/lost\.json: .*missing")]
    [InlineData("Configs/level0.yaml", "[horse_carts]", "[]", "transport template")]
    [InlineData("Configs/level0.yaml", "era2: [cart, cart]", "era2: [barrow]", "barrow")]
    [InlineData("Maps/level0.json", "\"Arts\"", "\"Art\"", @"Maps/level0\.json:3: Art")]
    [InlineData("Maps/level0.json", "\"x\": 10,", "\"x\": \"ten\",", @"level0\.json:6: Arts\[2\]\.Position\.x")]
    [InlineData("Maps/level0.json", "  ]\n}", "", @"level0\.json:\d+")]
    [InlineData("Packs/Sprites/valley.json", "Files", "Paths", @"valley\.json:2: Paths")]
    public void A_level_that_cannot_load_says_why_and_keeps_its_save(
        string file, string old, string with, string report)
    {
        using var game = PlayAndSave(out var saves);
        // The sound text is taken before the fault goes in, so that the same file can be mended
        // below.
        string sound = game.Content.TextOf(file);
        game.Content.Replace(file, old, with);

        game.Kill();

        Assert.Equal("LEVEL_SELECTION", game.App.FSMState);
        // Nothing of a level that failed halfway may stay on the stage.
        Assert.Empty(game.Stage.FindAll<UpgradeAndLockable>());
        AssertStoppedWith(report, game, saves);

        game.Content.Add(file, sound);
        game.Restart();
        game.CollectIdleCash();
        // Era level 2 was reached in PlayAndSave, so finding it again after the repair proves that
        // the save survived.
        Assert.Equal(2, game.Find<Transport>("line_lumber_camp").EraLevel);
    }

    [Fact]
    public void The_other_levels_can_be_played_when_one_cannot_load()
    {
        using var game = TestGame.Playing(TestContent.Fixture().Replace("Maps/level0.json", "\"Areas\"", "\"Area\""));

        game.EnterLevel("level1");
        game.Run(10);

        Assert.True(game.Wallet.Get("shilling") > 100);
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// The caller owns the game and disposes of it. The values are noted only after the save and a
    /// further step, so they are the state that a later failure must preserve.
    /// </summary>
    private static TestGame PlayAndSave(out Dictionary<string, SettingValue> saves)
    {
        var game = TestGame.Playing();
        game.Give("penny", 1000);
        game.Find<Area>("area1").DoUnlock();
        game.Find<Transport>("line_lumber_camp").DoEraUpgrade();
        game.App.DoSave();
        game.Step();
        saves = game.Store.Snapshot().Values;
        return game;
    }

    private static void AssertStoppedWith(string report, TestGame game, Dictionary<string, SettingValue> saves)
    {
        // A hundred frames of a quarter second give a late save or a repeated error time to show
        // before the checks.
        game.Run(25, frameTime: 0.25f);
        Assert.False(game.App.IsSimulating);
        Assert.Matches(report, string.Join('\n', game.Ui.Texts()));
        Assert.Single(game.Errors);
        // Only keys noted earlier are compared, so a key added since does not fail the test.
        Assert.All(saves, saved => Assert.Equal(saved.Value, game.Store.Values[saved.Key]));
    }
}
