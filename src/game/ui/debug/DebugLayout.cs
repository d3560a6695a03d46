/*
 * Builds the developers' panel: a row with the version label and a Debug button, and below it a
 * card that the button opens and closes. The card holds the speed buttons, the cheats and a list
 * of products to grant. Cheats that need a level are wrapped by InLevel, while the introduction
 * and the full wipe work without one.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The controls that only developers see. They are not translated.</summary>
internal static class DebugLayout
{
    private static readonly float[] Speeds = [0, 1, 10, 100];

    public static Entity Build(Global global)
    {
        // Starts switched off, so the first press of the toggle, which inverts the current state,
        // opens the card.
        var controls = Controls(global).Inactive();
        var toggle = new UIToggle { Objects = [controls] };
        return Column(
            Row(Literal("").Outlined().Font(14).With(new UIVersion()), Control("Debug", toggle.Toggle).With(toggle)),
            controls)
            .Reshaped((debug, tall) => debug.At(Alignment.TopRight, -16, -HudLayout.BandsFor(tall).Top))
            .Called("Debug");
    }

    private static Entity Controls(Global global) => Card(
        Row([Literal("Speed").Caption(), .. Speeds.Select(SpeedButton)]),
        Grid(2,
            InLevel("Add a million coins", () => global.GameTime.DoCashCheat(1e6f)),
            InLevel("Add era points", () => global.GameTime.DoEraPointsCheat()),
            InLevel("Unlock all regions", () => UnlockRegions(global)),
            InLevel("Ask for feedback", () => global.GameTime.DoDebugFeedback()),
            Control("Show the introduction", () => global.UITutorial.TryToShowTutorial(global.UITutorial.Hide)),
            InLevel("Wipe this region", () => global.Persist.WipeCurrentLevel()),
            Control("Wipe everything", () => global.Persist.Wipe())),
        Literal("Grant a product").Caption(),
        Grid(3, new ProductGrantList { ContentTemplate = new Template("debug_product", ProductButton) }));

    /// <summary>
    /// The names must match those that ProductGrantList passes to UIRoot. No action is given here
    /// because the list attaches one for each row's product.
    /// </summary>
    private static Entity ProductButton() => Control(Value("product"), action: null).Named("button_grant").Panel();

    private static Entity SpeedButton(float speed)
    {
        // The text given to Control, such as "speed 10", stays on the label only until the
        // component's OnStart replaces it with the bare "10".
        var button = new UIGameSpeedButton { Speed = speed };
        return Control($"speed {speed}", button.OnClick).With(button).Wide();
    }

    private static Entity Control(string text, Action action) => Control(Literal(text), Call(action)).Called(text);

    private static Entity Control(Entity label, Component? action) =>
        Pressable(Face.Dark, action, label.Light().Font(15)).Padded(new Insets(12, 6, 12, 10));

    /// <summary>
    /// The level is looked up at the press, not when the panel is built, so the control begins to
    /// work once a level exists. Without one, the press does nothing.
    /// </summary>
    private static Entity InLevel(string text, Action action) => Control(text, () =>
    {
        if (CMConfig.Instance?.CurrentLevel is not null)
        {
            action();
        }
    });

    private static void UnlockRegions(Global global)
    {
        // Reached only through InLevel, which has already found CMConfig.Instance to be set.
        foreach (string level in CMConfig.Instance.Global.levels.Keys)
        {
            global.GameTime.DoLevelUnlockCheat(level);
        }
    }
}
