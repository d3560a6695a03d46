using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Finds room for rectangles on one page, each as near to the top as it will go.</summary>
internal sealed class SheetPacker(int width, int height)
{
    /// <summary>Places begin on multiples of this, so that two levels of mipmaps never mix neighbours.</summary>
    private const int Grid = 4;

    private readonly int[] _skyline = new int[width / Grid];

    public SKSizeI Used { get; private set; }

    public SKPointI? Place(int wantedWidth, int wantedHeight)
    {
        int columns = (wantedWidth + Grid - 1) / Grid;
        var (column, top) = HighestGap(columns);
        int bottom = top + (wantedHeight + Grid - 1) / Grid * Grid;
        if (bottom > height)
        {
            return null;
        }

        _skyline.AsSpan(column, columns).Fill(bottom);
        Used = new SKSizeI(Math.Max(Used.Width, (column + columns) * Grid), Math.Max(Used.Height, bottom));
        return new SKPointI(column * Grid, top);
    }

    private (int Column, int Top) HighestGap(int columns)
    {
        var best = (Column: 0, Top: height);
        for (int column = 0; column + columns <= _skyline.Length; column++)
        {
            if (column == 0 || _skyline[column] != _skyline[column - 1])
            {
                int top = new ArraySegment<int>(_skyline, column, columns).Max();
                best = top < best.Top ? (column, top) : best;
            }
        }

        return best;
    }
}
