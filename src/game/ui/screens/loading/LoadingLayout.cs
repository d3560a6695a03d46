/*
 * Builds the loading dialog and registers its UILoadingScreen, which scales the bar's first child
 * to show progress.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The card with the progress of a re-simulation.</summary>
internal static class LoadingLayout
{
    public static Entity Build(Global global) => Dialog("Loading", 440,
        Header("icon_hourglass", Palette.Blue, Text("loading_title")),
        Bar("progress", Palette.Blue, height: 16).Keep(out var bar))
        .With(global.UILoadingScreen = new UILoadingScreen { BarInner = bar.Children[0] });
}
