/*
 * Builds the new era dialog with its four pages and their dots, and registers UINewEraIntro as its
 * component. Pages, dots and slots carry numbers from 1 in their names, by which the component
 * fills them and shows one page at a time. The button of every page leads to OnClickNextPage,
 * which turns the page or closes the dialog.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>Four pages of one size, so that the button stays under the pointer; a tall window narrows the pictures.</summary>
internal static class NewEraLayout
{
    private const float SceneHeight = 300;

    /// <summary>
    /// Counts 1 to 4, matching the slot numbers that FillSlots puts into names.
    /// </summary>
    private static IEnumerable<int> Slots => Enumerable.Range(1, UINewEraIntro.Slots);

    public static Entity Build(Global global)
    {
        var screen = global.UINewEraIntro = new UINewEraIntro();
        // The button of page 3 has a text set at run time, because only on opening is it known
        // whether an offer follows.
        return Dialog("new_era", 800,
            Header("icon_era", Palette.Orange, Text("new_era_title"), Dot(1), Dot(2), Dot(3), Dot(4)),
            Page(1, Value("top_text_congrats"), Goods(), Text("tutorial_next")),
            Page(2, Value("top_text_train"), NewTrain(), Text("tutorial_next")),
            Page(3, Value("top_text_new_buildings"), Portrait(Upgrades()), Value("final_next_button")),
            Page(4, Text("shop_headline").Named("shop_headline"), Offer(), Text("tutorial_start")))
            .With(screen);

        Entity Page(int number, Entity headline, Entity scene, Entity next) => Column(
            headline.Heading().Font(22).Wrapped().Sized(null, 64),
            scene.Sized(null, SceneHeight),
            PrimaryButton("icon_next", next, Call(screen.OnClickNextPage)).Sized(280, 56).Called("button_next"))
            .Spaced(16)
            .Named($"era_intro_step{number}");
    }

    private static Entity Dot(int page) => Element().Backed(BoxShape.Pill).Sized(12, 12).Named($"page_dot{page}");

    private static Entity Goods() => Portrait(Row([.. Slots.Select(Good)]).Spaced(16));

    /// <summary>
    /// The slot name is on the whole card, so an unused slot disappears with its picture and texts.
    /// Four cards and three gaps take 4 * 164 + 48 = 704 wide, or 608 in a tall window.
    /// </summary>
    private static Entity Good(int slot) => Card(
        Picture($"new_res_image{slot}", 104),
        Value($"new_res_name{slot}").Bold().Wrapped(),
        Value($"new_res_value{slot}").Heading().Font(24).Colored(Gain))
        .Reshaped((card, tall) => card.Sized(tall ? 140 : 164, null))
        .Named($"new_res_slot{slot}");

    /// <summary>
    /// The glory's 400 is more than the scene's height of 300, so the clip cuts off what reaches
    /// beyond.
    /// </summary>
    private static Entity NewTrain() =>
        Portrait(Glory(Picture("train_image", 272).Sized(360, 260), 400)).With(new Clip());

    private static Entity Upgrades() => Column(
        Row([.. Slots.Select(Building)]).Spaced(16),
        Row(Train("train_image_old"), Icon("icon_next", 36).Colored(Palette.Ink), Train("train_image_new"))
            .Spaced(24))
        .Spaced(0);

    private static Entity Train(string name) => Picture(name, 128).Sized(200, 128);

    private static Entity Building(int slot) =>
        Picture($"building_image{slot}", 156)
            .Reshaped((picture, tall) => picture.Sized(tall ? 136 : 156, tall ? 136 : 156))
            .With(Emblem("icon_up", Palette.Go, 32).At(Alignment.BottomRight, -4, 8));

    /// <summary>
    /// The picture and the spacing take 272 of the scene's 300, which leaves 28 for the text.
    /// </summary>
    private static Entity Offer() => Column(
        Picture("shop_offer", 260).Sized(560, 260),
        Text("new_era_offer_text").Colored(Palette.Muted))
        .Spaced(12);
}
