/*
 * Checks how Texture keeps written pixels and gathers changed rows, and how Mipmaps.Halve averages
 * blocks of 2 by 2. Colours are written and read from the bottom row up, whereas the raw Pixels
 * begin with the top row.
 */
namespace Wagonway.Host.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Written_pixels_are_read_back_from_the_bottom_row_and_outlast_an_unload()
    {
        // The loader yields 16 zero bytes, so an unload that dropped the written pixels would show
        // up as zeros on reading.
        var texture = new Texture(2, 2, "decoded", () => new byte[16]);
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.Clear]);

        texture.Unload();

        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Clear], texture.GetPixels());
        Assert.Equal(Color.Blue, texture.GetPixel(0, 1));
    }

    [Fact]
    public void Changed_rows_are_gathered_until_they_are_taken()
    {
        var texture = new Texture(8, 100);
        texture.MarkDirty(40, 10);
        texture.MarkDirty(20, 5);

        Assert.True(texture.TryTakeDirtyRows(out int top, out int rowCount));
        // Rows 40 to 49 and 20 to 24 become one span from 20 up to 50, which includes the
        // untouched rows between them.
        Assert.Equal((20, 30), (top, rowCount));
        Assert.False(texture.TryTakeDirtyRows(out _, out _));
    }

    [Fact]
    public void Written_pixels_are_premultiplied_and_survive_an_unload()
    {
        var texture = new Texture(1, 2);
        texture.SetPixel(0, 0, Color.Red.WithAlpha(0.2f));
        texture.Unload();

        // Row 0 is the bottom one and so comes last. Red at alpha 0.2 is stored as 0.2 × 255 = 51
        // in both red and alpha.
        Assert.Equal([0, 0, 0, 0, 51, 0, 0, 51], texture.Pixels.ToArray());
        Assert.Equal(Color.Red.WithAlpha(0.2f), texture.GetPixel(0, 0));
    }

    [Fact]
    public void Halving_averages_each_channel_and_works_in_place()
    {
        uint[] pixels = [0xff0000ff, 0xff00ff00, 4, 4, 0xffff0000, 0, 8, 8];

        Mipmaps.Halve(pixels, width: 4, height: 2, pixels);

        // In the left block alpha is 3 × 255 / 4, rounded to 0xbf, and each colour 255 / 4,
        // rounded to 0x40. The right block gives (4 + 4 + 8 + 8) / 4 = 6.
        Assert.Equal([0xbf404040, 6], pixels[..2]);
    }

    [Fact]
    public void A_wide_picture_is_halved_like_each_of_its_blocks()
    {
        const int Width = 22;
        var random = new Random(1);
        uint[] pixels = [.. Enumerable.Range(0, 2 * Width).Select(_ => (uint)random.NextInt64())];
        uint[] expected = new uint[Width / 2];
        for (int x = 0; x < Width; x += 2)
        {
            // Each of the 11 blocks is halved alone first, because the call on the whole picture
            // overwrites its own source.
            uint[] block = [pixels[x], pixels[x + 1], pixels[Width + x], pixels[Width + x + 1]];
            Mipmaps.Halve(block, width: 2, height: 2, expected.AsSpan(x / 2));
        }

        Mipmaps.Halve(pixels, Width, height: 2, pixels);

        Assert.Equal(expected, pixels[..(Width / 2)]);
    }
}
