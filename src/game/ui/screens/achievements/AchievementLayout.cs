/*
 * Builds the scrolling column and the row template for UIAchievementList, which fills each row by
 * the element names set here. A row holds both the reward button and the progress bar, and the
 * list shows one of them.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The column of achievements on the research screen.</summary>
internal static class AchievementLayout
{
    /// <summary>
    /// Shared by the reward button and the progress bar, so that the texts beside them keep their
    /// width when one replaces the other.
    /// </summary>
    private const float StateWidth = 140;

    private static readonly Template RowTemplate = new("achievement", BuildRow);

    /// <summary>Leaves room on the right for a scroll bar.</summary>
    public static Entity List() =>
        Column(new UIAchievementList { ContentTemplate = RowTemplate }).Spaced(6).Padded(new Insets(0, 0, 12, 0));

    private static Entity BuildRow()
    {
        // Created before the entity so that the button can be bound to it, then attached to the
        // same row at the end.
        var row = new UIAchievementListEntry();
        return Well(
            Picture("achievement_icon", 40),
            Column(
                Value("achievement_title").Bold().Font(16).Wrapped().Aligned(Alignment.Left),
                Value("achievement_desc").Paragraph().Font(14)).Spaced(0).Wide(),
            PrimaryButton("icon_trophy", Value("achievement_reward_button_text"), Call(row.OnClickPayoutReward))
                .Padded(new Insets(6, 4, 8, 8))
                .Spaced(4)
                .AtLeast(StateWidth, 44)
                .Shining()
                .Named("RewardButton"),
            Progress().Named("ProgressBar"))
            .Padded(8, 6)
            .AtLeast(0, 58)
            .Panel()
            .With(row);
    }

    private static Entity Progress() => Column(
        Value("achievement_progress_text").Font(14),
        Bar("achievement_progress_percentage", Palette.Violet, height: 10))
        .Spaced(4)
        .Sized(StateWidth, null);
}
