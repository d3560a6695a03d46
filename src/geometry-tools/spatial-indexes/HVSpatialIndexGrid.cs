namespace Wagonway.Geometry;

/// <summary>An index that files each object in the one square of the XZ plane that holds its centre.</summary>
public sealed class HVSpatialIndexGrid(float cellSize, int gridSizeInCells) : IHVSpatialIndex
{
    private readonly Bucket[] grid = SquareGrid.CreateCells<Bucket>(cellSize, gridSizeInCells);

    // The objects outside the grid.
    private Bucket overlap;

    public float CELL_SIZE => cellSize;

    public int GRID_SIZE_IN_CELLS => gridSizeInCells;

    public int GRID_SIZE_IN_CELLS_HALF => gridSizeInCells / 2;

    public void AddObject(IHVSpatialObject o) => BucketAt(o.SpatialPosition()).Add(o);

    public void RemoveObject(IHVSpatialObject o) => BucketAt(o.SpatialPosition()).Remove(o);

    public void NotifyObjectMove(IHVSpatialObject o, Vector3 oldPosition)
    {
        if (CalculateIndex(oldPosition) != CalculateIndex(o.SpatialPosition()))
        {
            BucketAt(oldPosition).Remove(o);
            AddObject(o);
        }
    }

    /// <summary>Appends the objects of the point's cell and of the rings of cells that fit into the radius.</summary>
    public void Query(Vector3 pos, float radius, HVList<IHVSpatialObject> result)
    {
        int reach = SquareGrid.CellOf(radius, CELL_SIZE);
        if (reach < 0)
        {
            return;
        }

        var (x, z, last) = (FromCorner(pos.X), FromCorner(pos.Z), GRID_SIZE_IN_CELLS - 1);
        var (fromX, toX) = (Math.Max(x - reach, 0), Math.Min(x + reach, last));
        var (fromZ, toZ) = (Math.Max(z - reach, 0), Math.Min(z + reach, last));
        result.Reserve(CountIn(fromX, toX, fromZ, toZ));
        for (long ix = fromX; ix <= toX; ix++)
        {
            for (long iz = fromZ; iz <= toZ; iz++)
            {
                grid[ix + (iz * GRID_SIZE_IN_CELLS)].AppendTo(result);
            }
        }

        if (Math.Min(x, z) - reach < 0 || Math.Max(x, z) + reach > last)
        {
            QueryOutside(pos, radius, result);
        }
    }

    /// <summary>The index of the cell that holds a position, or -1 outside the grid.</summary>
    public int CalculateIndex(Vector3 pos) =>
        CalculateIndex(SquareGrid.CellOf(pos.X, CELL_SIZE), SquareGrid.CellOf(pos.Z, CELL_SIZE));

    /// <summary>The index of a cell counted from the origin, or -1 outside the grid.</summary>
    public int CalculateIndex(int ix, int iz) =>
        SquareGrid.IndexOf((long)ix + GRID_SIZE_IN_CELLS_HALF, (long)iz + GRID_SIZE_IN_CELLS_HALF, GRID_SIZE_IN_CELLS);

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        foreach (var o in overlap.Objects)
        {
            o.DrawHalo();
        }

        float first = 0.5f - GRID_SIZE_IN_CELLS_HALF;
        for (int i = 0; i < GRID_SIZE_IN_CELLS; i++)
        {
            for (int j = 0; j < GRID_SIZE_IN_CELLS; j++)
            {
                Gizmos.DrawBox(new Vector3(first + i, 0, first + j) * CELL_SIZE, new Vector3(CELL_SIZE));
            }
        }
    }

    // Counting first has the processor fetch all the cells from memory at once, rather than one after the other.
    private int CountIn(long fromX, long toX, long fromZ, long toZ)
    {
        int count = 0;
        for (long iz = fromZ; iz <= toZ; iz++)
        {
            for (long ix = fromX; ix <= toX; ix++)
            {
                count += grid[ix + (iz * GRID_SIZE_IN_CELLS)].Count;
            }
        }

        return count;
    }

    private long FromCorner(float coordinate) =>
        (long)SquareGrid.CellOf(coordinate, CELL_SIZE) + GRID_SIZE_IN_CELLS_HALF;

    private ref Bucket BucketAt(Vector3 pos)
    {
        int index = CalculateIndex(pos);
        return ref index == SquareGrid.Outside ? ref overlap : ref grid[index];
    }

    private void QueryOutside(Vector3 pos, float radius, HVList<IHVSpatialObject> result)
    {
        foreach (var o in overlap.Objects)
        {
            var offset = Vector3.Abs(o.SpatialPosition() - pos);
            if (MathF.Min(offset.X, offset.Z) <= o.SpatialRadius() + radius)
            {
                result.Add(o);
            }
        }
    }
}
