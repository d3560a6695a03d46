/*
 * Builds the level selection screen as an inactive entity tree and registers its UILevelSelection
 * component on Global. Build makes one place per entry of Regions and one piece of railway per
 * entry after the first; when the window is reshaped, the same places move between the landscape
 * and a scrolling list, and Arrange sizes them for it. Names made of a prefix and a region id,
 * such as "picture_level0", let UILevelSelection find the elements it shows, hides and fills.
 * Places, railway pieces and popup start inactive and wait for that component to show them.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>
/// The regions side by side in one landscape, each above its card, with the railway that joins them. A tall window lists
/// them one below the other, each beside its card.
/// </summary>
internal static class LevelSelectionLayout
{
    /// <summary>
    /// Distance between the centres of neighbouring places. With places 360 wide it leaves 52
    /// between them.
    /// </summary>
    private const float Stride = 412;
    /// <summary>
    /// Height of the pictures' centres above the middle of the screen in a wide window. The railway
    /// and the places are both positioned from it, so they move together.
    /// </summary>
    private const float PictureY = 132;
    private static readonly Vector2 PlaceSize = new(360, 560);
    private static readonly Vector2 PictureSize = new(360, 264);
    private static readonly Vector2 TallPictureSize = new(240, 176);

    /// <summary>
    /// The order is both left to right in the landscape and top to bottom in the list. The ids must
    /// be keys of the levels given to UILevelSelection.Show, because a click looks its level up by
    /// id.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new("level0", "region_valley", -Stride, ["logs", "grain", "wool", "flour", "bricks"]),
        new("level1", "region_highlands", 0, ["coal", "iron", "salmon", "rails", "whisky"]),
        new("level2", "region_coast", Stride, ["fish", "glass", "cable", "crude_oil", "plastic"]),
    ];

    /// <summary>The haze on the picture of a locked region.</summary>
    public static Color Distant { get; } = Color.FromHex("#aab7c9");

    public static Entity Build(Global global)
    {
        var screen = global.UILevelSelection = new UILevelSelection();
        // A piece of railway leads to a region from its left neighbour, so the first region has
        // none.
        var railway = Element([.. Regions.Skip(1).Select(PathTo)]).Stretched();
        // The array creates each place once. A lazy query would build new entities each time it
        // was enumerated.
        var places = Regions.Select(region => Place(screen, region)).ToArray();
        var list = Column().Spaced(16).Padded(new Insets(0, 0, 0, 16));
        var scroll = Element(new ScrollView(), list).Stretched(new Insets(16, 88, 16, 0));
        return Element([
            railway,
            .. places,
            scroll,
            Text("regions_title").Title().Font(34).At(Alignment.Top, y: -20),
            LabelledButton(Face.Paper, "icon_back", Text("regions_back"), Call(screen.OnClickBack))
                .With(new EscapeTarget())
                .At(Alignment.TopLeft, 16, -16)
                .Named("button_back"),
            Popup()])
            .Backed("regions_backdrop")
            .Stretched()
            .Panel()
            .Reshaped((root, tall) =>
            {
                railway.SetActive(!tall);
                scroll.SetActive(tall);
                // Wide, the places lie on the railway in their order; tall, they follow each other in the list.
                var previous = railway;
                // Moving in array order keeps the order of Regions in either shape. Wide, the
                // chain starts at the railway, giving railway, level0, level1, level2, ahead of
                // the title and the popup.
                for (int i = 0; i < places.Length; i++)
                {
                    if (tall)
                    {
                        places[i].MoveToEnd(list);
                    }
                    else
                    {
                        places[i].MoveAfter(previous);
                        previous = places[i];
                    }

                    Arrange(places[i], Regions[i], tall);
                }
            })
            .With(screen)
            .Called("LevelSelection")
            .Inactive();
    }

    /// <summary>
    /// The planned track stays visible while DrawLevel shows the finished one only for an unlocked
    /// region. The piece bears the same "level_" name as the region's place, by which DrawLevel
    /// turns it on. It sits halfway to the left neighbour: for level2, 412 - 206 = 206.
    /// </summary>
    private static Entity PathTo(Region region) => Element(
        Icon("regions_path_planned", 220),
        Icon("regions_path", 220).Named("path_" + region.Id))
        .At(Alignment.Center, region.X - (Stride / 2), PictureY - 24)
        .Named("level_" + region.Id)
        .Inactive();

    private static Entity Place(UILevelSelection screen, Region region)
    {
        // Shared by both buttons and the place itself. A locked region can be chosen too, since
        // OnClickLevel then opens the requirements instead.
        void Choose() => screen.OnClickLevel(region.Id);

        var card = Card(
            Value("requirement_desc_" + region.Id).Title().Font(24),
            About(region),
            Column(new UILevelUnlockRequirementList()).Spaced(6).Named("requirements_" + region.Id),
            PrimaryButton("icon_flag", Text("regions_enter"), Call(Choose))
                .Shining()
                .Named("enter_button_" + region.Id),
            LabelledButton(Face.Blue, "icon_play", Text("regions_resume"), Call(Choose))
                .Named("resume_button_" + region.Id),
            Outline().Named("outline_" + region.Id));
        // The row layout starts disabled because only the tall shape sets picture and card side by
        // side. Arrange finds the two again by the names given here.
        return Element(Diorama(region).Called("diorama"), card.Padded(16, 12).Sized(336, null).Called("region_card"))
            .With(new RowLayout { Spacing = 16, Enabled = false })
            .Clickable(new Button(Choose) { Style = ControlStyle.None })
            .Named("level_" + region.Id)
            .Inactive();
    }

    // Wide, the picture stands above the card, and the place in the landscape; tall, beside it, in the list.
    private static void Arrange(Entity place, Region region, bool tall)
    {
        var (diorama, card) = (place.Part("diorama"), place.Part("region_card"));
        place.Require<RowLayout>().Enabled = tall;
        var size = tall ? TallPictureSize : PictureSize;
        diorama.Sized(size.X, size.Y);
        diorama.Part("picture_" + region.Id).Sized(size.X, size.Y);
        if (tall)
        {
            // In the list the layouts decide positions, so the place, picture and card all take
            // part, and the place fits its content instead of keeping 360 by 560.
            place.Configure<AnchoredRect>(rect => (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (true, true, false));
            diorama.Configure<AnchoredRect>(rect => rect.IgnoresLayout = false);
            card.Configure<AnchoredRect>(rect => rect.IgnoresLayout = false);
        }
        else
        {
            // Subtracting 148 puts the picture's centre at PictureY: the place's centre is at -16,
            // its top at -16 + 280 = 264, and the middle of the 264 high picture at 132.
            place.Sized(PlaceSize.X, PlaceSize.Y).At(Alignment.Center, region.X, PictureY - 148);
            diorama.At(Alignment.Top);
            // The picture is 264 high, so the card begins 8 below it.
            card.At(Alignment.Top, y: -272);
        }
    }

    private static Entity Diorama(Region region) => Element(
        Icon(region.Sprite).Named("picture_" + region.Id),
        Emblem("icon_lock", Palette.Ink, 64).Named("icon_lock_" + region.Id));

    private static Entity About(Region region) => Column(
        Text(region.Sprite + "_text").Caption().Wrapped(),
        Well([.. region.Goods.Select(good => Icon(good, 44))]).Spaced(12))
        .Named("about_" + region.Id);

    /// <summary>
    /// The frame lies over the card, so it must not catch the pointer, or it would keep clicks from
    /// the buttons. The negative inset lets it reach 4 beyond the card.
    /// </summary>
    private static Entity Outline() =>
        Element(new Image { CatchesPointer = false })
            .Backed(new BoxShape { Radius = 20, Fill = Color.Clear, BorderWidth = 5, BorderColor = Palette.Gold })
            .Stretched(-4);

    /// <summary>
    /// One popup serves all regions. Its requirement list sits on the element named
    /// "requirement_popup", where ListRequirements looks for it, but puts its entries into the rows
    /// column.
    /// </summary>
    private static Entity Popup()
    {
        var rows = Column();
        var sheet = Sheet(460,
            Header("icon_lock", Palette.Blue, Value("requirement_popup_title"), CloseButton()),
            Text("regions_locked").Wrapped().Aligned(Alignment.Left),
            rows,
            PrimaryButton("icon_check", Text("notice_button"), Command("close")));
        return Dimmer(sheet.With(new PopIn()))
            .Closable()
            .With(new UILevelUnlockRequirementList { ContentRect = rows.Require<AnchoredRect>() })
            .Named("requirement_popup")
            .Inactive();
    }

    /// <summary>
    /// X is the offset of the place's centre from the middle of the screen. Sprite also serves as
    /// the stem of the description's translation key, as in "region_valley_text".
    /// </summary>
    private sealed record Region(string Id, string Sprite, float X, string[] Goods);
}
