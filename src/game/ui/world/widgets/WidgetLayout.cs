/*
 * Builds the entity trees of the small map panels, each offered as a Template that pairs a name
 * with its build method. The panels are composed from the shared helpers at the bottom and passed
 * to Widget, which adds the UIFollowObject and Button and sets the pivot. The stock row is the
 * exception: it is no panel, but the template that the station's UIStorage receives for its
 * entries. Texts, icons and bars get string names such as "progress" or "level_button" and no live
 * values here, so renaming one must be matched wherever that name is looked up.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The small panels over the map: paper signs over buildings, and dark tags along the lines.</summary>
internal static class WidgetLayout
{
    // Amounts have a fixed width, enough for "999.99 aa", so that a widget doesn't twitch as they change.
    private const float AmountWidth = 72;

    private static readonly Color Slate = Palette.Ink.WithAlpha(0.92f);
    /// <summary>
    /// The with expression changes a copy, so the shared pill shape keeps its own fill.
    /// </summary>
    private static readonly BoxShape Recess = BoxShape.Pill with { Fill = Color.White.WithAlpha(0.26f) };
    /// <summary>
    /// Static initialisers run from top to bottom, so this is set before Station, whose build
    /// method reads it.
    /// </summary>
    private static readonly Template StockRow = new("widget_stock_row", BuildStockRow);

    public static Template Station { get; } = new("widget_station", BuildStation);

    public static Template Production { get; } = new("widget_production", BuildProduction);

    public static Template Refinery { get; } = new("widget_refinery", BuildRefinery);

    public static Template Transport { get; } = new("widget_transport", BuildTransport);

    public static Template Locked { get; } = new("widget_locked", BuildLocked);

    public static Template Area { get; } = new("widget_area", BuildArea);

    /// <summary>
    /// The grid starts without children. UIStorage gets the grid's rect together with the row
    /// template, so the two must be passed on as a pair.
    /// </summary>
    private static Entity BuildStation()
    {
        var stock = Element(new GridLayout { Columns = 2, Spacing = new Vector2(4, 0) });
        var title = Row(Emblem("icon_flag", Palette.Orange, 26), Value("title").Bold().Font(16)).Spaced(6);
        return Widget(Sign(Palette.Paper, Column(title, stock).Spaced(0).Padded(new Insets(2, 2, 6, 2))))
            .With(new UIStorage { ContentRect = stock.Require<AnchoredRect>(), ContentTemplate = StockRow });
    }

    /// <summary>
    /// The row hands its image and label to UIStorageEntry directly, so these two need no names,
    /// unlike the parts of the other widgets.
    /// </summary>
    private static Entity BuildStockRow()
    {
        var icon = Square(22);
        // Only the width is fixed. It is the same width that Amount uses, so the columns of the
        // grid stay in line as the numbers change.
        var amount = Literal("").Bold().Font(14).Aligned(Alignment.Left).Sized(AmountWidth, null);
        return Row(icon, amount).Spaced(4).Padded(new Insets(2, 2, 0, 0))
            .With(new UIStorageEntry { Icon = icon.Require<Image>(), TextAmount = amount.Require<Label>() });
    }

    private static Entity BuildProduction() => Widget(Sign(
        Palette.Paper,
        LevelPlate(38, fontSize: 18),
        Picture("icon_res", 32),
        Column(Amount("storage"), Bar("progress", Palette.Go, height: 6)).Spaced(2).Padded(new Insets(0, 0, 6, 2)),
        UpgradeMarks()));

    // The elements called "out" hold what goes in, and those called "in" what comes out.
    private static Entity BuildRefinery() => Widget(Sign(
        Palette.Paper,
        LevelPlate(38, fontSize: 18),
        Column(
            Row(
                Column(Picture("icon_res_out", 24), Amount("storage_out").Font(14)).Spaced(-2),
                Column(Picture("icon_res_in", 24), Amount("storage_in").Font(14)).Spaced(-2),
                Icon("icon_next", 16).Colored(Palette.Muted).At(Alignment.Top, y: -4)).Spaced(0),
            Bar("progress", Palette.Go, height: 6)).Spaced(1).Padded(new Insets(0, 0, 4, 2)),
        UpgradeMarks()));

    /// <summary>
    /// Unlike the signs, this tag has no tail, and it is pivoted at its centre, so it lies on its
    /// point of the line instead of standing above it.
    /// </summary>
    private static Entity BuildTransport()
    {
        // The gauge is given this element's rect, so the bar has to exist before the slider that
        // refers to it.
        var load = Element().Sized(0, 0).Backed("104_green_small").Stretched().Named("progress_image");
        var gauge = Element(load, Slider.Gauge(load.Require<AnchoredRect>()))
            .Backed(Recess).Sized(null, 6).Named("progress");
        // Alternatives share one square here: the resource picture (24) and the waggon (20) lie in
        // a recess of 28, and the sell and store emblems (22 each) in a box of 22. Each has its
        // own name, so it can be addressed separately, and the tag keeps its width whichever is
        // shown.
        var tag = Row(
            LevelPlate(30, fontSize: 15),
            Element(Picture("icon_res", 24), Icon("icon_waggon", 20).Named("icon_train"))
                .Backed(Recess).Sized(28, 28),
            Column(Amount("storage").Light().Font(14).Sized(null, 17), gauge).Spaced(1),
            Element(
                Emblem("icon_coins", Palette.Orange, 22).Named("icon_sell"),
                Emblem("icon_crate", Palette.Blue, 22).Named("icon_store")).Sized(22, 22),
            UpgradeMarks());
        return Widget(tag.Plate(Slate).Padded(new Insets(3, 3, 6, 3)), Alignment.Center);
    }

    /// <summary>
    /// Both emblems occupy the same 30 by 30 square. Only the unlocked one has an explicit name,
    /// "icon_affordable", by which it can be told apart from the plain lock.
    /// </summary>
    private static Entity BuildLocked() => Widget(Sign(
        Palette.Ink,
        Element(
            Emblem("icon_lock", Palette.Muted, 30),
            Emblem("icon_unlock", Palette.Go, 30).With(new Shine()).Named("icon_affordable")).Sized(30, 30),
        Picture("icon_cost", 24),
        Value("cost").Light())
        .Padded(new Insets(5, 5, 10, 5)));

    /// <summary>
    /// The padded row named "unlock_button" is the part drawn as a button, at least 136 by 44,
    /// while the whole panel also carries the Button that Widget adds.
    /// </summary>
    private static Entity BuildArea() => Widget(
        Column(
            Row(Emblem("icon_map", Palette.Blue, 28), Value("requirement_year").Bold().Font(18)),
            Row(Picture("icon_cost", 26), Value("cost").Outlined().Font(18))
                .Padded(new Insets(12, 4, 12, 8)).AtLeast(136, 44).Backed("button_blue").Named("unlock_button"))
            .Padded(10)
            .Plate(Palette.Paper),
        Alignment.Center);

    /// <summary>The outer element is exactly as large as what is seen, since the tutorial points at it.</summary>
    private static Entity Widget(Entity visuals, Alignment pivot = Alignment.Bottom) =>
        Row(visuals, new UIFollowObject { HideObj = visuals }, new Button())
            .Configure<AnchoredRect>(rect => rect.Pivot = pivot.ToFraction())
            .Panel();

    /// <summary>A plate with a tail that points down at its building.</summary>
    private static Entity Sign(Color color, params ReadOnlySpan<SceneObject?> content) =>
        Row(Icon("widget_tail", 18).Colored(color).At(Alignment.Bottom, y: -13)).With(content).Padded(4).Plate(color);

    /// <summary>
    /// Spacing is set here as well as the backing, so a caller that wants something other than 5
    /// between the parts must set it after this call.
    /// </summary>
    private static Entity Plate(this Entity group, Color color) =>
        group.Spaced(5).Backed(new BoxShape { Radius = 14, Fill = color, Shadow = SoftShadow });

    /// <summary>
    /// The size is a minimum for both sides, so a short level number gives a square plate and a
    /// long one can widen it. Signs use 38 with font 18, the transport tag 30 with font 15.
    /// </summary>
    private static Entity LevelPlate(float size, float fontSize) =>
        Row(Value("level").Light().Font(fontSize))
            .Padded(new Insets(4, 0, 4, 3)).AtLeast(size, size).Backed("button_blue").Named("level_button");

    /// <summary>
    /// Callers with less room call Font(14) on the result; the width stays the same.
    /// </summary>
    private static Entity Amount(string name) => Value(name).Bold().Font(15).Sized(AmountWidth, null);

    /// <summary>
    /// A stretched overlay for the corners of a widget. Both holders have size zero, so the marks
    /// take up no room of their own and may stick out over the edge. The arrows and the era button
    /// start inactive and must be activated by name.
    /// </summary>
    private static Entity UpgradeMarks() => Element(
        Element(
            Icon("widget_arrow", 30).With(new Bob()).Named("levelup_arrow").Inactive(),
            Icon("widget_arrow", 30).At(Alignment.Center, y: 10).Named("levelup_arrow2").Inactive())
            .Sized(0, 0).At(Alignment.TopRight, -2, 2),
        Element(
            Row(Icon("icon_era", 18), new Bob(), new Shine())
                .Padded(new Insets(0, 0, 0, 3)).Sized(28, 30).Backed("button_green").Named("era_up_button").Inactive())
            .Sized(0, 0).At(Alignment.TopLeft, -4, 4))
        .Stretched();
}
