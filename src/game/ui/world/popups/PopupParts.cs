using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The sections that several popups are made of.</summary>
internal static class PopupParts
{
    // The close button stands in the header's corner, outside the layout: the name keeps a gap of the row's spacing.
    private const float CrossRoom = 40 + 12;

    /// <summary>The object's picture and name, with one more line below the name.</summary>
    public static Entity ObjectHeader(Entity subtitle) => Row(
        Portrait(Picture("image_main", 80)),
        Column(Value("title_main").Bold().Font(22).Aligned(Alignment.Left), subtitle)
            .Spaced(4).Padded(new Insets(0, 0, CrossRoom, 0)).Sized(0, null).Wide(),
        Cross().At(Alignment.TopRight))
        .Spaced(12);

    public static Entity PlainHeader(string icon, Color color, Entity title) => Header(icon, color, title, Cross());

    public static Entity EraLine() => Row(
        Row(Value("era_indicator_text").Light().Font(14))
            .Padded(10, 3).Backed("era_indicator_blue").Named("era_indicator_image"),
        Value("title_sub").Caption())
        .Aligned(Alignment.Left);

    /// <summary>A value below its caption.</summary>
    public static Entity Fact(Entity caption, Entity value, Alignment alignment) =>
        Column(caption.Caption().Aligned(alignment), value.Bold().Font(19).Aligned(alignment)).Spaced(-2);

    /// <summary>
    /// What the object's chain delivers in a minute now, and what the next level adds or, where something else holds
    /// the object back and a level adds nothing, what the object itself could pass on; below, what its partner in
    /// the chain does, or a warning of what holds it back.
    /// </summary>
    public static Entity Rates(Entity picture) => Column(
        Well(
            picture,
            Fact(Text("popup_delivers"), Value("text_current_level"), Alignment.Left).Wide(),
            Fact(Text("popup_next_level"), Value("text_next_level").Colored(Gain), Alignment.Right)
                .Named("group_next_level"),
            Fact(Value("text_capacity_caption"), Value("text_capacity"), Alignment.Right).Named("group_capacity"))
            .Padded(12, 6),
        Element(
            HintRow(Square(18), Value("hint_room")).With(new CanvasGroup { Alpha = 0 }),
            Row(Value("text_partner_caption").Caption(), Value("text_partner_rate").Bold().Font(15))
                .Spaced(6)
                .Padded(4, 0)
                .Aligned(Alignment.TopLeft)
                .Stretched()
                .Named("group_partner"),
            HintRow(Icon("icon_info", 18).Colored(Palette.Warning), Value("text_limit"))
                .Stretched()
                .Named("group_limit"))
            .With(new ColumnLayout { StretchesChildren = true })
            .Named("group_guidance"))
        .Spaced(0);

    // The room of the longest warning lies below the partner's line and the warning, which show over it in turn.
    private static Entity HintRow(Entity icon, Entity text) => Row(
        icon,
        text.Paragraph().Bold().Colored(Palette.Warning).Font(15).Aligned(Alignment.Left).Wide())
        .Spaced(6)
        .Padded(4, 0)
        .Aligned(Alignment.TopLeft);

    public static Entity Milestone() => Well(
        Column(
            Row(
                Icon("spark", 20),
                Text("popup_milestone").Bold().Font(15),
                Spacer(),
                Value("progress_level_text").Bold().Font(15)).Spaced(4),
            Bar("progress_level", Palette.Gold, height: 10),
            Row(
                Text("popup_milestone_reward").Caption(),
                Spacer(),
                Value("next_step_income_boost").Bold().Colored(Gain),
                Value("next_step_cash_gain").Bold()).Spaced(12))
            .Spaced(2)
            .Wide())
        .Padded(12, 3)
        .Named("group_next_step");

    public static Entity UpgradeButtons() => ButtonsAtTheBottom(
        Column(
            LabelledButton(Face.Green, "icon_era", Text("era_upgrade_button"), Command("eraUpgrade"))
                .AtLeast(0, 0).Sized(null, 40).Named("button_eraUpgrade"))
            .Named("group_era"),
        Row(UpgradeButton(repeats: true).Wide(), PremiumToggle()));

    /// <summary>The buttons at the foot of a card, above which goes the room that a steady card has to spare.</summary>
    public static Entity ButtonsAtTheBottom(params ReadOnlySpan<SceneObject?> buttons) =>
        Column(buttons).High().Aligned(Alignment.Bottom);

    public static Entity UpgradeButton(bool repeats)
    {
        var button = PrimaryButton("icon_unlock", Value("button_upgrade_text"), Command("upgrade", repeats));
        button.Children[0].Named("button_upgrade_icon");
        return button.Sized(null, 56).Shining().TutorialTarget(TutorialTargets.UpgradeButton).Named("button_upgrade");
    }

    private static Entity Cross() => CloseButton().TutorialTarget(TutorialTargets.CloseButton);

    private static Entity PremiumToggle() => Pressable(
        Face.Gold,
        Command("togglePremiumUpgrade"),
        Column(Icon("cash", 26), Text("popup_pay_gems").Bold().Font(14))
            .Spaced(-2).Named("button_premium_toggler_inactive"),
        Column(Row(Icon("cash", 26), Icon("icon_check", 18)).Spaced(2), Text("popup_pay_gems").Light().Font(14))
            .Spaced(-2).Named("button_premium_toggler_active"))
        .Padded(new Insets(2, 0, 2, 4))
        .Sized(88, 56)
        .Named("premium_upgrade_toggler");
}
