/*
 * Builds the boosters popup and its two HUD pieces and binds their buttons to a UIBoosters panel,
 * which holds the behaviour. Build creates the panel, while HudButton and HudWidget take an
 * existing one; each hands the panel the UIRoot of what it built. From then on the panel reaches
 * the elements by name through these roots, so a name changed here must change in the panel's Show
 * methods too. Offer gives the three tiles a common frame, and Coins, Speed and Timewarp supply
 * their controls.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The two boosters and the time warp side by side, and the panel's pieces of the HUD.</summary>
internal static class BoostersLayout
{
    public static Entity Build(Global global)
    {
        // The panel has to exist before the tiles, since they bind their buttons to its methods.
        var panel = global.UIBoosters = new UIBoosters();

        // The tutorial knows the popup by this name.
        var popup = Dialog("8_Boost", 960,
            Header("icon_bolt", Palette.Orange, Text("boosters_title"),
                CloseButton().TutorialTarget(TutorialTargets.CloseButton)),
            Grid(3, Coins(panel), Speed(panel), Timewarp(panel)))
            .Closable()
            .With(new ClosesWithLevel());
        // The panel's Show methods write through this root, so it must be set before they first
        // run.
        panel.PopupRoot = popup.Require<UIRoot>();
        return Element(panel, popup).Stretched().Called("Boosters");
    }

    /// <summary>The button that opens the panel, with the coin booster's countdown.</summary>
    public static Entity HudButton(UIBoosters panel)
    {
        // Starts hidden, and hideOnFinish is off, so the timer does not hide the badge by itself
        // when it runs out.
        var countdown = Badge(Palette.Ink, Coin(18), Literal("").Light().Font(14))
            .With(new UITimer { hideOnFinish = false })
            .At(Alignment.Top, y: 18)
            .Named("timeleft_indicator")
            .Inactive();
        var button = HudLayout.MenuButton(Face.Orange, "icon_bolt", "hud_boosters", Call(panel.Toggle))
            .With(countdown)
            .TutorialTarget(TutorialTargets.BoostersButton)
            .Panel();
        panel.ButtonBoostersRoot = button.Require<UIRoot>();
        return button.Called("button_boosters");
    }

    /// <summary>What is left of the speed booster while it runs.</summary>
    public static Entity HudWidget(UIBoosters panel)
    {
        // The names activate2_text and activate2_progress also occur in the popup's speed tile.
        // The widget is reached through its own root, TopLeftBoosterUI, which keeps the two apart.
        var widget = Pill(
            Icon("booster_speed", 36),
            Column(
                Countdown("activate2_text").Light().Aligned(Alignment.Left),
                Bar("activate2_progress", Palette.Orange, 6))
                .Spaced(2).Wide())
            .Padded(new Insets(10, 4, 20, 6)).Sized(168, null)
            .Panel();
        panel.TopLeftBoosterUI = widget.Require<UIRoot>();
        return widget.Called("booster_widget").Inactive();
    }

    private static Entity Coins(UIBoosters panel) => Offer(
        "booster_coins",
        CoinPile(Icon("booster_rise", 112), 52, new(6, 6), new(40, 0), new(22, 34)),
        Palette.Gold,
        "boost1_info_head",
        CoinBar(),
        Row(Text("booster_coins_left").Bold(), Countdown("progress1_text").Heading()).Sized(null, 76),
        WaysToExtend("button_watch1", panel.WatchForCoinBooster, "button_premium1", panel.BuyCoinBooster),
        Footnote(Value("boost1_info_bottom")));

    /// <summary>
    /// The activate button's label has two uses: it shows the caption while a charge is ready, and
    /// otherwise a countdown to the end of the boost or to the next free one.
    /// </summary>
    private static Entity Speed(UIBoosters panel) => Offer(
        "booster_speed",
        Icon("booster_speed", 112),
        Palette.Orange,
        "boost2_info_head",
        Bar("activate2_progress", Color.White, 16),
        State(Value("boost2_info_top")),
        PrimaryButton("icon_bolt", Countdown("activate2_text"), Call(panel.ActivateSpeedBooster))
            .Shining()
            .TutorialTarget(TutorialTargets.ActivateBooster)
            .Named("activate2_button"),
        WaysToExtend("button_watch2", panel.WatchForSpeedBooster, "button_premium2", panel.BuySpeedBooster),
        Footnote(Value("boost2_info_bottom")));

    private static Entity Timewarp(UIBoosters panel)
    {
        // The panel owns this button, so its handler is added here instead of through Call. This
        // must run once for each panel, or one click would request several videos.
        panel.ButtonTimewarp.Clicked += panel.RequestTimeWarp;
        // Holds both the watch caption and the timer; UpdateUINextTimewarp shows one of them,
        // depending on whether the free warp is waiting. ShowTimewarp requires the Shine component
        // on this entity, so the shining cannot simply be dropped.
        var free = VideoButton(Text("button_watch").Named("timewarp_watch"), panel.ButtonTimewarp)
            .With(Literal("").Light().Font(18).With(new UITimer()).Named("next_timewarp_timer"))
            .Shining()
            .Panel();
        var premium = PremiumButton("icon_forward", Value("premium_cost"), Call(panel.DoPremiumTimewarp)).Panel();
        panel.ButtonTimewarpPremiumRoot = premium.Require<UIRoot>();
        // The buttons and the locked notice are both built, and ShowTimewarp shows one or the
        // other by whether the warp is unlocked.
        return Offer("timewarp", Icon("timewarp", 112), Palette.Violet, "timewarp_info",
            Spacer(),
            Column(
                State(Value("timewarp_state")),
                free.Called("button_timewarp"),
                premium.Called("button_timewarp_premium"),
                Footnote(Text("timewarp_any_time")))
                .Named("timewarp_buttons"),
            Well(Column(Icon("icon_lock", 32).Colored(Palette.Muted), Value("timewarp_condition").Bold().Wrapped())
                    .Wide())
                .Sized(null, 176)
                .Named("timewarp_locked"));
    }

    /// <summary>
    /// The name yields the title's key, so booster_coins leads to booster_coins_title. The
    /// explanation is instead the name of a label, which stays without its text until the panel
    /// fills it.
    /// </summary>
    private static Entity Offer(
        string name, Entity picture, Color color, string explanation, params ReadOnlySpan<SceneObject?> controls) =>
        Tile(
            Row(picture.Sized(112, 112)).Padded(8).Backed(
                new BoxShape { Radius = 10, Fill = color.WithAlpha(0.12f), FillBottom = color.WithAlpha(0.34f) }),
            Text($"{name}_title").Heading(),
            Value(explanation).Caption().Wrapped().Aligned(Alignment.Top).Sized(null, 60))
            .With(controls);

    /// <summary>The coin booster's bar, with a paler filling behind it for what one more top-up would add.</summary>
    private static Entity CoinBar() =>
        Bar("progress1_full_dark", Color.FromHex("#fbe7a6"), 16)
            .With(Filling("progress1_full", Color.FromHex("#eeb01f")));

    /// <summary>
    /// Label names derive from the button names: button_premium1 gets the label
    /// button_premium1_cost, which ShowWaysToExtend builds in the same way to write the price.
    /// </summary>
    private static Entity WaysToExtend(string watchButton, Action watch, string premiumButton, Action buy) => Row(
        VideoButton(Text("button_watch").Named($"{watchButton}_text"), Call(watch)).Wide().Named(watchButton),
        PremiumButton("cash", Value($"{premiumButton}_cost"), Call(buy)).Named(premiumButton))
        .StackedWhenTall();

    /// <summary>
    /// The attached UIDuration drives the label, so code that wants a fixed text there has to
    /// disable it first, as ShowSpeedBooster does.
    /// </summary>
    private static Entity Countdown(string name) => Value(name).With(new UIDuration());

    private static Entity State(Entity label) => label.Bold().Sized(null, 20);

    // A tall window's narrow columns need a third line.
    private static Entity Footnote(Entity label) => label.Caption().Font(14).Wrapped()
        .Reshaped((footnote, tall) => footnote.Sized(null, tall ? 56 : 36));
}
