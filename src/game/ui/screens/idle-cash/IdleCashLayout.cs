/*
 * Builds the dialog that offers the earnings made while away, and binds its three buttons to
 * UIIdleCash for the plain, video and premium amounts. UIIdleCash fills the named elements, and
 * UIAwayTierList makes one Tier for each stretch of time away.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The earnings, the two ways to multiply them, and the plain way to collect them.</summary>
internal static class IdleCashLayout
{
    public static Entity Build(Global global)
    {
        var dialog = global.UIIdleCash = new UIIdleCash();
        // Kept in a variable because it is used twice: it sits in "group_tiers", which is hidden
        // when the level has no tiers, and it receives the list's entries.
        var tiers = Row().Spaced(6);
        return Dialog("idle_cash", 560,
            Header("icon_clock", Palette.Blue, Text("idle_cash_title"), CloseButton()),
            Earnings.Showcase("image_idleCashResource", "idle_cash_text", compact: true),
            Column(Value("idle_cash_tiers").Caption().Wrapped(), tiers).Spaced(4).Named("group_tiers"),
            Earnings.Account(),
            Grid(2, ForVideo(dialog), ForPremium(dialog)),
            PrimaryButton("icon_check", Text("collect"), Call(dialog.OnClickNormal)).Called("button_collect"))
            .With(
                dialog,
                new UIAwayTierList
                {
                    ContentRect = tiers.Require<AnchoredRect>(),
                    ContentTemplate = new Template("away_tier", Tier),
                });
    }

    private static Entity Tier() => Column(
        Value("tier_span").Caption(),
        Value("tier_share").Bold().Font(18))
        .Spaced(0)
        .Padded(8, 6)
        .Backed(new BoxShape { Radius = 12, Fill = Sand })
        .Wide()
        .Panel();

    /// <summary>
    /// The hourglass inside the button shows while the video is loading or not ready, and the
    /// button can't be used for as long.
    /// </summary>
    private static Entity ForVideo(UIIdleCash dialog) => Tile(
        Value("button_x2").Heading(),
        VideoButton(Text("button_watch"), Call(dialog.OnClickAd))
            .With(Icon("icon_hourglass", 20).Named("add_loading_circle"))
            .Shining()
            .Named("button_idleCash_watch"));

    /// <summary>
    /// The cost shown comes from the same level setting that OnClickPremium puts on the bill.
    /// </summary>
    private static Entity ForPremium(UIIdleCash dialog) => Tile(
        Value("button_x3").Heading(),
        PremiumButton("cash", Value("button_x3_cost"), Call(dialog.OnClickPremium)).Named("button_premium"));
}
