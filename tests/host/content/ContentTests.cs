/*
 * Checks how Content turns files and registered objects into sprites, texts, templates, meshes and
 * sounds. The constructor gives a Content of its own an in-memory source with a sprite sheet and
 * its page, drawn with SkiaSharp; tests add files or overwrite these by using the same path.
 * Faults do not throw but arrive in Problems, which the TestStage base class collects.
 */
using SkiaSharp;

namespace Wagonway.Host.Tests;

public sealed class ContentTests : TestStage
{
    private const string Sheet = """
        {"pages":["farm_0.png"],"sprites":[
          {"name":"field","page":0,"x":0,"y":0,"width":2,"height":2,"pixelsPerUnit":2},
          {"name":"barn","page":0,"x":2,"y":0,"width":2,"height":4,"pivotY":0,"pixelsPerUnit":2,"border":[1,2,3,4]}]}
        """;

    private readonly MemoryContentSource _files = new();
    private readonly Content _content;

    public ContentTests()
    {
        _content = new Content(_files);
        using var page = new SKBitmap(4, 4);
        // The page is red at an alpha of 51, except for an opaque green square at its top left,
        // which is where the sprite "field" lies.
        page.Erase(SKColors.Red.WithAlpha(51));
        page.Erase(SKColors.Lime, new SKRectI(0, 0, 2, 2));
        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        _files.Add("Sprites/farm_0.png", png.ToArray()).Add("Sprites/farm.sheet.json", Sheet);
    }

    [Fact]
    public void A_sheet_gives_its_sprites_and_is_decoded_only_when_its_pixels_are_needed()
    {
        var sprites = _content.LoadAll<Sprite>("Sprites/farm");
        var barn = sprites[1];
        // At 2 pixels per unit, 2 by 4 pixels measure 1 by 2 units. The sheet sets pivotY to 0 and
        // no pivotX, which is then the middle, so the rectangle runs from -0.5 to 0.5 and upwards
        // from 0.
        Assert.Equal(("barn", new Rect(-0.5f, 0, 1, 2)), (barn.Name, barn.LocalRect));
        Assert.Equal(new Vector4(1, 2, 3, 4), barn.Border);
        Assert.False(barn.Texture.IsDecoded);

        // Pixels are premultiplied: full red at an alpha of 51 is stored as 51, not 255. Reading
        // them is what decodes the page.
        Assert.Equal([51, 0, 0, 51], barn.Texture.Pixels[^4..].ToArray());
        Assert.Equal([true, false], sprites.Select(sprite => sprite.IsTile));
        Assert.Equal([true, false], sprites.Select(sprite => sprite.IsSolid));
    }

    [Fact]
    public void Unloading_frees_both_copies_and_the_sprite_can_still_be_shown()
    {
        var sprite = _content.Load<Sprite>("Sprites/farm")!;
        var deviceCopy = new MemoryStream();
        // Without this there would be no decoded pixels to free, and the check of IsDecoded would
        // prove nothing.
        sprite.Texture.Prefetch();
        sprite.Texture.DeviceCopy = deviceCopy;

        _content.Unload(sprite);

        // A MemoryStream can no longer be read once it is disposed, so CanRead tells whether
        // unloading disposed of the device copy.
        Assert.False(sprite.Texture.IsDecoded || deviceCopy.CanRead);
        // The pixels are decoded again on demand. Rows count from the bottom, so y = 3 is the top
        // row of the page, where the green is.
        Assert.Equal(Color.Green, sprite.Texture.GetPixel(0, 3));
        Assert.Same(sprite, _content.Load<Sprite>("Sprites/farm"));
    }

    [Fact]
    public void Texts_are_found_without_their_extension_and_read_afresh()
    {
        _files.Add("Configs/level.yaml", "old").Add("Configs/level2.yaml", "other");
        Assert.Equal("old", _content.ReadText("Configs/level"));

        _files.Add("Configs/level.yaml", "\uFEFFgrün");
        // The new text is seen because texts are not kept, and its byte order mark is gone. The
        // neighbour level2 must not be taken for level.
        Assert.Equal("grün", _content.ReadText("Configs/level"));
        Assert.Null(_content.ReadText("Configs/lev"));
    }

    [Fact]
    public void Registered_templates_load_by_their_path_or_their_folder()
    {
        Template[] templates = [new("horse", () => new Entity()), new("cart", () => new Entity())];
        _content.Register("Templates/valley/horse", templates[0]);
        _content.Register("Templates/valley/cart", templates[1]);

        // The order is that of registration; by name, cart would come first. A folder must match
        // as a whole, so "Templates/val" finds nothing.
        Assert.Equal(templates, _content.LoadAll<Template>("Templates/valley"));
        Assert.Same(templates[1], _content.Load<Template>("Templates/valley/cart"));
        Assert.Empty(_content.LoadAll<Template>("Templates/val"));
    }

    [Fact]
    public void Meshes_and_sounds_are_read()
    {
        _files.Add("flag.mesh.json", """{"positions":[0,0,0,0,1,0,2,0,0],"colors":[1,0,0,1,0,1,0,1,0,0,1,1]}""");
        byte[] format = [16, 0, 0, 0, 1, 0, 2, 0, 100, 0, 0, 0, 144, 1, 0, 0, 4, 0, 16, 0];
        // This chunk states a length of 1 and is followed by a padding byte, as RIFF chunks start
        // at even offsets. A reader that skipped just the stated length would miss the data chunk
        // behind it.
        var oddChunk = "note\u0001\0\0\0x\0"u8;
        _files.Add("bell.wav", [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. oddChunk, .. "data\u0004\0\0\0abcd"u8]);

        var mesh = _content.Load<Mesh>("flag")!;
        Assert.Equal((new Vector3(2, 1, 0), Color.Blue), (mesh.Bounds.Size, mesh.Colors[2]));
        var bell = _content.Load<SoundClip>("bell")!;
        Assert.Equal((2, 0.01f), (bell.Channels, bell.Duration));
    }

    /// <summary>
    /// The cases are broken JSON, a page that does not exist, a sprite that reaches to x = 5 on a
    /// page 4 wide, and a page that is no image. One damaged part costs the whole sheet.
    /// </summary>
    [Theory]
    [InlineData("Sprites/farm.sheet.json", "{")]
    [InlineData("Sprites/farm.sheet.json", """{"pages":["absent.png"],"sprites":[]}""")]
    [InlineData("Sprites/farm.sheet.json", """{"pages":["farm_0.png"],"sprites":[{"x":3,"width":2,"height":2}]}""")]
    [InlineData("Sprites/farm_0.png", "no picture")]
    public void A_damaged_sheet_is_reported_and_gives_nothing(string file, string text)
    {
        _files.Add(file, text);

        Assert.Empty(_content.LoadAll<Sprite>("Sprites/farm"));
        Assert.Contains("Sprites/farm", Assert.Single(Problems).Message);
    }
}
