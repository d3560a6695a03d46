/*
 * Builds the era upgrade dialog as a tree of named elements and attaches the two components that
 * drive it. UIEraUpgrade finds the elements by name to fill in eras, picture, output and button,
 * while UIEraUpgradeRequirementList makes a row from the Requirement template for each condition
 * or cost. Renaming an element here therefore needs the same change in those classes.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>What an object becomes in its next era, above the list of what that takes.</summary>
internal static class EraUpgradeLayout
{
    private const float WarningFontSize = 15;
    /// <summary>
    /// Multiplied by the font size of 15, this reserves a height of 30 times the label's line
    /// spacing. It is a minimum.
    /// </summary>
    private const int WarningLines = 2;

    public static Entity Build(Global global)
    {
        var rows = Column();
        // Its rows go into the column, but the component itself is attached to the dialog, because
        // UIEraUpgrade requires it on its own entity.
        var list = new UIEraUpgradeRequirementList
        {
            ContentRect = rows.Require<AnchoredRect>(),
            ContentTemplate = new Template("era_requirement", Requirement),
            requirementFulfilled = Gain,
            requirementUnfullfilled = Palette.Warning,
        };
        return Dialog("era_upgrade", 520,
            Header("icon_era", Palette.Orange, Text("era_upgrade_title"), CloseButton()),
            Portrait(Glory(Picture("image_main", 200), 216)).With(new Clip(), Eras().At(Alignment.TopLeft, 8, -8)),
            Value("title_main").Heading().Wrapped(),
            Output(),
            Warning(),
            rows,
            PrimaryButton("icon_up", Value("button_era_upgrade_text"), Command("eraUpgrade"))
                .Shining()
                .Named("button_era_upgrade"))
            .With(list, global.UIEraUpgrade = new UIEraUpgrade());
    }

    // Its room stays without a warning, so that the button keeps its place from one object to the next.
    private static Entity Warning() => Value("era_output_limit").Paragraph().Bold().Colored(Palette.Warning)
        .Font(WarningFontSize)
        .Aligned(Alignment.TopLeft)
        .AtLeast(0, WarningLines * WarningFontSize * new Label().LineSpacing)
        .Wide();

    private static Entity Output() => Well(
        Side("era_output_now", Palette.Ink),
        Icon("icon_next", 24),
        Side("era_output_next", Gain))
        .Spaced(12)
        .Named("group_era_output");

    /// <summary>
    /// One name yields two elements: "era_output_now" gives that amount and "era_output_now_title"
    /// above it, both of which CompareOutput writes.
    /// </summary>
    private static Entity Side(string name, Color color) => Column(
        Value(name + "_title").Caption(),
        Value(name).Bold().Font(22).Colored(color))
        .Spaced(0)
        .Wide();

    private static Entity Eras() =>
        Badge(Palette.Ink, Value("era_from").Light().Font(15), Icon("icon_next", 14), Value("era_to").Light().Font(15))
            .Padded(12, 5);

    /// <summary>
    /// The list looks up the tick and the text by these names in each row. The pill around the tick
    /// is a separate element, so it stays as an empty ring while the requirement is unmet.
    /// </summary>
    private static Entity Requirement() => Well(
        Element(Tick(28).Named("requirement_reached_check"))
            .Backed(BoxShape.Pill with { BorderWidth = 2, BorderColor = DarkSand })
            .Sized(28, 28),
        Value("requirement_text").Bold().Font(18).Aligned(Alignment.Left).Wide())
        .Spaced(12)
        .Panel();
}
