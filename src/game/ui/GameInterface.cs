namespace Wagonway.Game;

// PENDING: each screen's own layout in place of its bare entity.
/// <summary>Assembles the interface on one canvas, and enters its screens in the registry.</summary>
internal static class GameInterface
{
    public static Entity Create(Global global)
    {
        // The HUD lies below these, but its buttons are wired to them.
        var popups = PopupLayout.Build(global);
        var screens = Screens(global);
        var canvas = new Entity(
            "Canvas",
            new Canvas(),
            new EscapeKey(),
            new HostWording(),
            new TapSound(),
            Layer("InWorld", new UIInWorld(), new DragThrough(), new Clip()),
            HudLayout.Build(global),
            popups,
            screens,
            Tutorial(global),
            global.UIPFX = Layer("Effects"),
            LoadingLayout.Build(global),
            global.Stage.IsDebug ? DebugLayout.Build(global) : null);
        return new Entity("Interface", global.Selection = SelectionMarker.Create(), canvas);
    }

    private static Entity Screens(Global global) => Layer(
        "Screens",
        TechTreeLayout.Build(global),
        SettingsLayout.Build(global),
        MoreAppsLayout.Build(global),
        Hidden(global.UIBoosters = new UIBoosters()),
        Hidden(global.UIEraUpgrade = new UIEraUpgrade()),
        Hidden(global.UINewEraIntro = new UINewEraIntro()),
        Hidden(global.UITimeWarpCash = new UITimeWarpCash()),
        IdleCashLayout.Build(global),
        LevelSelectionLayout.Build(global),
        ShopLayout.Build(global),
        MissingCurrencyLayout.Build(global),
        FeedbackLayout.Build(global),
        WelcomeLayout.Build(global));

    private static Entity Tutorial(Global global) => Layer(
        "Tutorial",
        Hidden(global.Tutorial.tutorialOverlay = new UITutorialOverlay()),
        Hidden(global.Tutorial.tutorialArrow = new UITutorialArrow()),
        Hidden(global.Tutorial.tutorialMentor = new UITutorialMentor()),
        Hidden(global.UITutorial = new UITutorial()));

    private static Entity Layer(string name, params ReadOnlySpan<SceneObject?> parts) =>
        new Entity(name, new AnchoredRect().Stretch()).With(parts);

    private static Entity Hidden(Component screen) => new Entity(screen.GetType().Name, screen).Inactive();
}
