/*
 * Checks how pictures become sprite sheets. SpriteSheet.Write packs BakedSprites into page images,
 * and a sheet read back through the Workshop must give the same pixels. SvgStep is baked over
 * drawings written to the shop's content, and is judged by its sheets or, for a faulty drawing, by
 * the error.
 */
using SkiaSharp;

namespace Wagonway.Baker.Tests;

public sealed class SpriteSheetTests : IDisposable
{
    /// <summary>
    /// The tag is left open: each test appends further attributes and a body, or closes it at once.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" """;

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Sprites_come_back_as_they_went_in_even_across_pages()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(1);
        BakedSprite[] sprites =
        [
            .. Enumerable.Range(0, 40).Select(i => Plain($"s{i}", random.Next(1, 90), random.Next(1, 90), i)),
            Plain("tall", 2100, 2100, 40),
            Plain("taller", 2100, 2101, 41),
        ];
        SpriteSheet.Write(new BakeOutput(_shop.Output.Root), "Sprites/test", sprites);

        var sheet = _shop.Sheet("Sprites/test");
        Assert.Equal(2, _shop.Output.Files("Sprites", "*.png").Count);
        Assert.All(sprites, s => Assert.True(s.Picture.Pixels.SequenceEqual(sheet[s.Name].Picture.Pixels)));
    }

    [Fact]
    public void An_opaque_edge_is_continued_into_the_margin()
    {
        SpriteSheet.Write(new BakeOutput(_shop.Output.Root), "test", [Plain("tile", 8, 8, 7)]);
        var page = Raster.Load(_shop.Output.FullPath("test_0.png"));
        // The 8-pixel tile gets a 16-pixel page, and a single colour over the whole page means
        // that the space around the tile was filled from its edge.
        Assert.Equal(16, page.Width);
        Assert.Single(page.Pixels.Distinct());
    }

    [Fact]
    public void Trimming_keeps_the_pivot_on_its_spot()
    {
        var picture = new Raster(100, 50);
        // The dots span x 30 to 37 and y 10 to 17. One more pixel on each side gives a 10 by 10
        // picture that starts at (29, 9). The pivot lies 30 pixels from the left and, as its y
        // counts from the bottom, 10 from the top; that is now 1 from each, or (0.1, 0.9).
        picture[30, 10] = picture[37, 17] = SKColors.Red;
        var trimmed = new BakedSprite("dots", picture, 1) { Pivot = new Vector2(0.3f, 0.8f) }.Trimmed();
        Assert.Equal((10, 10), (trimmed.Picture.Width, trimmed.Picture.Height));
        Assert.Equal(0, Vector2.Distance(new Vector2(0.1f, 0.9f), trimmed.Pivot), 1e-5);
    }

    [Fact]
    public void Drawings_are_baked_at_twice_their_size_with_their_borders()
    {
        _shop.Write("Interface/frames/card.svg", Svg + """data-border="1 2 3 4"><rect width="20" height="5"/></svg>""");
        _shop.Write("Offers/gift.svg", Svg + "/>");
        _shop.Bake(new SvgStep());

        var card = _shop.Sheet("Sprites/interface")["card"];
        Assert.Equal((40, 20, 2f), (card.Picture.Width, card.Picture.Height, card.PixelsPerUnit));
        Assert.Equal([2, 4, 6, 8], card.Border);
        // The rect covers the upper 5 of 10 units, so 10 of the 20 pixel rows are visible.
        Assert.Equal(new SKRectI(0, 0, 40, 10), card.Picture.VisibleArea());
        Assert.Contains("gift", _shop.Sheet("Sprites/Offers/gift"));
    }

    [Theory]
    [InlineData(">\n<g>\n</svg>", "bad.svg(3)")]
    [InlineData("\ndata-border=\"1 2\"/>", "bad.svg(2)")]
    public void A_faulty_drawing_is_reported_at_its_line(string rest, string place)
    {
        _shop.Write("Interface/bad.svg", Svg + rest);
        Assert.Contains(place, _shop.FaultOf(new SvgStep()).Message);
    }

    private static BakedSprite Plain(string name, int width, int height, int shade)
    {
        var picture = new Raster(width, height);
        Array.Fill(picture.Pixels, new SKColor((byte)shade, 100, 200));
        return new BakedSprite(name, picture, 96);
    }
}
