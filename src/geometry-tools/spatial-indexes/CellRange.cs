namespace Wagonway.Geometry;

/// <summary>The unit cells that a box covers, walked with z outermost and x innermost, without allocating.</summary>
internal readonly record struct CellRange((int X, int Y, int Z) Min, (int X, int Y, int Z) Max)
{
    // Beyond this a float no longer tells neighbouring cells apart.
    private const float Limit = 1 << 24;

    // Every cell is visited, and more than these would look like a hang.
    private const float MostCells = 1 << 27;

    public static CellRange Of(Bounds bounds)
    {
        var cells = bounds.Size + Vector3.One;
        return cells.X * cells.Y * cells.Z > MostCells
            ? throw new ArgumentOutOfRangeException(nameof(bounds), bounds.Size, "The box covers too many cells.")
            : new(CellOf(bounds.Min), CellOf(bounds.Max));
    }

    public Enumerator GetEnumerator() => new(this);

    private static (int, int, int) CellOf(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point), new Vector3(Limit))
        ? ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z))
        : throw new ArgumentOutOfRangeException(nameof(point), point, "The point lies in no cell.");

    public struct Enumerator(CellRange range)
    {
        private (int X, int Y, int Z) _cell = (range.Min.X - 1, range.Min.Y, range.Min.Z);

        public readonly (int X, int Y, int Z) Current => _cell;

        public bool MoveNext()
        {
            if (++_cell.X > range.Max.X)
            {
                _cell.X = range.Min.X;
                if (++_cell.Y > range.Max.Y)
                {
                    _cell.Y = range.Min.Y;
                    _cell.Z++;
                }
            }

            return _cell.X <= range.Max.X && _cell.Y <= range.Max.Y && _cell.Z <= range.Max.Z;
        }
    }
}
