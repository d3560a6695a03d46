/*
 * Turns each entry of Chains into an inactive page and adds the pages to UITutorial.steps, whose
 * order is the order of showing. All buttons call the same OnClickNext; the screen's routine knows
 * which page is open.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The game in three pages, each a chain of pictures and a sentence.</summary>
internal static class IntroductionLayout
{
    /// <summary>
    /// A chain needs at least one picture, and a fourth chain would need the texts
    /// introduction_4_title and introduction_4_text.
    /// </summary>
    private static readonly string[][] Chains =
    [
        ["logs", "penny"],
        ["logs", "planks", "booster_coins"],
        ["erapoint_valley", "timewarp", "bricks"],
    ];

    public static Entity Build(Global global)
    {
        var screen = global.UITutorial = new UITutorial();
        screen.steps.AddRange(Chains.Select((chain, index) => Page(screen, index + 1, chain)));
        return Backdrop("introduction", [screen, .. screen.steps]);
    }

    private static Entity Page(UITutorial screen, int number, string[] chain) => Sheet(600,
        MentorHeader($"introduction_{number}_title", 72),
        Portrait(Row([Icon(chain[0], 104), .. chain[1..].SelectMany(LeadingTo)]).Spaced(16).Padded(24)),
        Text($"introduction_{number}_text").Font(19).Wrapped().AtLeast(0, 56),
        PrimaryButton("icon_next", Text(ButtonKey(number)), Call(screen.OnClickNext)).Called("button_next"))
        .Inactive();

    /// <summary>
    /// Pages count from one, so with three chains page 3 is the last and gets the start text.
    /// </summary>
    private static string ButtonKey(int page) => page == Chains.Length ? "tutorial_start" : "tutorial_next";

    /// <summary>
    /// Puts an arrow before each picture after the first, so three pictures make five icons.
    /// </summary>
    private static Entity[] LeadingTo(string picture) =>
        [Icon("icon_next", 32).Colored(Palette.Ink), Icon(picture, 104)];
}
