/*
 * Tests the dialog that offers what the lines earned while the player was away: its amounts, the
 * account of how they came about, and what each way out of it pays. The constructor brings the
 * game back after two hours, waits for the dialog and keeps the offer and the wallet as they were
 * then. xUnit builds a new instance for each test, so no test sees another's payment. Most payment
 * tests press a button and let AssertPaid compare the wallet with the kept sum. A test that leaves
 * the game again must read the account anew, because the fields still hold the first offer's
 * values.
 */
namespace Wagonway.Game.Tests;

public sealed class IdleCashDialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing(TestContent.Shipped());
    private readonly IdleOffer _offer;
    /// <summary>
    /// The pennies held while the offer is still open, from which AssertPaid measures the payment.
    /// </summary>
    private readonly double _before;

    public IdleCashDialogTests()
    {
        _game.Restart(TimeSpan.FromHours(2));
        _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));
        (_offer, _before) = (_game.Global.IdleCash.Offer!, _game.Wallet.Get("penny"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_amounts_are_there_from_the_first_frame()
    {
        // No step runs between the dialog's appearance and these checks, so amounts filled in a
        // frame late would fail.
        Assert.Equal(CMUtils.NiceNumber(_offer.Normal), _game.Ui.TextOf("idle_cash/cash"));
        Assert.Matches($"^×2 .*{CMUtils.NiceNumber(_offer.Video)}$", _game.Ui.TextOf("button_x2"));
        Assert.Matches($"^×3 .*{CMUtils.NiceNumber(_offer.Premium)}$", _game.Ui.TextOf("button_x3"));
        _game.AssertEverythingFits();
    }

    [Theory]
    [InlineData("en", "The first hour away counts in full, later hours less:", "First 1\u00a0h 100 %|1\u00a0h – 12\u00a0h 50 %")]
    [InlineData("de",
        "Die erste Stunde zählt voll, jede weitere weniger:", "Erste 1\u00a0Std. 100 %|1\u00a0Std. – 12\u00a0Std. 50 %")]
    public void The_dialog_says_how_the_time_away_is_weighed(string language, string headline, string firstTiers)
    {
        TR.LoadAndSetTranslations(language);

        Assert.Equal(headline, _game.Ui.TextOf("idle_cash_tiers"));
        // Pairs the first span with the first share, the second with the second, and so on. Only
        // the first two tiers are compared, so later ones may change freely.
        var tiers = _game.Ui.FindAll("tier_span")
            .Zip(_game.Ui.FindAll("tier_share"), (span, share) => $"{Text(span)} {Text(share)}");
        Assert.StartsWith(firstTiers, string.Join('|', tiers));
        _game.AssertEverythingFits();

        static string Text(Entity label) => label.Require<Label>().Text;
    }

    [Theory]
    [InlineData("en", "While you were away for 2\u00a0h, your lines earned")]
    [InlineData("de", "In den 2\u00a0Std., die du fort warst, verdienten deine Linien")]
    public void The_dialog_says_how_long_the_player_was_away(string language, string text)
    {
        TR.LoadAndSetTranslations(language);

        Assert.Equal(text, _game.Ui.TextOf("idle_cash/explanation"));
        _game.AssertEverythingFits();
    }

    /// <summary>
    /// Two hours away count as one hour in full and one at 50 %, which makes the 1 h 30 min in the
    /// text. The rate is filled in from the account, as it depends on the content.
    /// </summary>
    [Theory]
    [InlineData("en", "Your lines without boosters\n1\u00a0h 30\u00a0min counted, {0}/min on average")]
    [InlineData("de", "Deine Linien ohne Booster\n1\u00a0Std. 30\u00a0Min. gezählt, im Schnitt {0}/Min.")]
    public void The_dialog_says_what_the_lines_made_in_the_time_counted(string language, string lines)
    {
        TR.LoadAndSetTranslations(language);
        _game.Step();

        var account = _game.Global.IdleCash.Account!;
        string perMinute = CMUtils.NiceNumber(account.LinesPerMinute);
        // The lines' own part is the first row; boosters and an earlier offer come after it.
        Assert.Equal(string.Format(lines, perMinute), Texts("part_text")[0]);
        Assert.Equal(CMUtils.NiceNumber(account.Lines), Texts("part_amount")[0]);
        // What the account adds up to must be what the plain button pays, apart from rounding.
        Assert.Equal(_offer.Normal, account.Total, tolerance: 0.01);
        _game.AssertEverythingFits();
    }

    [Theory]
    [InlineData("en", "Double income, for 20\u00a0min|From an earlier return, not collected then")]
    [InlineData("de", "Doppelte Einnahmen, 20\u00a0Min. lang|Von einer früheren Rückkehr, damals nicht eingesammelt")]
    public void A_booster_and_an_offer_left_uncollected_have_rows_of_their_own(string language, string rows)
    {
        TR.LoadAndSetTranslations(language);
        // An account made by hand: 7200 s away, 5400 s counted, 1000 from the lines, 200 from a
        // booster that ran for 1200 s, which is 20 min, and 3000 left from an earlier return. The
        // part given as 0 gets no row, so three amounts are expected.
        _game.Global.UIIdleCash.Init(
            _offer,
            new EarningsAccount(7200, 5400, 1000, [new BoosterShare("coins", 1200, 200)], 0, 3000),
            _ => { });
        _game.Step();

        Assert.Equal(rows, string.Join('|', Texts("part_text").Skip(1)));
        Assert.Equal(["1 k", "+200", "+3 k"], Texts("part_amount").Select(amount => amount.Trim()));
        _game.AssertEverythingFits();
    }

    // After a crash the offer comes back with only the short time since, which is not what it pays for.
    [Fact]
    public void An_offer_left_from_an_earlier_run_does_not_say_how_long_it_was()
    {
        _game.Kill();
        _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));

        // With no time that fits the offer, the general sentence is shown and the account stays
        // hidden.
        Assert.Equal(TR._("idle_cash_text"), _game.Ui.TextOf("idle_cash/explanation"));
        Assert.False(_game.Ui.IsVisible("group_account"));
    }

    // Minimised with the dialog open, the game offers the same sum again on the next return, with what that adds.
    [Fact]
    public void An_offer_taken_up_again_keeps_its_parts_and_one_left_from_an_earlier_run_says_so()
    {
        var before = _game.Global.IdleCash.Account!;
        _game.Minimise(TimeSpan.FromSeconds(30));
        _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));

        var again = _game.Global.IdleCash.Account!;
        // Within the same run the parts are still known, so nothing is pending and the short
        // absence counts in full: 5400 s become 5430 s.
        Assert.Equal((0, before.SecondsCounted + 30), (again.Pending, again.SecondsCounted));
        // Thirty seconds on top of 5400 are about 0.6 %, so the lines' part may grow by no more
        // than 1 %.
        Assert.InRange(again.Lines, before.Lines, before.Lines * 1.01);
        Assert.Equal(_game.Global.IdleCash.Offer!.Normal, again.Total, tolerance: 0.01);

        // Unlike the return above, this one starts a new run. The earlier offer then shows as a
        // row of its own at the end, and the sum must still match the offer.
        _game.Kill(TimeSpan.FromSeconds(30));
        _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));

        var afterKill = _game.Global.IdleCash.Account!;
        Assert.Equal(_game.Global.IdleCash.Offer!.Normal, afterKill.Total, tolerance: 0.01);
        Assert.Equal(TR._("earnings_pending"), Texts("part_text").Last());
        Assert.All(Texts("part_amount"), amount => Assert.DoesNotContain("-", amount));
    }

    [Theory]
    [InlineData("button_collect")]
    [InlineData("button_close")]
    public void Collecting_and_closing_pay_the_plain_amount(string button)
    {
        Press(button);

        AssertPaid(_offer.Normal);
    }

    [Fact]
    public void A_video_that_is_watched_to_its_end_pays_more()
    {
        Press("button_idleCash_watch");
        // The circle covers the wait between the request and the video's result.
        Assert.True(_game.Ui.IsVisible("add_loading_circle"));

        _game.Outside.WatchVideo();

        AssertPaid(_offer.Video);
    }

    [Fact]
    public void A_video_that_is_broken_off_leaves_the_offer_open()
    {
        Press("button_idleCash_watch");
        // A video closed early pays nothing and settles nothing, so the plain amount can still be
        // collected.
        _game.Outside.Video.Close();

        Press("button_collect");

        AssertPaid(_offer.Normal);
    }

    [Fact]
    public void A_video_that_fails_pays_the_plain_amount()
    {
        _game.Outside.Video.IsAvailable = false;

        // Called directly, so the test doesn't depend on whether the button can be pressed without
        // a video.
        _game.Global.UIIdleCash.OnClickAd();

        AssertPaid(_offer.Normal);
    }

    /// <summary>
    /// The price is 15 gems: 14 are too few, and 16 leave 1. After the failed try, Escape closes
    /// what has opened over the offer, which must still be there to be paid for.
    /// </summary>
    [Fact]
    public void Gems_pay_most_and_without_enough_the_offer_stays()
    {
        _game.Wallet.Set("cash", 14);
        Press("button_premium");
        _game.Run(0.5);
        _game.Pointer.Type(KeyCode.Escape);

        _game.Wallet.Set("cash", 16);
        Press("button_premium");

        Assert.Equal(1, _game.Wallet.Get("cash"));
        AssertPaid(_offer.Premium);
    }

    [Fact]
    public void Gems_from_the_shop_that_the_dialog_leads_to_outlast_a_kill_before_the_offer_is_collected()
    {
        _game.Wallet.Set("cash", 0);
        // Saves the empty purse, so that gems which were not saved after the video would be
        // missing once the game is killed.
        _game.App.DoSave();
        Press("button_premium");
        _game.Run(0.5);
        _game.Ui.Click("button_open_shop");
        _game.Run(0.5);
        _game.Ui.Click("button_watch1");
        _game.Outside.WatchVideo();
        _game.Step();
        Assert.Equal(10, _game.Wallet.Get("cash"));

        _game.Kill();
        _game.RunUntil(() => _game.Ui.IsVisible("idle_cash"));

        // Both must survive: the 10 gems from the video and the offer that was still open.
        Assert.Equal((10, _offer.Normal), (_game.Wallet.Get("cash"), _game.Global.IdleCash.Offer!.Normal));
        Press("button_collect");
        AssertPaid(_offer.Normal);
    }

    [Fact]
    public void A_late_video_result_neither_pays_again_nor_settles_the_next_offer()
    {
        // This test feeds the dialog offers of its own and collects in a list what it pays out, so
        // the wallet plays no part.
        List<double> paid = [];
        var dialog = _game.Global.UIIdleCash;
        dialog.Init(new IdleOffer("penny", 1, 2, 3), null, paid.Add);
        // The video is asked for under the first offer, which is then taken plainly for 1 before
        // the result arrives. When it does, it may neither add the first offer's 2 nor take the
        // second one's 20, so the list stays at 1 and the second offer stays open.
        dialog.OnClickAd();
        dialog.OnClickNormal();
        dialog.Init(new IdleOffer("penny", 10, 20, 30), null, paid.Add);

        _game.Outside.WatchVideo();
        _game.Run(1);

        Assert.Equal([1], paid);
        Assert.True(dialog.Entity.IsActive);
    }

    private List<string> Texts(string name) =>
        [.. _game.Ui.FindAll($"idle_cash/{name}").Select(label => label.Require<Label>().Text)];

    /// <summary>
    /// Gives the dialog half a second to settle before the click.
    /// </summary>
    private void Press(string button)
    {
        _game.Run(0.5);
        _game.Ui.Click($"idle_cash/{button}");
    }

    // The level runs on at once, and may have sold a load since.
    private void AssertPaid(double amount)
    {
        Assert.InRange(_game.Wallet.Get("penny") - _before, amount - 0.001, amount + 50);
        // Every payment must also close the dialog and set the level running again.
        Assert.True(_game.App.IsSimulating && !_game.Ui.IsVisible("idle_cash"));
        Assert.Empty(_game.Problems);
    }
}
