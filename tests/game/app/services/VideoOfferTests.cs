/*
 * Checks the timing of video offers: the pause before each, the 60 seconds it stays open, and what
 * stops or resets either clock. SecondsToNextOffer steps the game until the latest offer changes
 * and returns the time that took, so it serves both to measure a pause and to reach an offer. The
 * asserted ranges leave some seconds of slack around the configured pause. Offers are read through
 * the static Global.Instance, so a game must have been started first.
 */
namespace Wagonway.Game.Tests;

public sealed class VideoOfferTests
{
    /// <summary>
    /// Four frames a second keep the long waits cheap: 300 seconds take 1200 frames. A quarter is
    /// exact in binary, so adding it up brings no rounding error.
    /// </summary>
    private const float LongFrame = 0.25f;

    private static VideoOffer Offers => Global.Instance.VideoOffer;

    [Fact]
    public void Offers_come_after_their_pause_run_out_and_still_pay_once_for_a_late_video()
    {
        using var game = Start();
        Assert.InRange(SecondsToNextOffer(game), 240, 251);
        var offer = Offers.LastOffer!;
        Assert.Equal("penny", offer.rewardData.type);
        Assert.Equal(120, offer.rewardData.amount, tolerance: 1);
        Assert.True(Offers._btnVideoOffer.Entity.IsSwitchedOn);

        game.Run(61, LongFrame);
        Assert.False(offer.IsActive);
        double before = game.Wallet.Get("penny");
        // The offer has already run out, but a video started in time may end late, so it still
        // pays. The second call adds nothing.
        Offers.PayoutReward();
        Offers.PayoutReward();

        Assert.Equal(offer.rewardData.amount, game.Wallet.Get("penny") - before, tolerance: 1e-6);
        Assert.InRange(SecondsToNextOffer(game), 240, 251);
        // The previous offer is left unpaid, so its own 60 seconds pass before the next pause
        // begins.
        Assert.InRange(SecondsToNextOffer(game), 60 + 240, 60 + 251);
    }

    /// <summary>
    /// Up to 179 seconds away count towards the pause, and 240 - 179 leaves 61. From 180 on the
    /// pause starts afresh at 240.
    /// </summary>
    [Theory]
    [InlineData(179, 61)]
    [InlineData(180, 240)]
    public void Only_a_long_absence_starts_the_pause_again(int secondsAway, int secondsLeft)
    {
        using var game = Start();

        game.Minimise(TimeSpan.FromSeconds(secondsAway));

        Assert.InRange(SecondsToNextOffer(game), secondsLeft - 1, secondsLeft + 11);
    }

    [Fact]
    public void A_clock_set_back_ends_the_open_offer_and_does_not_hold_up_the_next()
    {
        using var game = Start();
        SecondsToNextOffer(game);

        // Measured by the clock alone, the open offer would now last another year.
        game.Minimise(TimeSpan.FromDays(-365));

        Assert.False(Offers.LastOffer!.IsActive);
        Assert.InRange(SecondsToNextOffer(game), 240, 261);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_offer_is_made_during_the_tutorial_or_between_levels(bool isInLevelList)
    {
        // The flag picks the one obstacle under test: false leaves the tutorial unfinished, true
        // finishes it and then goes back to the level list.
        using var game = Start(tutorialFinished: isInLevelList);
        if (isInLevelList)
        {
            game.App.OnBack();
        }

        // Longer than the longest pause of 241 seconds, so an offer would have come by now.
        game.Run(300, LongFrame);

        Assert.Null(Offers.LastOffer);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_popup_shows_the_offer_and_closes_when_it_has_run_out()
    {
        using var game = Start();
        SecondsToNextOffer(game);
        var (bubble, end, watch) = (new Label(), new Label(), new Button());
        var popup = new UIPopup();
        // The popup is built by hand, and its children carry the names bubble_text, end_text and
        // button_watch.
        Entity.Build(() => new Entity("popup",
            popup,
            new Entity("bubble_text", bubble, new UIRootEntry()),
            new Entity("end_text", end, new UIRootEntry()),
            new Entity("button_watch", watch, new UIRootEntry())).Panel());
        game.Outside.Video.IsAvailable = false;

        popup.Show(Offers);
        game.Run(14.5, LongFrame);

        Assert.Contains("120", bubble.Text);
        // 14.5 of the 60 seconds are gone, and the 45.5 left are shown without the fraction.
        Assert.Contains("0:00:45", end.Text);
        Assert.False(watch.Interactable);
        // Together with the 14.5 seconds before, this makes 60.5, just past the end.
        game.Run(46, LongFrame);
        Assert.False(popup.Entity.IsActive);
    }

    [Fact]
    public void An_offer_waits_while_a_card_or_its_own_card_is_open()
    {
        using var game = Start();
        SecondsToNextOffer(game);
        var offer = Offers.LastOffer!;
        game.Open(game.Find<Node>("lumber_camp_001"));
        // 90 seconds would outlast the offer if its time ran on behind the open card.
        game.Run(90, LongFrame);
        Assert.True(offer.IsActive);

        game.Pointer.Type(KeyCode.Escape);
        game.Run(30, LongFrame);
        game.Ui.Click("button_video_offer");
        game.Run(90, LongFrame);
        Assert.True(offer.IsActive && game.Ui.IsVisible("popup_video_offer"));
        // Only the 30 seconds between the two cards have counted, which leaves 30 of 60.
        Assert.InRange(offer.TimeLeft.TotalSeconds, 29, 31);

        game.Pointer.Type(KeyCode.Escape);
        game.Run(31, LongFrame);
        Assert.False(offer.IsActive || game.Ui.IsVisible("button_video_offer"));
    }

    private static TestGame Start(bool tutorialFinished = true)
    {
        var content = TestContent.Fixture().Append(
            "Configs/global.yaml",
            "videoOffer: {offerIntervalMax: 241, possibleRewards: [{minAmount: 120, maxAmount: 121}]}");
        var game = TestGame.Playing(content, tutorialFinished);
        game.CollectIdleCash();
        return game;
    }

    /// <summary>
    /// Gives up at 1000 seconds, so an offer that never comes fails the caller's range check
    /// instead of hanging the test.
    /// </summary>
    private static double SecondsToNextOffer(TestGame game)
    {
        var last = Offers.LastOffer;
        double seconds = 0;
        for (; Offers.LastOffer == last && seconds < 1000; seconds += LongFrame)
        {
            game.Step(1, LongFrame);
        }

        return seconds;
    }
}
