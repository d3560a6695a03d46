namespace Wagonway.Game;

/// <summary>Assembles the interface on one canvas, and enters its screens in the registry.</summary>
internal static class GameInterface
{
    public static Entity Create(Global global)
    {
        // The HUD lies below these, but its buttons are wired to them.
        var popups = PopupLayout.Build(global);
        var boosters = BoostersLayout.Build(global);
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
            boosters,
            // Above all that it points at, and below the screens, some of which open by themselves.
            TutorialLayout.Build(global.Tutorial),
            screens,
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
        EraUpgradeLayout.Build(global),
        NewEraLayout.Build(global),
        TimeWarpCashLayout.Build(global),
        IdleCashLayout.Build(global),
        LevelSelectionLayout.Build(global),
        ShopLayout.Build(global),
        MissingCurrencyLayout.Build(global),
        FeedbackLayout.Build(global),
        IntroductionLayout.Build(global),
        WelcomeLayout.Build(global),
        LinkNotOpenedLayout.Build());

    private static Entity Layer(string name, params ReadOnlySpan<SceneObject?> parts) =>
        new Entity(name, new AnchoredRect().Stretch()).With(parts);
}
