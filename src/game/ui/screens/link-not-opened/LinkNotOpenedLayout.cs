using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The card that gives the address of a link which could not be opened.</summary>
internal static class LinkNotOpenedLayout
{
    public static Entity Build() => Dialog("link_not_opened", 520,
        Header("icon_link", Palette.Orange, Text("link_failed_title"), CloseButton()),
        Value("link_failed_text").Font(17).Wrapped().Aligned(Alignment.Left),
        Well(Value("link_address").Bold().Font(16).Wrapped().Aligned(Alignment.Left).Wide()).Padded(16, 12),
        PrimaryButton("icon_check", Text("notice_button"), Command("close")).Called("button_ok"))
        .Closable()
        .With(new UILinkNotOpened());
}
