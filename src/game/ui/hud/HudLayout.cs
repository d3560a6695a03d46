using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>What lies around the map: the year, the wallet, the quest and the ways to every screen.</summary>
/// <remarks>
/// A tall window has no room for the bands' parts side by side, so the wallet and the quest take a second row, and the
/// jump buttons stand one above the other beside the quest.
/// </remarks>
internal static class HudLayout
{
    private const float Margin = 16;
    private const float RowHeight = 72;
    private const float MenuButtonWidth = 108;
    private const float MenuWidth = (4 * MenuButtonWidth) + (3 * 8);

    private static readonly Insets WideBands = new(Margin, 88, Margin, 104);
    // In a tall window the jump buttons stand one above the other beside the quest, within the band.
    private const float TallJumpButtonHeight = 48;

    private static readonly Insets TallBands = new(Margin, 88 + RowHeight, Margin, 104 + 96);

    /// <summary>The room that the HUD takes along the top and the bottom, which popups keep clear of.</summary>
    public static Insets Bands => BandsFor(WindowShape.IsTall(Stage.Current));

    public static Insets BandsFor(bool tall) => tall ? TallBands : WideBands;

    /// <summary>Needs the screens to be in the registry, because their buttons are wired to them.</summary>
    public static Entity Build(Global global) => Element(
        new CanvasGroup(),
        new ShownWithLevel(),
        Column(EraBadge(), BoostersLayout.HudWidget(global.UIBoosters))
            .Aligned(Alignment.Left).At(Alignment.TopLeft, Margin, -Margin),
        Wallet(global).Reshaped((wallet, tall) =>
            wallet.At(Alignment.Top, tall ? 24 : 0, tall ? -Margin - RowHeight : -Margin)),
        SettingsButton(global).At(Alignment.TopRight, -Margin, -Margin),
        VideoOfferButton(global).At(Alignment.TopRight, -88, -8),
        QuestLayout.Build(global).Reshaped((quest, tall) =>
            quest.At(Alignment.BottomLeft, Margin, tall ? Margin + RowHeight + 16 : Margin)),
        Menu(global).At(Alignment.BottomRight, -Margin, Margin),
        JumpButtons(global).Reshaped((buttons, tall) => buttons.At(Alignment.BottomRight,
            tall ? -Margin : -Margin - MenuWidth - 16, tall ? Margin + RowHeight + 8 : Margin)),
        BackToStation().Reshaped((button, tall) => button.At(Alignment.Top, 0, -BandsFor(tall).Top - 8)))
        .Stretched()
        .Called("Hud");

    /// <summary>One of the large buttons at the bottom right.</summary>
    public static Entity MenuButton(Face face, string icon, string key, Component action) =>
        Pressable(face, action, Column(Icon(icon, 30), Text(key).Light().Font(16)).Spaced(0))
            .Padded(new Insets(6, 2, 6, 6))
            .Sized(MenuButtonWidth, RowHeight);

    private static Entity Menu(Global global) => Row(
        BoostersLayout.HudButton(global.UIBoosters),
        TechTreeLayout.HudButton(global).Called("button_research"),
        MenuButton(Face.Green, "icon_shop", "hud_shop", OpenShop(global, ShopLayout.CoinSection)).Called("button_shop"),
        MenuButton(Face.Blue, "icon_map", "hud_regions", Call(() => App.Instance.OnBack())).Called("button_regions"));

    private static Entity BackToStation()
    {
        var back = new UIBackToStation();
        return LabelledButton(Face.Paper, "icon_back", Text("hud_back_to_station"), Call(back.Return))
            .With(new CanvasGroup(), back)
            .Called("button_back_to_station");
    }

    private static Entity SettingsButton(Global global) =>
        IconButton(Face.Paper, "icon_settings", Call(global.UISettings.Open), size: 56).Called("button_settings");

    private static Component OpenShop(Global global, string section) => Call(() => global.UIPremiumShop.Open(section));

    // A rimmed pill, as badges are, so that it is not taken for one of the buttons.
    private static Entity EraBadge() => Row(
        Icon("icon_hourglass", 34),
        Column(Value("year_text").Light().Font(24).Aligned(Alignment.Left),
            Value("era_text").Light().Font(15).Aligned(Alignment.Left)).Spaced(-2))
        .Spaced(10).Padded(new Insets(18, 4, 28, 6)).AtLeast(0, 60)
        .Backed("era_indicator_blue")
        .Panel()
        .With(new UIEraIndicator())
        .Called("era_badge");

    private static Entity Wallet(Global global) => Row(
        Pill(
            Picture("main_res_icon", 48),
            Column(Value("coins").Light().Font(26).Aligned(Alignment.Left),
                Value("coins_change").Bold().Font(15).Colored(Color.FromHex("#a5e887")).Aligned(Alignment.Left))
                .Spaced(-4).Wide())
            .Padded(new Insets(8, 2, 20, 4)).Sized(224, 60),
        Pill(
            Icon("cash", 36),
            Value("cash").Light().Font(22).Wide(),
            IconButton(Face.Green, "icon_plus", OpenShop(global, ShopLayout.GemSection), size: 34)
                .Called("button_more_cash"))
            .Padded(new Insets(8, 4, 12, 4)).AtLeast(152, 48),
        SkillPoints(global))
        .Spaced(12)
        .Panel()
        .With(new UIResources())
        .Called("wallet");

    // Outside the row's layout, so that the coins stay in their place when points come and go.
    private static Entity SkillPoints(Global global)
    {
        var view = new UIStorage { ContentTemplate = new Template("wallet_row", WalletRow), HideZeroEntries = true };
        global.UIMetaStorages.Add(view);
        return Row(view, new SkillPointFilter())
            .At(Alignment.Right, 12)
            .Configure<AnchoredRect>(rect => rect.Pivot = Alignment.Left.ToFraction());
    }

    private static Entity WalletRow() =>
        Pill(Square(32).Keep(out var icon), Literal("").Light().Font(22).Keep(out var amount))
            .Padded(new Insets(10, 4, 12, 4))
            .AtLeast(0, 48)
            .With(new UIStorageEntry { Icon = icon.Require<Image>(), TextAmount = amount.Require<Label>() });

    private static Entity VideoOfferButton(Global global)
    {
        const float enlarged = 1 / UIBtnVideoOffer.ShownScale;
        var button = new Button();
        return Row(
            Glory(Emblem("icon_gift", Palette.Violet, 48 * enlarged), 76 * enlarged),
            Value("icon_video_offer_timer").Outlined().Font(18 * enlarged).Sized(88 * enlarged, null))
            .Spaced(0)
            .Clickable(button)
            .Panel()
            .With(global.VideoOffer._btnVideoOffer = new UIBtnVideoOffer { activateButton = button })
            .Called("button_video_offer")
            .Inactive();
    }

    private static Entity JumpButtons(Global global) => Row(
        JumpButton(global.UIButtonEraUpgrade = new UIButtonEraUpgrade(), Face.Gold, "icon_era", "hud_advance")
            .Called("button_jump_era"),
        JumpButton(global.UIButtonUnlockable = new UIButtonUnlockable(), Face.Paper, "icon_unlock", "hud_unlock")
            .With(Counter("unlockable_indicator_value"))
            .Panel()
            .Called("button_jump_unlockable"))
        .Spaced(8)
        .StackedWhenTall();

    private static Entity JumpButton(UIJumpButton jump, Face face, string icon, string key) =>
        LabelledButton(face, icon, Text(key), Call(jump.JumpToSetPosition))
            .AtLeast(0, 0)
            .Shining()
            .With(new CanvasGroup(), jump)
            .Reshaped((_, tall) => jump.ShownSize = new Vector2(176, tall ? TallJumpButtonHeight : 56));
}
