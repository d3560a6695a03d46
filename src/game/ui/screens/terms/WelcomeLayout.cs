using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The game's name over a view of the valley, and beside it the card with the terms.</summary>
internal static class WelcomeLayout
{
    public static Entity Build(Global global)
    {
        var screen = global.UIWelcome = new UIWelcome
        {
            Toggle = new Toggle(),
            Button = new Button(),
            SpritePacks = [TitleScenery.SpritePack],
        };
        return Backdrop("terms", TitleScenery.Build(), Logo().At(Alignment.Center, -220, 250), Terms(screen))
            .With(screen);
    }

    private static Entity Logo() => Column(
        Literal("Wagonway").Outlined().Font(104).Configure<Label>(label => label.OutlineWidth = 7),
        Text("welcome_tagline").Bold().Font(24))
        .Spaced(0);

    private static Entity Terms(UIWelcome screen) => Sheet(408,
        MentorHeader("welcome_title", 88),
        Text("welcome_text").Wrapped().Aligned(Alignment.Left),
        Row(Link("settings_agb", config => config.urlAgb).Called("button_terms"),
            Link("settings_privacy", config => config.urlPrivacy).Called("button_privacy")),
        Acceptance(screen.Toggle),
        PrimaryButton("icon_play", Text("welcome_play"), screen.Button).AtLeast(0, 60).Called("button_accept"))
        .At(Alignment.Center, 404, 16);

    private static Entity Link(string key, Func<GlobalConfig, string?> address) => Pressable(
        Face.Sand,
        Call(() => LinkOpener.Open(address(CMConfig.Instance.Global) ?? "")),
        Icon("icon_link", 16).Colored(Palette.Muted),
        Text(key).Bold().Font(15))
        .Padded(new Insets(8, 6, 8, 10)).Spaced(4).AtLeast(0, 40).Wide();

    private static Entity Acceptance(Toggle toggle)
    {
        toggle.Mark = Icon("icon_check").Colored(Gain);
        var box = new BoxShape { Radius = 8, BorderWidth = 3, BorderColor = Palette.Go };
        return Well(
            Element(toggle.Mark).Backed(box).Sized(36, 36),
            Text("welcome_accept").Bold().Wrapped().Aligned(Alignment.Left).Wide())
            .Padded(12).Spaced(12)
            .With(toggle)
            .Called("toggle_accept");
    }
}
