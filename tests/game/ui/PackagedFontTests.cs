/*
 * Measures and draws labels with the packaged fonts to check kerning, bold type and glyph
 * sharpness. WidthOf builds a canvas with one label, steps the stage so that the layout runs, and
 * returns the resulting width.
 */
namespace Wagonway.Game.Tests;

public sealed class PackagedFontTests : TestStage
{
    [Fact]
    public void The_packaged_fonts_are_kerned_and_bold_is_wider()
    {
        Assert.True(WidthOf("To") < WidthOf("T") + WidthOf("o") - 1);
        Assert.True(WidthOf("<b>Wagon</b>") > WidthOf("Wagon") + 1);
    }

    [Fact]
    public void Glyphs_are_rasterised_at_the_size_at_which_they_are_shown()
    {
        // Called for the label that it leaves on the stage, which the loop then draws at each
        // window height.
        WidthOf("H");
        foreach (int height in (int[])[720, 1000, 2160])
        {
            Stage.Screen.Resize(height * 2, height);
            var batch = Stage.Draw().Batches[0];
            var (from, to) = (batch.Vertices[0], batch.Vertices[2]);
            // One texel has to cover one pixel, or glyphs would blur.
            Assert.Equal(to.Position - from.Position, Vector2.Abs(to.Uv - from.Uv) * batch.Texture.Width);
            Assert.Equal(Vector2.Round(from.Position), from.Position);
            // Font size 40 equals 40 pixels at a height of 1000, hence height / 25.
            Assert.InRange(to.Position.Y - from.Position.Y, height / 25f, (height / 25f) + 6);
        }
    }

    private float WidthOf(string text)
    {
        var rect = new AnchoredRect();
        new Entity("canvas", new Canvas(), new Entity("label", rect, new Label { Text = text, FontSize = 40 }));
        Step();
        return rect.Rect.Width;
    }
}
