/*
 * Builds the card that UITechTreeList fills for each technology. A card holds both designs at
 * once, and the list shows one of them by the entry's small_design flag. Both use the same element
 * names, so the list sets texts and pictures without asking which design is showing.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>A technology's card, in its normal design and in a small one without the title.</summary>
internal static class TechnologyLayout
{
    /// <summary>The card's size at its configured place; in a column it takes the column's width.</summary>
    public static readonly Vector2 Size = new(252, 76);

    /// <summary>
    /// Static members are initialised in the order they are written, so Size is set before this
    /// template, whose Build reads it.
    /// </summary>
    public static Template CardTemplate { get; } = new("technology", Build);

    private static Entity Build()
    {
        var normal = Design(
            Icons().Keep(out var icons),
            Column(
                Value("techtree_tech_title").Bold().Font(15).Aligned(Alignment.Left),
                Row(Bonus().Wide(), Price()).Spaced(4)).Spaced(4).Wide());
        var small = Design(Icons().Keep(out var smallIcons), Column(Bonus(), Price()).Spaced(4));
        // Made before the card, because the click handler is bound to it. It gets the icons of
        // both designs, as either may be the one shown.
        var node = new UITechTreeListEntry
        {
            animatedGroups = [icons.Require<AnchoredRect>(), smallIcons.Require<AnchoredRect>()],
        };
        return Element(
            normal.Sized(Size.X, Size.Y).Named("tech_normal_design"),
            small.Sized(168, Size.Y).Named("tech_small_design"))
            .Sized(Size.X, Size.Y)
            .Clickable(Call(node.OnClickEntry))
            .Panel()
            .With(node, new UITechtreeSkill());
    }

    private static Entity Design(Entity icons, Entity texts) =>
        Row(icons, texts)
            .Padded(8, 4)
            .Backed(new BoxShape { Radius = 12, BorderWidth = 2, BorderColor = DarkSand })
            .Shining();

    private static Entity Icons() => Element(
        Picture("tech_target_icon", 48).At(Alignment.Center, -2, 0),
        Picture("tech_type_icon", 30).At(Alignment.BottomRight, 2, -2),
        Badge(Palette.Violet, Value("techtree_tech_lvl").Light().Font(14))
            .Padded(6, 0)
            .At(Alignment.TopLeft, -4, 4)
            .Named("tech_level_badge"))
        .Sized(60, 60);

    private static Entity Bonus() => Value("techtree_tech_bonus").Caption().Font(14).Aligned(Alignment.Left);

    /// <summary>
    /// The list hides this whole element when an upgrade is refused, and the bonus text then gives
    /// the refusal.
    /// </summary>
    private static Entity Price() => Row(Picture("tech_cost_icon", 22), Value("techtree_tech_cost").Bold().Font(16))
        .Spaced(4)
        .Padded(new Insets(8, 2, 10, 6))
        .AtLeast(60, 36)
        .Backed(Face.Sand.Sprite)
        .Named("tech_price");
}
