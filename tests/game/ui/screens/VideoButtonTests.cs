/*
 * Pairs each ad placement with each way a video can end, and checks what the player gains. GoTo
 * brings the game to the screen for a placement and returns the button, a function that reads the
 * affected amount, and the expected reward; the theory then reads that amount before and after the
 * click. A second test follows the timed offer from its HUD button until it is paid. Both rely on
 * OpenOffer, and on a game that xunit starts afresh for each case.
 */
namespace Wagonway.Game.Tests;

/// <summary>Every rewarded video of the shipped game, from its screen's button to the video's own cross.</summary>
public sealed class VideoButtonTests : IDisposable
{
    private readonly TestGame _game = MapPlay.StartShipped();

    public enum Ending
    {
        Watched,
        Cross,
        Escape,
    }

    /// <summary>
    /// Reflection over the public fields of AdPlacement means that a placement added there is
    /// tested without a change here. It then fails with the ArgumentException of GoTo until a
    /// screen is named for it. The fields must be static strings, because they are read with a null
    /// target and cast.
    /// </summary>
    public static TheoryData<string, Ending> Showings
    {
        get
        {
            TheoryData<string, Ending> showings = [];
            foreach (var placement in typeof(AdPlacement).GetFields())
            {
                Array.ForEach(Enum.GetValues<Ending>(), end => showings.Add((string)placement.GetValue(null)!, end));
            }

            return showings;
        }
    }

    private Boosters Boosters => _game.Global.Boosters;

    private double Now => _game.Global.GameTime.CurrentTime;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Showings))]
    public void A_video_pays_once_when_watched_and_leaves_its_screen_as_it_was_when_not(string placement, Ending ending)
    {
        var (button, measure, reward) = GoTo(placement);
        _game.Run(0.5);
        // The growth from this reading is divided by the reward, so one scale fits coins, gems,
        // charges and seconds: 1 is paid once, 0 is unpaid, 2 would be paid twice. A coin boost of
        // 3600 seconds that has run for 8 still gives about 0.998, well inside the tolerance.
        double before = measure();

        _game.Ui.Click(button);
        _game.Run(1);
        if (ending == Ending.Cross)
        {
            _game.Ui.Click("video_close");
        }
        else if (ending == Ending.Escape)
        {
            _game.Pointer.Type(KeyCode.Escape);
        }

        _game.Run(7);

        // The level goes on earning meanwhile.
        Assert.Equal(ending == Ending.Watched ? 1 : 0, (measure() - before) / reward, tolerance: 0.25);
        // The button is checked only after a video that was broken off, since a paid offer takes
        // its popup away with it.
        Assert.True(ending == Ending.Watched || _game.Ui.IsVisible(button));
        Assert.False(_game.Ui.IsVisible("video_spot"));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void An_offer_counts_down_on_the_HUD_and_is_gone_once_it_is_paid()
    {
        OpenOffer();
        // The prefix accepts 50 to 59 seconds, which leaves room for the time that OpenOffer lets
        // pass.
        Assert.StartsWith("0:00:5", _game.Ui.TextOf("icon_video_offer_timer"));

        _game.Ui.Click("popup_video_offer/button_watch");
        _game.Run(7);

        Assert.False(_game.Ui.IsVisible("button_video_offer") || _game.Ui.IsVisible("popup_video_offer"));
    }

    private (string Button, Func<double> Measure, double Reward) GoTo(string placement)
    {
        switch (placement)
        {
            case AdPlacement.IdleCash:
                _game.Restart(TimeSpan.FromHours(2));
                _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));
                return ("button_idleCash_watch", () => _game.Wallet.Get("penny"), _game.Global.IdleCash.Offer!.Video);
            case AdPlacement.VideoOffer:
                // OpenOffer runs while this tuple is built, so the popup is already open when the
                // caller gets the button.
                return ("popup_video_offer/button_watch", () => _game.Wallet.Get("penny"), OpenOffer());
            case AdPlacement.Premium:
                _game.Ui.Click("button_shop");
                return ("Shop/button_watch1", () => _game.Wallet.Get("cash"), 10);
        }

        // The three boosters share one screen, and the timewarp is unlocked before that screen
        // opens.
        Boosters.UnlockTimewarpBooster(CMConfig.Instance.CurrentLevel!.timewarpUnlockNode!);
        _game.Ui.Click("button_boosters");
        // A time left below 0 counts as 0, so that an idle coin boost cannot make the growth look
        // larger than 3600.
        return placement switch
        {
            AdPlacement.CoinBoost =>
                ("button_watch1", () => Math.Max(Boosters.GetTimeUntilBoosterExpires("coins", Now), 0), 3600),
            AdPlacement.SpeedBoost => ("button_watch2", () => Boosters.GetOrCreateBooster("speed").charges, 1),
            AdPlacement.Timewarp => ("button_timewarp", () => Now, WarpSeconds()),
            _ => throw new ArgumentException($"No screen is known to offer {placement}."),
        };
    }

    private double WarpSeconds() =>
        CMConfig.Instance.CurrentLevel!.timewarpFastForwardDuration!.Eval(Boosters.GetVariables("timewarp"));

    /// <returns>The coins that it is worth.</returns>
    private double OpenOffer()
    {
        _game.WallClock.Advance(TimeSpan.FromHours(1));
        _game.RunUntil(() => _game.Ui.IsVisible("button_video_offer"));
        _game.Run(0.5);
        _game.Ui.Click("button_video_offer");
        return _game.Global.VideoOffer.LastOffer!.rewardData.amount;
    }
}
