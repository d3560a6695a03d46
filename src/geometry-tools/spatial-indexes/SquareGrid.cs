namespace Wagonway.Geometry;

/// <summary>The cell arithmetic that the square grids share.</summary>
internal static class SquareGrid
{
    public const int Outside = -1;

    /// <summary>Makes the cells of a grid, refusing sizes that describe none.</summary>
    public static T[] CreateCells<T>(float cellSize, int gridSizeInCells)
    {
        if (!float.IsFinite(cellSize) || cellSize <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "A cell must have a positive size.");
        }

        ArgumentOutOfRangeException.ThrowIfNegative(gridSizeInCells);
        return new T[checked(gridSizeInCells * gridSizeInCells)];
    }

    public static int CellOf(float coordinate, float cellSize) => (int)MathF.Floor(coordinate / cellSize);

    /// <summary>The index of a cell counted from the grid's lowest corner, or <see cref="Outside"/>.</summary>
    public static int IndexOf(long x, long z, int size) =>
        x >= 0 && x < size && z >= 0 && z < size ? (int)(x + (z * size)) : Outside;
}
