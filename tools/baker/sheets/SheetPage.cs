using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>One texture of a sheet, with a margin around each sprite that keeps filtering clean.</summary>
internal sealed class SheetPage(int width, int height)
{
    public const int LargestSide = 4096;
    public const int Margin = 4;

    private readonly SheetPacker _packer = new(width, height);
    private readonly Dictionary<Raster, (SKPointI At, int Margin)> _placed = [];

    /// <summary>Gives the top left corner of the picture itself, or nothing when the page is full.</summary>
    public SKPointI? Add(Raster picture)
    {
        if (_placed.TryGetValue(picture, out var shared))
        {
            return shared.At;
        }

        // A clear outline already does most of a margin's work.
        int margin = HasClearOutline(picture) ? 1 : Margin;
        if (_packer.Place(picture.Width + 2 * margin, picture.Height + 2 * margin) is not { } corner)
        {
            return null;
        }

        _placed[picture] = (corner + new SKPointI(margin, margin), margin);
        return _placed[picture].At;
    }

    public Raster Paint()
    {
        var page = new Raster(_packer.Used.Width, _packer.Used.Height);
        Parallel.ForEach(_placed, placed => Stamp(page, placed.Key, placed.Value.At, placed.Value.Margin));
        return page;
    }

    private static bool HasClearOutline(Raster picture) =>
        new SKRectI(1, 1, picture.Width - 1, picture.Height - 1).Contains(picture.VisibleArea());

    private static void Stamp(Raster page, Raster picture, SKPointI at, int margin)
    {
        for (int y = -margin; y < picture.Height + margin; y++)
        {
            int row = Math.Clamp(y, 0, picture.Height - 1);
            for (int x = -margin; x < picture.Width + margin; x++)
            {
                page[at.X + x, at.Y + y] = Bled(picture, Math.Clamp(x, 0, picture.Width - 1), row);
            }
        }
    }

    /// <summary>A clear pixel borrows a visible neighbour's colour, or filtering would darken the outline.</summary>
    private static SKColor Bled(Raster picture, int x, int y)
    {
        if (picture[x, y].Alpha > 0)
        {
            return picture[x, y];
        }

        var strongest = SKColors.Empty;
        for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, picture.Height - 1); row++)
        {
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, picture.Width - 1); column++)
            {
                strongest = picture[column, row].Alpha > strongest.Alpha ? picture[column, row] : strongest;
            }
        }

        return strongest.WithAlpha(0);
    }
}
