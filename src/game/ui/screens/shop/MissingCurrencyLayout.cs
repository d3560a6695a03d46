using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The small card that answers a payment which the wallet cannot make.</summary>
internal static class MissingCurrencyLayout
{
    /// <summary>Needs the shop to be in the registry.</summary>
    public static Entity Build(Global global) => Dialog("MissingCurrency", 440,
        Header("icon_info", Palette.Orange, Value("title_main"), CloseButton()),
        Well(
            Glory(Picture("image_main", 80), 136),
            Column(Text("missing_currency_text").Caption().Font(17), Value("missing_currency_amount").Amount().Font(44))
                .Spaced(0))
            .Spaced(24),
        PrimaryButton("icon_shop", Text("open_shop"), Command("openShop")).Named("button_open_shop"),
        PrimaryButton("icon_check", Text("notice_button"), Command("close")).Named("button_ok"))
        .With(
            new ClosesWithLevel(),
            global.UIMissingCurrency = new UIMissingCurrency { UIPremiumShop = global.UIPremiumShop });
}
