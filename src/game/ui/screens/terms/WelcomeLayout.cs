using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>
/// The game's name over a view of the valley, and beside it the card with the terms; in a tall window the name and the
/// view lie above the card.
/// </summary>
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
        return Backdrop("terms", Scenery(), Logo(), Terms(screen)).With(screen);
    }

    // A tall window shows the middle of the view, smaller and raised above the card. The view reaches far beyond the
    // window then, so that its smaller land still covers it, and is cut off at the window's edges.
    private static Entity Scenery() => Element(TitleScenery.Build().Reshaped((scenery, tall) =>
    {
        scenery.Stretched(tall ? new Insets(-500, -880, -700, -720) : default);
        scenery.Transform.LocalScale = new Vector3(tall ? 0.8f : 1);
    })).With(new Clip()).Stretched();

    private static Entity Logo() => Title().Reshaped((logo, tall) =>
        logo.At(tall ? Alignment.Top : Alignment.Center, tall ? 0 : -220, tall ? -32 : 250));

    private static Entity Title() => Column(
        Literal("Wagonway").Outlined().Font(104).Configure<Label>(label => label.OutlineWidth = 7),
        Text("welcome_tagline").Bold().Font(24))
        .Spaced(0);

    private static Entity Terms(UIWelcome screen) => Sheet(0,
        MentorHeader("welcome_title", 88),
        Text("welcome_text").Wrapped().Aligned(Alignment.Left),
        Row(Link("settings_agb", config => config.urlAgb).Called("button_terms"),
            Link("settings_privacy", config => config.urlPrivacy).Called("button_privacy")),
        Acceptance(screen.Toggle),
        PrimaryButton("icon_play", Text("welcome_play"), screen.Button).AtLeast(0, 60).Called("button_accept"))
        .Reshaped((card, tall) =>
            (tall ? card.At(Alignment.Bottom, 0, 24) : card.At(Alignment.Center, 404, 16)).Sized(tall ? 560 : 408, null));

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
