/*
 * Builds sprites from a JSON sheet and the page pictures it names. Read opens the pages first,
 * then turns each entry into a sprite on its page. Opening leaves the pixels undecoded, so IsTile
 * and IsSolid are set later, by a callback that runs when a page's texture decodes and goes
 * through the sprites on it.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wagonway.Host;

/// <summary>Reads the description of a sprite sheet and opens the pages beside it.</summary>
internal static class SpriteSheetReader
{
    public static List<Sprite> Read(byte[] json, string path, IContentSource source)
    {
        var sheet = JsonSerializer.Deserialize<Sheet>(json, JsonSerializerOptions.Web);
        if (sheet is not { Pages: not null, Sprites: not null })
        {
            throw new InvalidDataException("The sheet lacks its pages or its sprites.");
        }

        // The page callbacks capture this list while it is still empty, so the sprites must be
        // added to this same instance.
        List<Sprite> sprites = [];
        // ToList opens each page once; left lazy, the query would open pages again for each
        // sprite.
        var pages = sheet.Pages.Select(page => OpenPage(ContentPath.Sibling(path, page), source, sprites)).ToList();
        sprites.AddRange(sheet.Sprites.Select(entry => entry.ToSprite(pages)));
        return sprites;
    }

    /// <summary>The names of a sheet's sprites, read from its index alone.</summary>
    public static List<string> ReadNames(byte[] json) =>
        JsonSerializer.Deserialize<Sheet>(json, JsonSerializerOptions.Web)?.Sprites?.Select(entry => entry.Name).ToList()
        ?? throw new InvalidDataException("The sheet lacks its sprites.");

    private static Texture OpenPage(string file, IContentSource source, List<Sprite> sprites)
    {
        return PngReader.Open(source, file, name: file, onDecoded: FindTiles)
            ?? throw new InvalidDataException($"The page {file} is missing.");

        void FindTiles(byte[] pixels)
        {
            // OpenPage names the texture after its file, so the name picks out the sprites on the
            // decoded page.
            foreach (var sprite in sprites.Where(sprite => sprite.Texture.Name == file))
            {
                sprite.IsTile = HasOpaqueCorners(sprite, pixels);
                // The corners are tested first, which spares a sprite with a clear corner the full
                // scan.
                sprite.IsSolid = sprite.IsTile && IsOpaqueThroughout(sprite, pixels);
            }
        }
    }

    private static bool HasOpaqueCorners(Sprite sprite, byte[] pixels)
    {
        var (left, top) = ((int)sprite.Region.X, (int)sprite.Region.Y);
        // The far corner is inclusive: X 10 and Width 4 cover columns 10 to 13.
        var (right, bottom) = (left + (int)sprite.Region.Width - 1, top + (int)sprite.Region.Height - 1);
        return IsOpaque(left, top) && IsOpaque(right, top) && IsOpaque(left, bottom) && IsOpaque(right, bottom);

        bool IsOpaque(int x, int y) => pixels[(((y * sprite.Texture.Width) + x) * Texture.BytesPerPixel) + 3] == 255;
    }

    private static bool IsOpaqueThroughout(Sprite sprite, byte[] pixels)
    {
        // On a little-endian machine alpha is the top byte of a pixel read as uint, so any value
        // below this one has alpha under 255: 0xFEFFFFFF is caught, 0xFF000000 is not.
        const uint OpaqueBlack = 0xFF000000;
        var (left, width) = ((int)sprite.Region.X, (int)sprite.Region.Width);
        return Enumerable.Range((int)sprite.Region.Y, (int)sprite.Region.Height).All(y => !MemoryMarshal
            .Cast<byte, uint>(pixels)
            .Slice((y * sprite.Texture.Width) + left, width)
            .ContainsAnyInRange(0u, OpaqueBlack - 1));
    }

    private sealed record Sheet(string[]? Pages, Entry[]? Sprites);

    /// <summary>
    /// Values left out of the JSON take these defaults, and the other numbers become 0, so an entry
    /// without Width or Height is refused by FitsOn.
    /// </summary>
    private sealed record Entry(
        string Name,
        int Page,
        int X,
        int Y,
        int Width,
        int Height,
        float PivotX = 0.5f,
        float PivotY = 0.5f,
        float PixelsPerUnit = 1,
        float[]? Border = null)
    {
        public Sprite ToSprite(List<Texture> pages)
        {
            // ElementAtOrDefault gives null for a page index out of range, negative ones included,
            // so that ends in the same exception as a sprite beyond the edge.
            if (pages.ElementAtOrDefault(Page) is not { } page || !FitsOn(page))
            {
                throw new InvalidDataException($"The sprite {Name} does not lie on a page.");
            }

            return new Sprite(Name, page, new Rect(X, Y, Width, Height))
            {
                Pivot = new Vector2(PivotX, PivotY),
                PixelsPerUnit = PixelsPerUnit,
                Border = Border is { Length: 4 } ? new Vector4(Border) : Vector4.Zero,
            };
        }

        /// <summary>
        /// On a page 64 wide, X 60 fits with Width 4 but not with 5. The pixel scans make no bounds
        /// checks of their own and rely on this one.
        /// </summary>
        private bool FitsOn(Texture page) =>
            X >= 0 && Y >= 0 && Width > 0 && Height > 0 && X + Width <= page.Width && Y + Height <= page.Height;
    }
}
