/*
 * Builds the feedback dialog with both pages in place, of which UIFeedback shows one at a time.
 * The first page's like button and the second page's later button both call OnClickNextPage; the
 * other answers call their own handlers. The pages must be named "page" plus a number counting
 * from 1 up to UIFeedback.lastPage.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>Two questions in turn: whether the player likes the game, and whether they would say so.</summary>
internal static class FeedbackLayout
{
    public static Entity Build(Global global)
    {
        // Created before the tree, because the buttons take its methods as callbacks, and attached
        // to the finished dialog at the end.
        var screen = global.UIFeedback = new UIFeedback();
        return Dialog("Feedback", 540,
            Header("icon_heart", Palette.Warning, Text("feedback_title"), CloseButton()),
            Page("feedback_letter", "feedback_question",
                SecondaryButton("9_icon_support", Text("feedback_write"), Call(screen.OnClickFeedback))
                    .Named("button_write"),
                SecondaryButton("9_icon_help", Text("feedback_help"), Call(screen.OnClickHelp)).Named("button_help"),
                PrimaryButton("icon_heart", Text("feedback_like"), Call(screen.OnClickNextPage)).Called("button_like"))
                .Named("page1"),
            Page("feedback_stars", "feedback_rate_question",
                SecondaryButton("icon_clock", Text("feedback_later"), Call(screen.OnClickNextPage))
                    .Called("button_later"),
                PrimaryButton("icon_star", Text("feedback_rate"), Call(screen.OnClickRate)).Called("button_rate"))
                .Named("page2"))
            .Closable()
            .With(screen);
    }

    // Of the answers, two are shown at a time.
    private static Entity Page(string picture, string question, params Entity[] answers) =>
        Column(Portrait(Icon(picture).Sized(280, 150)), Text(question).Font(19).Wrapped(), Grid(2, answers))
            .Spaced(16);
}
