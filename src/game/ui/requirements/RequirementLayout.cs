/*
 * Builds the row that UILevelUnlockRequirementList fills; its SetContent looks up the element
 * names given here, so a rename has to be made in both.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>One row of a <see cref="UILevelUnlockRequirementList"/>, for a column at least 260 wide.</summary>
internal static class RequirementLayout
{
    public static Template RowTemplate { get; } = new("requirement_row", Build);

    /// <summary>
    /// The tick overlaps the icon's corner, and SetContent shows it only for a met requirement.
    /// </summary>
    private static Entity Build() => Well(
        Picture("requirement_icon", 44)
            .With(Tick(22).At(Alignment.BottomRight, 4, -2).Named("requirement_met")),
        Column(
            Value("required_text").Bold().Aligned(Alignment.Left),
            Bar("requirement_progress", Palette.Go, height: 8),
            Value("requirement_text").Caption().Aligned(Alignment.Left)).Spaced(2).Wide())
        .Spaced(12)
        .Padded(12, 6)
        .Panel();
}
