/*
 * Checks the boosters panel: topping up the coin booster, speed boosts, time warps, and buying
 * with too few gems. The constructor starts the shipped game with 200 cash, the gems of these
 * tests, and opens the panel. Tests then buy by click or call Watch for a video, and compare the
 * wallet, the Boosters state and the widgets. Dispose requires that the game logged no problem.
 */
namespace Wagonway.Game.Tests;

public sealed class BoostersPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing(TestContent.Shipped());

    public BoostersPanelTests()
    {
        // The sums expected below, such as 195 or 170, count down from these 200.
        _game.Wallet.Set("cash", 200);
        _game.Step();
        _game.Ui.Click("button_boosters");
        _game.Run(0.3);
    }

    /// <summary>
    /// Looked up at each use, as are the two properties below, so that after a Kill they read the
    /// restarted game and not the ended one.
    /// </summary>
    private Boosters Boosters => _game.Global.Boosters;

    private double Now => _game.Global.GameTime.CurrentTime;

    private double Pennies => _game.Wallet.Get("penny");

    public void Dispose()
    {
        var problems = _game.Problems;
        _game.Dispose();
        Assert.Empty(problems);
    }

    [Fact]
    public void The_coin_booster_is_topped_up_by_video_and_by_gems_until_it_is_full()
    {
        Assert.Equal("Off", _game.Ui.TextOf("timeleft_indicator"));

        Watch("button_watch1");
        _game.Ui.Click("button_premium1");
        Assert.Equal(7200, Boosters.GetTimeUntilBoosterExpires("coins", Now), tolerance: 5);
        // Two top-ups have brought 7200 seconds, a third of the bar, so a full bar stands for six
        // hours. The dark filling previews one more top-up: three sixths.
        Assert.Equal(2 / 6.0, ShareOf("progress1_full"), tolerance: 0.01);
        Assert.Equal(3 / 6.0, ShareOf("progress1_full_dark"), tolerance: 0.01);
        Assert.StartsWith("1:59:", _game.Ui.TextOf("timeleft_indicator").Trim());

        for (int i = 0; i < 6; i++)
        {
            _game.Ui.Click("button_premium1");
        }

        // Four of the six clicks fill the remaining hours. With the earlier purchase that makes
        // five at 20 gems each; the two clicks on a full booster must cost nothing.
        Assert.Equal(200 - (5 * 20), _game.Wallet.Get("cash"));
        Assert.False(_game.Ui.IsVisible("timeleft_indicator"));
    }

    [Fact]
    public void The_coin_bar_empties_with_its_countdown_and_previews_a_top_up_only_while_it_runs()
    {
        Watch("button_watch1");
        // Sets the end by hand, so that the last seconds need not be waited for. After 0.6 seconds
        // 0.9 are left, which the text cuts to 0:00:00, and both fillings must already be at
        // exactly 0.
        Boosters.GetOrCreateBooster("coins").activeUntil = Now + 1.5;
        _game.Run(0.6);
        Assert.Equal("0:00:00", _game.Ui.TextOf("progress1_text"));
        Assert.Equal((0, 0), (ShareOf("progress1_full"), ShareOf("progress1_full_dark")));

        // The booster has now run out, and the dark filling may not come back as a preview.
        _game.Run(1);
        Assert.Equal((0, 0), (ShareOf("progress1_full"), ShareOf("progress1_full_dark")));
    }

    [Fact]
    public void A_speed_boost_from_a_video_is_kept_and_a_bought_one_starts_at_once()
    {
        // The count at the start is taken from the game, so the test does not depend on how many
        // charges a new player has.
        int charges = Boosters.GetOrCreateBooster("speed").charges;
        Watch("button_watch2");
        Assert.Equal($"Boosts ready: {charges + 1}", _game.Ui.TextOf("boost2_info_top"));
        Assert.False(_game.Ui.IsVisible("booster_widget"));

        _game.Ui.Click("button_premium2");
        // The purchase costs 5 gems and runs at once, so the charge from the video is still there.
        Assert.Equal((195, charges + 1), (_game.Wallet.Get("cash"), Boosters.GetOrCreateBooster("speed").charges));
        Assert.Equal("0:01:59", _game.Ui.TextOf("booster_widget/activate2_text"));

        Watch("button_watch2");
        Watch("button_watch2");
        Assert.Equal(TR._("daily_limit_of_4_reached"), _game.Ui.TextOf("boost2_info_bottom"));
        _game.AssertEverythingFits();
    }

    [Fact]
    public void A_video_warp_uses_up_the_free_slot_and_a_gem_warp_leaves_its_wait_alone()
    {
        Assert.False(_game.Ui.IsVisible("timewarp_buttons"));
        UnlockWarp();

        Watch("button_timewarp");
        _game.AssertEverythingFits();
        double gain = Boosters.UncollectedTimewarpCash;
        Assert.InRange(gain, 500, 5000);
        Assert.Equal(CMUtils.NiceNumber(gain), _game.Ui.TextOf("timewarp_cash/cash"));
        double before = Pennies;
        _game.Ui.Click("timewarp_cash/button_collect");
        // The level goes on earning while the test runs, hence the margin of 50 above the gain.
        Assert.InRange(Pennies - before, gain, gain + 50);
        double wait = Boosters.GetNextTimewarpBooster(Now);
        // The video warp starts a wait of two hours, less the few seconds played since.
        Assert.InRange(wait, 7180, 7200);
        Assert.False(_game.Global.UIBoosters.ButtonTimewarp.Interactable);

        _game.Ui.Click("button_timewarp_premium");
        _game.RunUntil(() => _game.Ui.IsVisible("timewarp_cash"));
        Assert.Equal(170, _game.Wallet.Get("cash"));
        // A gem warp costs 30 and must not restart the wait, which would put it back to 7200.
        Assert.Equal(wait, Boosters.GetNextTimewarpBooster(Now), tolerance: 1);
    }

    [Fact]
    public void A_warps_gain_outlives_the_game_and_is_paid_once()
    {
        UnlockWarp();
        _game.Ui.Click("button_timewarp_premium");
        _game.RunUntil(() => _game.Ui.IsVisible("timewarp_cash"));
        (double before, double gain) = (Pennies, Boosters.UncollectedTimewarpCash);

        _game.Kill();
        _game.Run(0.5);
        // After the first restart the gain is still waiting: the pennies have grown by running
        // income at most.
        Assert.InRange(Pennies, before, before + 50);
        // Escape collects the gain. The second Kill then shows that the payment was kept and that
        // the gain is not offered again.
        _game.Pointer.Type(KeyCode.Escape);
        _game.Kill();
        _game.Run(0.5);

        Assert.InRange(gain, 500, 5000);
        Assert.InRange(Pennies - before, gain, gain + 50);
        Assert.False(_game.Ui.IsVisible("timewarp_cash"));
    }

    [Fact]
    public void Without_the_gems_nothing_is_bought_and_the_way_leads_into_the_shop_and_back()
    {
        _game.Wallet.Set("cash", 8);

        _game.Ui.Click("button_premium1");
        // The top-up costs 20 gems and 8 are there, so 12 are missing.
        Assert.Equal("12 ", _game.Ui.TextOf("missing_currency_amount"));
        _game.Ui.Click("button_open_shop");
        _game.Ui.Click("Shop/button_close");

        Assert.Equal(8, _game.Wallet.Get("cash"));
        Assert.True(Boosters.GetTimeUntilBoosterExpires("coins", Now) <= 0);
        // This click works only if closing the shop has led back to the boosters panel.
        _game.Ui.Click("8_Boost/button_close");
    }

    /// <summary>
    /// The price is 50: 49 gems are too few and 50 just enough, but only while the booster may be
    /// started.
    /// </summary>
    [Theory]
    [InlineData(true, 49, false)]
    [InlineData(true, 50, true)]
    [InlineData(false, 50, false)]
    public void A_single_booster_with_a_price_is_usable_while_it_is_affordable(bool mayStart, int gems, bool isUsable)
    {
        var config = CMConfig.Instance.CurrentLevel!.boosters["speed"];
        config.limitType = LevelConfig.BoosterLimitType.COST;
        config.cost = new() { ["cash"] = new DynamicNumber("cost", function: null, 50) };
        var widget = new UIBooster { Id = "speed", ActivateButton = new(), ExtendButton = new() };
        widget.CanActivate = mayStart;
        // The widget joins a live entity, so that the next step updates its buttons.
        _game.Global.UIBoosters.Entity.Add(widget);
        _game.Wallet.Set("cash", gems);

        _game.Step();

        Assert.Equal((isUsable, false), (widget.ActivateButton.Interactable, widget.ExtendButton.Interactable));
    }

    private void UnlockWarp()
    {
        Boosters.UnlockTimewarpBooster("quarry_001");
        _game.Run(1.1);
    }

    /// <summary>
    /// The click only asks for the video; WatchVideo then plays it through, and the run gives the
    /// reward and the widgets time to arrive. Without that last step a test would read the old
    /// state.
    /// </summary>
    private void Watch(string button)
    {
        _game.Ui.Click(button);
        _game.Outside.WatchVideo();
        _game.Run(1.1);
    }

    // Found by name, not by sight: an empty filling has no area to be seen.
    private float ShareOf(string filling) =>
        _game.Global.UIBoosters.PopupRoot.EnumComponents<AnchoredRect>(filling).Single().Transform.LocalScale.X;
}
