/*
 * Builds the settings dialog and registers its UISettings component. Each name given to Options
 * becomes a row, which is added to the screen's Options list for UISettings to draw later. The
 * names must match those in CreateTable, because Refresh and Toggle look settings up by them and
 * fail on an unknown one.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>
/// The settings in two columns, one above the other in a tall window: what can be switched, and what opens something
/// else.
/// </summary>
internal static class SettingsLayout
{
    public static Entity Build(Global global)
    {
        var screen = global.UISettings = new UISettings();
        return Dialog("Settings", 880,
            Header("icon_settings", Palette.Blue, Text("settings_title"), CloseButton()),
            Grid(2,
                Options(screen, Palette.Orange, "music", "sfx", "notifications", "language"),
                Options(screen, Palette.Blue, "moreApps", "support", "agb", "privacy"))
                .Reshaped((grid, tall) => grid.Configure<GridLayout>(layout => layout.Columns = tall ? 1 : 2)),
            Row(
                Icon("icon_check", 20).Colored(Gain),
                Text("settings_saved").Caption().Wrapped().Aligned(Alignment.Left).Wide(),
                PrimaryButton("icon_play", Text("settings_done"), Call(screen.Close)).AtLeast(200, 48)))
            .Closable()
            .With(screen);
    }

    private static Entity Options(UISettings screen, Color color, params string[] names) =>
        Column([.. names.Select(name => Option(screen, name, color))]);

    /// <summary>
    /// Each row holds three buttons, of which Draw shows exactly one: red for a switch that is off,
    /// green for one that is on, and the normal one for everything else. All three call Toggle,
    /// which acts by the type of the setting.
    /// </summary>
    private static Entity Option(UISettings screen, string name, Color color)
    {
        var row = Well(
            Disc(Picture("icon", 26), color, 44),
            Value("text").Bold().Aligned(Alignment.Left).Wide(),
            Choice(Face.Red, "icon_close").Named("button_red"),
            Choice(Face.Green, "icon_check").Named("button_green"),
            Choice(Face.Paper, "icon_next").Named("button_normal"))
            .Spaced(10)
            .Padded(12)
            .Panel()
            .Called(name);
        // Rows reuse names such as "text" and "icon", so each is drawn through its own UIRoot.
        screen.Options.Add(row.Require<UIRoot>());
        return row;

        Entity Choice(Face face, string icon) =>
            LabelledButton(face, icon, Value("button_text"), Call(() => screen.Toggle(name))).Sized(136, null);
    }
}
