/*
 * Packs named sprites into PNG pages plus a JSON index, and cuts them out again. Write sorts the
 * sprites, places them one by one on a growing list of pages, paints the pages in parallel, and
 * saves the index last. Read loads the pages that the index lists and crops each entry from its
 * page. Positions in the index are those of the picture itself, without its margin.
 */
using System.Text.Json;
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Packs sprites into pages with an index, and reads them back.</summary>
public static class SpriteSheet
{
    /// <summary>The most that a sprite may measure either way.</summary>
    public const int LargestSprite = SheetPage.LargestSide - 2 * SheetPage.Margin;

    // The game decodes pages side by side, and holds each of them twice while it goes to the graphics device.
    private const int UsualPageArea = 4096 * 1408;

    /// <summary>Writes the sheet that the game loads from a resource path such as "Sprites/valley".</summary>
    public static void Write(BakeOutput output, string path, IEnumerable<BakedSprite> sprites)
    {
        // The order matters to PageHeight: a page's height is chosen for the sprite that opens it,
        // and no later one is taller. Names break ties, so equal input packs equally.
        BakedSprite[] tallestFirst =
            [.. sprites.OrderByDescending(s => s.Picture.Height).ThenBy(s => s.Name, StringComparer.Ordinal)];
        // Without a duplicate, FirstOrDefault gives a default pair whose key is null, and the
        // pattern does not match.
        if (tallestFirst.CountBy(sprite => sprite.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
        {
            throw new BakeException(path, 1, $"two sprites are named '{twice}'");
        }

        int width = PageWidth(tallestFirst);
        List<SheetPage> pages = [];
        // Placing must finish before any page is painted, since it adds pages and fixes how much
        // of each is used.
        Entry[] entries = [.. tallestFirst.Select(sprite => Place(sprite, pages, width, path))];
        Parallel.For(0, pages.Count, page => output.WriteBytes($"{path}_{page}.png", pages[page].Paint().ToPng()));

        // The index keeps bare file names, which Read joins to the index's own folder.
        var index = new Index(
            [.. pages.Select((_, page) => $"{Path.GetFileName(path)}_{page}.png")],
            [.. entries.OrderBy(entry => entry.Name, StringComparer.Ordinal)]);
        output.WriteText($"{path}.sheet.json", JsonSerializer.Serialize(index, JsonSerializerOptions.Web));
    }

    public static IReadOnlyList<BakedSprite> Read(string indexFile)
    {
        var index = JsonSerializer.Deserialize<Index>(File.ReadAllText(indexFile), JsonSerializerOptions.Web)!;
        Raster[] pages =
            [.. index.Pages.Select(page => Raster.Load(Path.Join(Path.GetDirectoryName(indexFile), page)))];
        return [.. index.Sprites.Select(entry => entry.CutFrom(pages[entry.Page]))];
    }

    /// <summary>
    /// Aims at a square page that holds everything: 100 sprites of 92 by 92 take 100 by 100 each
    /// with margins, so the side is 1000, rounded up to 1024. The widest sprite can raise this, and
    /// LargestSide caps it.
    /// </summary>
    private static int PageWidth(BakedSprite[] sprites)
    {
        const int Margins = 2 * SheetPage.Margin;
        double area = sprites.Sum(s => (double)(s.Picture.Width + Margins) * (s.Picture.Height + Margins));
        int widest = sprites.Select(sprite => sprite.Picture.Width).DefaultIfEmpty().Max() + Margins;
        uint side = BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Sqrt(area), widest));
        return (int)Math.Min(side, SheetPage.LargestSide);
    }

    /// <summary>
    /// Wider pages are lower, to keep to the usual area: 4096 wide gives 1408 high, 2048 gives
    /// 2816. A first sprite too tall for that gets the full side instead.
    /// </summary>
    private static int PageHeight(int width, BakedSprite first)
    {
        int usual = Math.Min(UsualPageArea / width, SheetPage.LargestSide);
        return first.Picture.Height + 2 * SheetPage.Margin <= usual ? usual : SheetPage.LargestSide;
    }

    private static Entry Place(BakedSprite sprite, List<SheetPage> pages, int width, string path)
    {
        if (Math.Max(sprite.Picture.Width, sprite.Picture.Height) > LargestSprite)
        {
            throw new BakeException(path, 1, $"'{sprite.Name}' is larger than {LargestSprite} pixels");
        }

        // Earlier pages are tried first, so small sprites fill what room is left there. The loop
        // ends because a new page is sized to take the sprite that opens it, which the check above
        // makes possible.
        for (int page = 0; ; page++)
        {
            if (page == pages.Count)
            {
                pages.Add(new SheetPage(width, PageHeight(width, sprite)));
            }

            if (pages[page].Add(sprite.Picture) is { } at)
            {
                return new Entry(
                    sprite.Name, page, at.X, at.Y, sprite.Picture.Width, sprite.Picture.Height,
                    sprite.Pivot.X, sprite.Pivot.Y, sprite.PixelsPerUnit, sprite.Border);
            }
        }
    }

    private sealed record Index(string[] Pages, Entry[] Sprites);

    private sealed record Entry(
        string Name, int Page, int X, int Y, int Width, int Height,
        float PivotX, float PivotY, float PixelsPerUnit, IReadOnlyList<int> Border)
    {
        public BakedSprite CutFrom(Raster page) =>
            new(Name, page.Crop(SKRectI.Create(X, Y, Width, Height)), PixelsPerUnit)
            {
                Pivot = new Vector2(PivotX, PivotY),
                Border = Border,
            };
    }
}
