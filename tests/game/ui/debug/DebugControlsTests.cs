/*
 * Drives the debug panel of a game started with IsDebug and checks what its commands do to the
 * clock, wallet, products, introduction and saved state. The constructor skips the tutorial and
 * opens the panel, so a test can click its controls at once. Dispose ends the game and then
 * requires that no problem was logged.
 */
namespace Wagonway.Game.Tests;

public sealed class DebugControlsTests : IDisposable
{
    private readonly TestGame _game = new(
        TestContent.Shipped(), TestGame.ReturningPlayer(), options => options with { IsDebug = true });

    public DebugControlsTests()
    {
        _game.SkipTutorial();
        _game.Ui.Click("Debug");
    }

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void Only_a_debug_run_has_them_with_the_state_and_the_build()
    {
        Assert.Contains($"SIMULATING :: {Version.Id}", _game.Ui.Texts());
        _game.AssertEverythingFits();
        // The debug game ends before the normal one starts, since game code reaches its
        // configuration through the static CMConfig.Instance. Dispose runs again after the test,
        // so TestGame has to bear being disposed twice.
        _game.Dispose();

        using var normal = TestGame.Playing();
        Assert.False(normal.Ui.IsVisible("Debug"));
    }

    [Fact]
    public void The_clock_and_its_commands_move_the_level_on()
    {
        Array.ForEach(["speed 10", "Add a million coins", "Add era points", "Unlock all regions"], _game.Ui.Click);

        Assert.Equal(10, _game.Global.GameTime.Speed);
        Assert.True(_game.Wallet.Get("penny") > 1e6);
        Assert.True(_game.Global.Achievements.GetCurrentYear() > 1760);
        Assert.All(
            CMConfig.Instance.Global.levels.Values,
            level => Assert.True(Global.CheckRequirements(level.unlockRequirements)));
        _game.Ui.Click("Ask for feedback");
        Assert.True(_game.Ui.IsVisible("Feedback"));
    }

    [Fact]
    public void Every_product_can_be_granted()
    {
        List<double> granted = [];
        foreach (var button in _game.Ui.FindAll("debug_product"))
        {
            // The gain is measured per click, because the wallet keeps the cash of the products
            // granted before.
            double before = _game.Wallet.Get("cash");
            _game.Ui.Click(button);
            granted.Add(_game.Wallet.Get("cash") - before);
        }

        var products = CMConfig.Instance.Global.paymentProducts.Values;
        // Compares in sequence, so the buttons have to stand in the order of the configured
        // products.
        Assert.Equal(products.Select(product => product.rewardCurrency["cash"]), granted);
    }

    [Fact]
    public void The_introduction_can_be_paged_through_again_and_again()
    {
        // The second round shows that closing the introduction leaves it ready to start from its
        // first page; the third click on next closes it.
        for (int round = 0; round < 2; round++)
        {
            _game.Ui.Click("Show the introduction");
            for (int page = 0; page < 3; page++)
            {
                _game.Ui.Click("introduction/button_next");
                _game.Step();
            }

            Assert.False(_game.Ui.IsVisible("introduction"));
        }
    }

    [Theory]
    [InlineData("Wipe this region", true)]
    [InlineData("Wipe everything", false)]
    public void A_wipe_ends_the_game_and_holds_at_the_next_start(string control, bool keepsTerms)
    {
        // Level 7 is saved as a marker: had the wipe left the save in place, the restarted game
        // would load a node at that level.
        _game.Find<Node>("lumber_camp_001").Level = 7;
        _game.App.DoSave();

        _game.Ui.Click(control);
        Assert.True(_game.Stage.IsQuitRequested);
        _game.Restart();

        Assert.Equal(keepsTerms, _game.App.AgbAccepted);
        Assert.DoesNotContain(_game.Stage.FindAll<Node>(), node => node.Level == 7);
    }
}
