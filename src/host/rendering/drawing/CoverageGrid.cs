/*
 * Lets DrawList find the earliest batch a shape may join without slipping beneath what it
 * overlaps. For each shape, CellsOf turns its box into cells, LastBatchIn gives the index where
 * the search starts, and Cover records the batch chosen. Clear comes first, since it sets the
 * scale for the screen's size.
 */
namespace Wagonway.Host;

/// <summary>Remembers, for each small cell of the screen, the last batch that draws into it.</summary>
internal sealed class CoverageGrid
{
    private const int Columns = 128;
    private const int Rows = 72;

    private readonly ushort[] _lastBatch = new ushort[Columns * Rows];
    private Vector2 _cellsPerPixel;

    public void Clear(Vector2 screenSize)
    {
        Array.Clear(_lastBatch);
        _cellsPerPixel = new Vector2(Columns, Rows) / screenSize;
    }

    public Cells CellsOf(Vector2 min, Vector2 max)
    {
        var last = new Vector2(Columns - 1, Rows - 1);
        var from = Vector2.Clamp(min * _cellsPerPixel, Vector2.Zero, last);
        var to = Vector2.Clamp(max * _cellsPerPixel, Vector2.Zero, last);
        // Both end cells count: on a screen 1280 wide, x from 5 to 25 covers columns 0 to 2, so
        // three.
        return new Cells((int)from.X, (int)to.X - (int)from.X + 1, (int)from.Y, (int)to.Y);
    }

    public int LastBatchIn(Cells cells)
    {
        // An untouched cell reads like one covered by batch 0; either way the search may start at
        // the first batch.
        ushort last = 0;
        for (int row = cells.FirstRow; row <= cells.LastRow; row++)
        {
            var span = _lastBatch.AsSpan((row * Columns) + cells.FirstColumn, cells.ColumnCount);
            // Each search skips to the next value above the highest so far: 0, 2, 1, 5 stops at 2,
            // then 5.
            for (int found; (found = span.IndexOfAnyExceptInRange((ushort)0, last)) >= 0; span = span[found..])
            {
                last = span[found];
            }
        }

        return last;
    }

    public void Cover(Cells cells, int batch)
    {
        for (int row = cells.FirstRow; row <= cells.LastRow; row++)
        {
            _lastBatch.AsSpan((row * Columns) + cells.FirstColumn, cells.ColumnCount).Fill((ushort)batch);
        }
    }

    public readonly record struct Cells(int FirstColumn, int ColumnCount, int FirstRow, int LastRow);
}
