/*
 * Builds the dialog of links and registers its UIMoreApps, which later fills the empty column with
 * one Line per configured entry.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The card of links that the settings lead to.</summary>
internal static class MoreAppsLayout
{
    /// <summary>
    /// CreateContent finds the picture and label by these names. The button needs no handler here,
    /// as UIMoreAppsLine attaches its own.
    /// </summary>
    private static readonly Template Line = new("more_apps_line", () => Well(
        Picture("icon", 40),
        Value("button_text").Bold().Aligned(Alignment.Left).Wide(),
        Icon("icon_link", 22).Colored(Palette.Blue))
        .Spaced(12)
        .Clickable(new Button { Style = ControlStyle.Still })
        .Panel()
        .With(new UIMoreAppsLine()));

    public static Entity Build(Global global) => Dialog("MoreApps", 560,
        Header("9_icon_more", Palette.Blue, Text("more_apps"), CloseButton()),
        Text("more_apps_text").Paragraph(),
        Scroll(440, Column().Keep(out var lines)))
        .Closable()
        .With(global.UIMoreApps = new UIMoreApps
        {
            VerticalLayout = lines.Require<ColumnLayout>(),
            MoreAppsBlueprintLineRef = Line,
        });
}
