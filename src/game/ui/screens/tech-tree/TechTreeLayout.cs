using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The research screen: the years above, the achievements, and beside them what they buy.</summary>
internal static class TechTreeLayout
{
    /// <summary>What the <c>progress_bar_width</c> of a level's eras add up to.</summary>
    private const float BarWidth = 720;
    private const float BarHeight = 20;
    private const float ListHeight = 408;

    /// <summary>Makes up for the space that the era's title begins with.</summary>
    private static readonly Insets LeadingSpace = new(-5, 0, 0, 0);

    public static Entity Build(Global global) => Dialog("Research", 1240,
        Header("icon_research", Palette.Violet, Text("hud_research"), CloseButton()),
        Years(),
        Row(Achievements(), Technologies()).Spaced(16).Aligned(Alignment.Top))
        .Closable()
        .With(new ClosesWithLevel(), global.UITechTree = new UITechTree());

    public static Entity HudButton(Global global) =>
        HudLayout.MenuButton(Face.Violet, "icon_research", "hud_research", Call(global.UITechTree.Open))
            .With(Counter("achievement_finished_indicator_text").Named("achievement_finished_indicator").Inactive())
            .Panel()
            .With(new UIButtonTechtree());

    private static Entity Years() => Well(
        Picture("erapoint_icon", 52),
        Column(
            Row(Value("techtree_era_title").Heading()).Aligned(Alignment.Left).Padded(LeadingSpace),
            Value("era_hint").Paragraph().Font(14)).Spaced(0).Wide(),
        EraBar())
        .Spaced(12)
        .Padded(12, 4)
        .Sized(null, 72);

    private static Entity EraBar()
    {
        var filling = Element().Backed(new BoxShape { Radius = 6, Fill = Palette.Violet })
            .Named("techtree_era_progress");
        var overlay = Element().Backed(new BoxShape { Fill = Sand.WithAlpha(0.6f) }).Named("techtree_era_overlay");
        var track = Element(
            filling.At(Alignment.Left).Configure<AnchoredRect>(
                rect => (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.UnitY)),
            overlay.At(Alignment.TopLeft).Sized(0, BarHeight));
        return Element(
            track.Backed(new BoxShape { Radius = 6, Fill = DarkSand }).Sized(BarWidth, BarHeight).At(Alignment.Top),
            Row(new UIEraScale { ContentTemplate = new Template("era_mark", EraMark) })
                .Spaced(0)
                .At(Alignment.TopLeft)
                .Named("era_scale"))
            .Sized(BarWidth, 44);
    }

    private static Entity EraMark() => Element(
        Element().Backed(new BoxShape { Fill = Palette.Ink }).Sized(2, 44).At(Alignment.TopLeft),
        Value("era_mark").Font(15).At(Alignment.BottomLeft, 8))
        .Sized(null, 44)
        .Panel();

    private static Entity Achievements() => Column(
        Heading("research_achievements", "achievements_hint"),
        Scroll(ListHeight, AchievementLayout.List()).Named("achievements"))
        .Sized(400, null);

    private static Entity Technologies() => Column(
        Row(
            Heading("research_technologies", "technologies_hint").Wide(),
            Pill(Picture("skillpoint_icon", 32), Value("skillpoints").Light().Font(22)).AtLeast(104, 44)),
        Element(new UITechTreeList { ContentTemplate = TechnologyLayout.CardTemplate })
            .Sized(null, ListHeight)
            .Called("technologies"))
        .Wide();

    private static Entity Heading(string key, string hint) =>
        Column(Text(key).Heading().Aligned(Alignment.Left), Value(hint).Caption().Aligned(Alignment.Left))
            .Spaced(0)
            .Sized(null, 48);
}
