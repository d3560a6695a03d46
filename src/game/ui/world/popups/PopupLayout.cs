/*
 * Builds the layer of popup cards once, with each card hidden until it is shown. Build takes the
 * content of a card from its own method, lets Popup add the shared behaviour, and stores the
 * UIPopup in Global, through which an object such as Transport opens it with itself as the data
 * source. PopupDock, added to the finished layer, then closes one card when another is shown and
 * picks its side. The methods here only lay out parts: texts, pictures and groups carry names by
 * which they are found later, so a name must change together with the code that uses it.
 */
using static Wagonway.Game.PopupParts;
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The cards that open beside the map: one for each kind of object, the video offer and messages.</summary>
internal static class PopupLayout
{
    /// <summary>
    /// Less the card's padding of 16 on either side, this leaves 376 for the content, the width
    /// that the area's picture is given.
    /// </summary>
    private const float Width = 408;

    // A station lists a dozen goods, in two columns that must hold their longest names.
    private const float StationWidth = 480;

    private static readonly Color Chosen = Color.FromHex("#eaf7e1");

    /// <summary>The layer of all popups, which it enters in the registry.</summary>
    public static Entity Build(Global global)
    {
        // Each assignment is also the argument, so the registry and the card hold the same
        // UIPopup. The station's width is set after Popup has applied the common one, and so
        // replaces it.
        var layer = Element(
            Popup("popup_production", Production(), global.UIPopupProduction = new UIPopup()),
            Popup("popup_refinery", Refinery(), global.UIPopupRefinery = new UIPopup()),
            Popup("popup_station", Station(), global.UIPopupStation = new UIPopup()).Sized(StationWidth, null),
            Popup("popup_transport_station", TransportStation(), global.UIPopupTransportStation = new UIPopup()),
            Popup("popup_transport", Transport(), global.UIPopupTransport = new UIPopup()),
            Popup("popup_area", Area(), global.UIPopupArea = new UIPopup()),
            Popup("popup_video_offer", VideoOffer(), global.UIPopupVideoOffer = new UIPopup()),
            Popup("popup_info", Info(), global.UIInfo = new UIPopup()));
        // The cards are already children of the layer when the dock is added, because the dock
        // subscribes to the popups it finds below it in OnCreate and would not hear of one added
        // later.
        global.Popups.AddRange(layer.Children);
        return layer.With(new PopupDock())
            .Reshaped((popups, tall) => popups.Stretched(HudLayout.BandsFor(tall)))
            .Called("Popups");
    }

    // Cards stand on the lower band, so that the upgrade button stays under the pointer when they grow, and keep
    // their height while they show one object, so that their cross stays too.
    private static Entity Popup(string name, Entity card, UIPopup popup) =>
        card.With(popup, new PopIn(), new SteadyHeight())
            .TutorialTarget(TutorialTargets.Card)
            .Closable()
            .Sized(Width, null)
            .At(Alignment.BottomRight)
            .Panel()
            .Called(name)
            .Inactive();

    /// <summary>
    /// The buttons come last and directly in the card's column, since they take up its spare height
    /// and keep themselves at its bottom.
    /// </summary>
    private static Entity Production() => Card(
        ObjectHeader(EraLine()),
        Value("text_produce").Paragraph(),
        Rates(Picture("image_produce", 40)),
        Well(
            Picture("image_storage", 28),
            Text("popup_sells_for").Caption().Aligned(Alignment.Left).Wide(),
            Value("text_value").Bold()),
        Milestone(),
        UpgradeButtons());

    /// <summary>
    /// Differs from the production card in its well, where the recipe runs from input to output
    /// over a line on what it needs. That column is wide, which pushes the value to the right edge.
    /// The later padding replaces the well's own 12 by 8.
    /// </summary>
    private static Entity Refinery() => Card(
        ObjectHeader(EraLine()),
        Value("text_produce").Paragraph(),
        Rates(Picture("image_large", 40)),
        Well(
            Column(
                Row(
                    Row(Value("res_in").Heading(), Picture("image_in", 30)).Spaced(0),
                    Icon("icon_next", 18).Colored(Palette.Muted),
                    Row(Value("res_out").Heading(), Picture("image_out", 30)).Spaced(0)).Aligned(Alignment.Left),
                Value("text_refinery_needs").Caption().Aligned(Alignment.Left)).Spaced(0).Wide(),
            Fact(Text("popup_input_becomes"), Value("text_value"), Alignment.Right))
            .Padded(12, 6),
        Milestone(),
        UpgradeButtons());

    /// <summary>One good in a station's price list, for a column at least 176 wide.</summary>
    public static Template PriceRow { get; } = new("price_row", () => Well(
        Picture("res_image", 24),
        Value("text_res").Caption().Aligned(Alignment.Left).Sized(0, null).Wide(),
        Value("text_value").Bold())
        .Spaced(4)
        .Padded(6, 2)
        .Panel());

    private static Entity Station()
    {
        // Kept in a variable because it is needed twice: as a part of the card and as the place
        // where the price list puts its rows. Of the card's 480, 448 remain inside the padding, so
        // each of the two columns gets 220, more than the 176 that a price row asks for.
        var prices = Grid(2).Configure<GridLayout>(grid => grid.Spacing = new Vector2(8, 6));
        return Card(
            ObjectHeader(EraLine()),
            Value("text_produce").Paragraph(),
            Column(
                Section(Emblem("icon_crate", Palette.Blue, 24), Text("popup_in_store")),
                Grid(2, Stored(0), Stored(1)),
                Section(
                    Picture("coin_icon", 24),
                    Text("popup_prices"),
                    Value("text_current_level").Caption(),
                    Value("text_next_level").Caption().Colored(Gain).Named("group_next_level")),
                prices)
                .Named("group_station_info"),
            Milestone(),
            new UIStationPriceList { ContentRect = prices.Require<AnchoredRect>() });
    }

    /// <summary>
    /// The spacer takes the spare room between title and notes, so the notes stand at the right end
    /// and the title stays left even when there are none.
    /// </summary>
    private static Entity Section(Entity icon, Entity title, params ReadOnlySpan<SceneObject?> notes) =>
        Row(icon, title.Bold(), Spacer()).With(notes).Aligned(Alignment.Left).Padded(new Insets(0, 4, 0, 0));

    /// <summary>
    /// The index becomes part of both names: 0 gives title_storage_0 and text_storage_0.
    /// </summary>
    private static Entity Stored(int index) =>
        Well(Fact(Value($"title_storage_{index}"), Value($"text_storage_{index}"), Alignment.Left).Wide());

    private static Entity TransportStation()
    {
        // Starts empty, and is both a part of the card and the content of the requirement list, so
        // both must refer to this one column.
        var requirements = Column();
        return Card(
            ObjectHeader(Text("next_land").Caption().Aligned(Alignment.Left)),
            Text("popup_gate_text").Paragraph(),
            requirements,
            new UILevelUnlockRequirementList { ContentRect = requirements.Require<AnchoredRect>() });
    }

    // The tallest card: with the era's button and the room of a warning of three lines, it still fits between the
    // bands of a window 720 high. Below its header, where the tutorial's arrow points down at the cross, its parts
    // stand closer together.
    private static Entity Transport() => Card(
        ObjectHeader(EraLine()),
        Column(
            Rates(Picture("image_storage", 40)),
            Column(
                Row(
                    Value("text_transport_storage").Font(15),
                    Spacer(),
                    Value("text_transport_value").Font(15),
                    Value("text_value").Bold().Font(15)).Spaced(4),
                Value("text_transport_destination").Caption().Aligned(Alignment.Left)).Spaced(0).Padded(4, 0),
            Row(SellTile(), StoreTile()),
            Milestone(),
            UpgradeButtons())
            .Spaced(4)
            .High());

    private static Entity SellTile() =>
        ModeTile("sell", Emblem("icon_coins", Palette.Orange, 32), Text("popup_sell"), Value("transport_sell_sub"));

    /// <summary>
    /// Unlike the sell tile, whose title is a fixed text, this one has named values for title and
    /// note, so both can change with the object shown.
    /// </summary>
    private static Entity StoreTile() => ModeTile(
        "store", Emblem("icon_crate", Palette.Blue, 32), Value("group_store_main_text"), Value("group_store_sub_text"))
        .TutorialTarget(TutorialTargets.StoreButton);

    /// <summary>
    /// The mode is used three times: "sell" gives the click command sell, the tile group_sell and
    /// the highlight image_sell_active. The highlight is stretched over the whole tile and named by
    /// itself, so that it can be switched without touching the emblem or texts. A width of 0 made
    /// wide lets the two tiles share the row without regard to the length of their texts: 376 less
    /// a gap of 8 leaves 184 for each.
    /// </summary>
    private static Entity ModeTile(string mode, Entity emblem, Entity title, Entity note) => Row(
        Element(Tick(22).At(Alignment.TopRight, 5, 5))
            .Backed(new BoxShape { Radius = 12, Fill = Chosen, BorderWidth = 3, BorderColor = Palette.Go })
            .Stretched()
            .Named($"image_{mode}_active"),
        emblem,
        Column(title.Bold().Font(24).Aligned(Alignment.Left), note.Caption().Aligned(Alignment.Left)).Spaced(-4))
        .Padded(8, 0)
        .Backed(new BoxShape { Radius = 12, BorderWidth = 2, BorderColor = DarkSand })
        .Sized(0, 52)
        .Wide()
        .Clickable(new UIEventOnClick { Command = mode, nonInteractableColor = Sand })
        .Named($"group_{mode}");

    /// <summary>
    /// Takes the single upgrade button instead of UpgradeButtons, so it has no era button and no
    /// premium toggle, and its command is made with repeats off. The hint and the tick have names
    /// of their own within the year's group, so each can be shown separately.
    /// </summary>
    private static Entity Area() => Card(
        PlainHeader("icon_map", Palette.Blue, Value("title_main")),
        Picture("image_main", 232).Sized(376, null),
        Text("popup_area_text").Paragraph(),
        Well(
            Icon("icon_hourglass", 28).Colored(Palette.Muted),
            Column(
                Value("requirement_year").Heading().Aligned(Alignment.Left),
                Text("popup_area_year_hint").Paragraph().Named("requirement_hint")).Spaced(0).Wide(),
            Tick(28).Named("requirement_fulfilled_icon"))
            .Named("group_year"),
        ButtonsAtTheBottom(UpgradeButton(repeats: false)));

    /// <summary>
    /// Selects no object on the map, so PopupDock finds no active selection and puts the card at
    /// the bottom right. The spacing set last replaces the 8 that a card starts with.
    /// </summary>
    private static Entity VideoOffer() => Card(
        PlainHeader("icon_gift", Palette.Violet, Value("title_main")),
        Glory(Emblem("icon_gift", Palette.Violet, 88), 168),
        Value("bubble_text").Font(19).Wrapped(),
        Row(Icon("icon_clock", 20).Colored(Palette.Muted), Value("end_text").Caption()),
        VideoButton(Text("button_watch"), Command("watchAd")).Sized(null, 56).Shining().Named("button_watch"))
        .Spaced(12);

    /// <summary>
    /// The message wraps, so a long one makes the card taller instead of wider.
    /// </summary>
    private static Entity Info() =>
        Card(PlainHeader("icon_info", Palette.Blue, Text("popup_info")), Value("info").Wrapped(), new UIInfo())
            .Spaced(16);
}
