/*
 * Measures labels on a canvas: how tags count, where lines break, how text shrinks and what the
 * audit reports. WidthOf supplies the natural width of a text, and the tests derive box sizes from
 * it, so they don't depend on the font's exact measures.
 */
namespace Wagonway.Host.Tests;

public sealed class LabelTests : CanvasFixture
{
    [Theory]
    [InlineData("<color=#ff0000>12</color>", 0)]
    [InlineData("12</b></color>", 0)]
    [InlineData("12<sprite name=coin>", 1)]
    [InlineData("<sprite name=\"coin\">12<sprite name='coin'>", 2)]
    [InlineData("12<sprite name=unknown>", 0)]
    public void Tags_take_no_room_except_for_sprites(string text, int sprites)
    {
        Stage.Interface.SpriteResolver = name => name == "coin" ? Sprite.White : null;
        // At font size 20 a sprite is 24 units wide. One that the resolver doesn't know takes no
        // room.
        Assert.Equal(WidthOf("12") + (sprites * 24), WidthOf(text), 0.01f);
    }

    [Theory]
    [InlineData("12<i>")]
    [InlineData("12<color=nonsense>")]
    [InlineData("12 <")]
    public void What_is_no_tag_is_shown(string text) => Assert.True(WidthOf(text) > WidthOf("12"));

    /// <summary>
    /// The line holds nine letters. The no-break space makes the fourth text count as overflowing,
    /// while the third breaks after its slash and fits. Eleven letters without a break are split
    /// over two lines, but still reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa", 2, false)]
    [InlineData("aaa-aaa-aaa", 2, false)]
    [InlineData("aaaaaa/aaaaa", 2, false)]
    [InlineData("aaa\u00a0aa/aaaaa", 2, true)]
    [InlineData("a\n\na<br>a", 4, false)]
    [InlineData("aaaaaaaaaaa", 2, true)]
    public void Lines_break_between_words_and_only_in_need_inside_one(string text, int lines, bool overflows)
    {
        // The height of 500 is ample, so an overflow can only come from the width.
        var label = Sized(new Label { Text = text, FontSize = 20, Wraps = true }, WidthOf("aaaaaaaaa"), 500);
        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    /// <summary>
    /// With 0.75 of the room the size drops to 20 * 0.75 = 15. A quarter would need 5, so it stops
    /// at the minimum of 10 and overflows.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(0.75f, 15, false)]
    [InlineData(0.25f, 10, true)]
    public void Text_shrinks_no_further_than_it_must_or_may(float room, float size, bool overflows)
    {
        var label = new Label { Text = "Upgrade", FontSize = 20, MinFontSize = 10 };
        Sized(label, WidthOf(label.Text) * room, 30);
        Assert.Equal((size, overflows), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void The_audit_names_bad_labels_and_stray_elements()
    {
        var stray = Box("stray", 50, 50);
        // The card reaches 200 units from its centre. The box spans 165 to 215 there, so it sticks
        // out by 15.
        RectOf(stray).AnchoredPosition = new Vector2(190, 0);
        Show(Box("card", 400, 400, stray, Box("fine", 50, 50)));
        Show(Box("huge", 2000, 10));
        Sized(new Label { Text = "cramped <sprite name=gone>", MinFontSize = 9 }, 12, 30);

        Assert.Equal(
            [
                "canvas/card/stray: sticks out of card",
                "canvas/huge: lies outside the window",
                "canvas/label: \"cramped <sprite name=gone>\" overflows",
                "canvas/label: \"cramped <sprite name=gone>\" is shown at size 9",
                "canvas/label: there is no sprite \"gone\"",
            ],
            Ui.Audit());
    }

    /// <summary>
    /// Without a size of its own, the label's rectangle takes the width of its text. Each call
    /// leaves its ruler on the canvas.
    /// </summary>
    private float WidthOf(string text) =>
        RectOf(Show(new Entity("ruler", new Label { Text = text, FontSize = 20 }))).Rect.Width;

    private Label Sized(Label label, float width, float height)
    {
        Show(new Entity("label", new AnchoredRect { Size = new Vector2(width, height) }, label));
        return label;
    }
}
