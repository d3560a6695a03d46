/*
 * Builds the shop dialog as a tree of entities and ties it to one UIPremiumShop component. Build
 * creates that component first, because Section fills its two parallel lists, the video button
 * calls one of its methods, and the finished dialog carries it. UIPremiumShop and the two list
 * components later find their elements by the strings given here, so a name changed here must
 * change there too.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The shop's two shelves: what gems buy, and where gems come from.</summary>
/// <remarks>Gems are only earned, so the second shelf shows the ways to earn them beside the film.</remarks>
internal static class ShopLayout
{
    /// <summary>
    /// Open compares these strings with the requested resource type by plain equality, so a
    /// resource whose type is neither of them opens the shop without scrolling to a section.
    /// </summary>
    public const string CoinSection = "coins";
    public const string GemSection = "cash";

    private static readonly Template PackageTile = new("shop_package", Package);
    private static readonly Template ProductTile = new("shop_product", Product);

    public static Entity Build(Global global)
    {
        // MissingCurrencyLayout.Build reads global.UIPremiumShop, so this assignment has to come
        // before that dialog is built.
        var shop = global.UIPremiumShop = new UIPremiumShop { boughtNotification = Notification() };
        // Shelf halves the column count and rounds up: 3 columns become (3 + 1) / 2 = 2 in a tall
        // window, and the 4 of the products become (4 + 1) / 2 = 2 as well.
        var packages = Shelf(3, new UIFastForwardPackagesList { ContentTemplate = PackageTile })
            .Named("timemachine_packages");
        var products = Shelf(4, new UIPaymentProductList { ContentTemplate = ProductTile }).Named("basic_packages");
        return Dialog("Shop", 1080,
            Header("icon_shop", Palette.Go, Text("hud_shop"), Wallet(), CloseButton()),
            Scroll(560, Column(
                Section(shop, CoinSection, "shop_forward", packages),
                Section(shop, GemSection, "shop_gems", Gems(shop, products))).Spaced(16))
                .Named("scroll_view"))
            .Closable()
            .With(shop.boughtNotification, new ClosesWithLevel(), shop);
    }

    // A tall window has room for half as many tiles side by side.
    private static Entity Shelf(int columns, Component list) => Grid(columns, list)
        .Configure<GridLayout>(grid => grid.Spacing = new Vector2(12))
        .Reshaped((shelf, tall) =>
            shelf.Configure<GridLayout>(grid => grid.Columns = tall ? (columns + 1) / 2 : columns));

    private static Entity Wallet() => Pill(Icon("cash", 30), Value("cash").Light().Font(20)).AtLeast(104, 40);

    /// <summary>
    /// Adds the type and the rectangle in the same call, so that one index means the same section
    /// in both lists. Arguments are evaluated from left to right, which makes the coin section
    /// index 0 and the gem section index 1.
    /// </summary>
    private static Entity Section(UIPremiumShop shop, string resourceType, string key, Entity shelf)
    {
        var section = Column(
            Row(Text(key + "_title").Heading(), Text(key + "_text").Caption().Wrapped().Aligned(Alignment.Left).Wide())
                .Spaced(16),
            shelf);
        shop.paymentResourcesTypes.Add(resourceType);
        shop.paymentResourceRects.Add(section.Require<AnchoredRect>());
        return section;
    }

    /// <summary>
    /// The whole tile is clickable and holds a button besides; UIFastForwardPackagesList gives both
    /// the same handler, under the names "package" and "button_buy".
    /// </summary>
    private static Entity Package() => Tile(
        Portrait(CoinPile(Picture("package_picture", 0).Stretched(), 40, new(150, 10), new(184, 6), new(166, 40))
            .Sized(240, 132)),
        Row(
            Column(Value("premium_amount").Title().Aligned(Alignment.Left),
                Text("shop_forward_income").Caption().Aligned(Alignment.Left)).Spaced(-2).Wide(),
            Pressable(Face.Green, null, Picture("icon_currency", 28), Value("button_buy_text").Light().Font(20))
                .Padded(new Insets(12, 6, 16, 10)).AtLeast(112, 52).Named("button_buy")))
        .Sized(0, null)
        .Wide()
        .Clickable(new Button { Style = ControlStyle.Still })
        .Panel()
        .Named("package");

    /// <summary>
    /// The button carries two names because UIPremiumShop switches its usability through
    /// "button_watch1" and its picture through "image_watch1". The method is bound to the shop
    /// passed in, so the component must exist before this tile is built.
    /// </summary>
    private static Entity Video(UIPremiumShop shop) => Tile(
        Portrait(Icon("shop_film").Sized(180, 112)),
        Row(
            Value("video_value1").Title(),
            Spacer(),
            Value("premium_video_timeleft").Caption().With(new UITimer())),
        VideoButton(Text("button_watch"), Call(shop.WatchVideoForPremium))
            .Shining()
            .Named("image_watch1")
            .Named("button_watch1"))
        .Sized(272, 244);

    // The products come last, and take no room while none is listed.
    private static Entity Gems(UIPremiumShop shop, Entity products) =>
        Column(Row(Video(shop), Earnings()).Spaced(12).StackedWhenTall(), products).Spaced(0);

    /// <summary>
    /// Each key serves as icon, entity name and text prefix: "shop_earn_quests" needs the texts
    /// "shop_earn_quests_title" and "shop_earn_quests_text".
    /// </summary>
    private static Entity Earnings() => Row(
            Earning("shop_earn_quests"), Earning("shop_earn_milestones"), Earning("shop_earn_achievements"))
        .Spaced(12)
        .Wide();

    // Flat, and without a button: it tells where gems come from and is not itself a way to get them.
    private static Entity Earning(string key) => Column(
            Portrait(Icon(key, 0).Sized(180, 112)),
            Text(key + "_title").Heading().Aligned(Alignment.Left),
            Text(key + "_text").Paragraph().Font(14))
        .Spaced(6)
        .Padded(12)
        .Aligned(Alignment.Top)
        .Backed(new BoxShape { Radius = 12, Fill = Sand })
        .Sized(0, 244)
        .Wide()
        .Called(key);

    /// <summary>
    /// Shares the name "premium_amount" with the package tile; the two don't clash, because each
    /// list looks it up through the UIRoot of its own tile.
    /// </summary>
    private static Entity Product() => Column(
        Row(Picture("background_image", 120)),
        Row(Value("premium_amount").Heading(), Icon("cash", 22)).Spaced(4),
        Text("shop_not_for_sale").Caption().Font(14).Wrapped(),
        Badge(Palette.Orange, Value("info_star_text").Light().Font(14))
            .At(Alignment.TopRight, -6, -6)
            .Named("info_star"))
        .Padded(8)
        .Backed(new BoxShape { Radius = 12, Fill = Sand })
        .Sized(0, 244)
        .Wide()
        .Panel();

    private static Entity Notification()
    {
        // One group is both attached to the panel and given to the fader, so a fade acts on this
        // panel. It starts at alpha 0 and inactive, ready for Announce to activate it and fade it
        // in.
        var group = new CanvasGroup { Alpha = 0, CatchesPointer = false };
        return Pill(Picture("currency_icon", 80), Value("currency_amount").Outlined().Font(48))
            .Padded(40, 16)
            .Spaced(16)
            .At(Alignment.Center)
            .Panel()
            .With(group, new UIFader { uiElement = group })
            .Called("bought_notification")
            .Inactive();
    }
}
