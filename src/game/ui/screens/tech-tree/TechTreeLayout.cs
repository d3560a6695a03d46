/*
 * Builds the research dialog and the HUD button that opens it. Build creates the components for
 * the head, the era marks and the technology board, then registers a callback that rearranges the
 * same entities for a wide or a tall window, so that no second tree is needed. The helpers give
 * the wide sizes, and the callback replaces them and passes the new scale and column count to the
 * components. HudButton takes its handler from global.UITechTree, so Build must run first.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>
/// The research screen: the years above, the achievements, and beside them what they buy. A tall window puts what they
/// buy below them, in two columns, and the era bar below the years. Each list says what pays for it, and what it pays.
/// </summary>
internal static class TechTreeLayout
{
    /// <summary>What the <c>progress_bar_width</c> of a level's eras add up to.</summary>
    private const float BarWidth = 720;
    private const float BarHeight = 20;
    private const float ListHeight = 408;
    private const float TallAchievementsHeight = 180;
    private const float TallTechnologiesHeight = 240;

    /// <summary>Makes up for the space that the era's title begins with.</summary>
    private static readonly Insets LeadingSpace = new(-5, 0, 0, 0);

    /// <summary>
    /// Takes 72 off the tall window's width. The achievements column adds 24 back, which leaves it
    /// 48 narrower than the window.
    /// </summary>
    private static float TallBarWidth => TallWidth - 48 - 24;

    public static Entity Build(Global global)
    {
        var tree = global.UITechTree = new UITechTree();
        var scale = new UIEraScale { ContentTemplate = new Template("era_mark", EraMark) };
        var bar = EraBar(scale);
        var years = Years(bar);
        var board = new UITechTreeList { ContentTemplate = TechnologyLayout.CardTemplate };
        Entity[] headings =
            [Heading("research_achievements", "achievements_hint"), Heading("research_technologies", "technologies_hint")];
        var achievements = Achievements(headings[0]);
        var technologies = Technologies(headings[1], board);
        var lists = Row(achievements, technologies).Spaced(16).Aligned(Alignment.Top);
        return Dialog("Research", 1240,
            Header("icon_research", Palette.Violet, Text("hud_research"), CloseButton()),
            years,
            lists)
            .Closable()
            .With(new ClosesWithLevel(), tree)
            .Reshaped((_, tall) =>
            {
                // The lists row stays in the dialog in both shapes, so its parent is a steady way
                // to the sheet. The parent of either column changes with the shape.
                var sheet = lists.Parent!;
                float barWidth = tall ? TallBarWidth : BarWidth;
                if (tall)
                {
                    bar.MoveAfter(years);
                }
                else
                {
                    // Puts the bar back as the last child of the years row, where Years first
                    // placed it.
                    bar.MoveToEnd(years);
                }

                bar.Sized(barWidth, null);
                bar.Part("era_track").Sized(barWidth, null);
                // Marks and filling must share one factor, or they would drift apart. A bar of 540
                // gives 540 / 720 = 0.75, so an era configured 120 wide takes 90. Both setters
                // redraw their part at once.
                scale.Scale = tree.BarScale = barWidth / BarWidth;

                // In a tall window both columns move out of this row, so it is switched off while
                // it is empty.
                lists.SetActive(!tall);
                // Achievements are moved before technologies, and each goes to the end, so this
                // order holds under either parent; swapping the two calls would swap the columns.
                achievements.MoveToEnd(tall ? sheet : lists);
                technologies.MoveToEnd(tall ? sheet : lists);
                achievements.Sized(tall ? TallBarWidth + 24 : 400, null);
                achievements.Part("achievements").Sized(null, tall ? TallAchievementsHeight : ListHeight);
                technologies.Part("technologies_view").Sized(null, tall ? TallTechnologiesHeight : ListHeight);
                board.Columns = tall ? 2 : 0;
                // With columns, the board works out its own height in Refresh. At 0 columns
                // nothing there sets it, so the height left over from the tall shape is put back
                // here.
                if (!tall)
                {
                    board.Entity.Sized(null, ListHeight);
                }

            });
    }

    /// <summary>
    /// The badge starts inactive, and UIButtonTechtree shows it once the count of finished
    /// achievements is above zero.
    /// </summary>
    public static Entity HudButton(Global global) =>
        HudLayout.MenuButton(Face.Violet, "icon_research", "hud_research", Call(global.UITechTree.Open))
            .With(Counter("achievement_finished_indicator_text").Named("achievement_finished_indicator").Inactive())
            .Panel()
            .With(new UIButtonTechtree());

    private static Entity Years(Entity bar) => Well(
        Picture("erapoint_icon", 52),
        Column(
            Row(Value("techtree_era_title").Heading()).Aligned(Alignment.Left).Padded(LeadingSpace),
            Value("era_hint").Paragraph().Font(14)).Spaced(0).Wide(),
        bar)
        .Spaced(12)
        .Padded(12, 4)
        .Sized(null, 72);

    private static Entity EraBar(UIEraScale scale)
    {
        var filling = Element().Backed(new BoxShape { Radius = 6, Fill = Palette.Violet })
            .Named("techtree_era_progress");
        // Dims the eras not yet begun: UITechTree moves it to where the begun eras end and makes
        // it as wide as the rest.
        var overlay = Element().Backed(new BoxShape { Fill = Sand.WithAlpha(0.6f) }).Named("techtree_era_overlay");
        // The filling's anchors run from (0, 0) to (0, 1), so it spans the track's height by
        // itself, and UITechTree can set its size to the filled width and a height of 0.
        var track = Element(
            filling.At(Alignment.Left).Configure<AnchoredRect>(
                rect => (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.UnitY)),
            overlay.At(Alignment.TopLeft).Sized(0, BarHeight));
        // The track takes the top 20 of the 44 units, which leaves 24 below it for the labels of
        // the marks.
        return Element(
            track.Backed(new BoxShape { Radius = 6, Fill = DarkSand }).Sized(BarWidth, BarHeight).At(Alignment.Top)
                .Called("era_track"),
            Row(scale)
                .Spaced(0)
                .At(Alignment.TopLeft)
                .Named("era_scale"))
            .Sized(BarWidth, 44);
    }

    /// <summary>
    /// Has no width of its own: UIEraScale sets it to the era's scaled width. As the row has no
    /// spacing, each line stands where its era begins; widths of 100 and 200 put the first three
    /// marks at 0, 100 and 300.
    /// </summary>
    private static Entity EraMark() => Element(
        Element().Backed(new BoxShape { Fill = Palette.Ink }).Sized(2, 44).At(Alignment.TopLeft),
        Value("era_mark").Font(15).At(Alignment.BottomLeft, 8))
        .Sized(null, 44)
        .Panel();

    private static Entity Achievements(Entity heading) => Column(
        heading,
        Scroll(ListHeight, AchievementLayout.List()).Named("achievements"))
        .Sized(400, null);

    // The board scrolls when a tall window puts its cards into more rows than it shows.
    private static Entity Technologies(Entity heading, UITechTreeList board) => Column(
        Row(
            heading.Wide(),
            Pill(Picture("skillpoint_icon", 32), Value("skillpoints").Light().Font(22)).AtLeast(104, 44)),
        Scroll(ListHeight, Element(board).Sized(null, ListHeight).Called("technologies")).Called("technologies_view"))
        .Wide();

    private static Entity Heading(string key, string hint) =>
        Column(Text(key).Heading().Aligned(Alignment.Left), Value(hint).Caption().Aligned(Alignment.Left).Called("hint"))
            .Spaced(0)
            .Sized(null, 48);
}
