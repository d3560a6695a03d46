namespace Wagonway.Geometry;

/// <summary>A square grid on the XZ plane that counts the obstacles on each cell. All outside it is blocked.</summary>
public sealed class HVStaticIndexGrid : IHVStaticIndex
{
    private readonly byte[] grid;
    private readonly Vector3 root;

    public HVStaticIndexGrid(float cellSize, int gridSizeInCells)
    {
        grid = SquareGrid.CreateCells<byte>(cellSize, gridSizeInCells);
        CELL_SIZE = cellSize;
        GRID_SIZE_IN_CELLS = gridSizeInCells;
        root = new Vector3(-GRID_SIZE_IN_CELLS_HALF, 0, -GRID_SIZE_IN_CELLS_HALF) * CELL_SIZE;
    }

    public float CELL_SIZE { get; }

    public float CELL_SIZE_HALF => CELL_SIZE / 2;

    public int GRID_SIZE_IN_CELLS { get; }

    public int GRID_SIZE_IN_CELLS_HALF => GRID_SIZE_IN_CELLS / 2;

    /// <summary>Counts an obstacle in, or fails without a change if a cell already holds 255.</summary>
    public void AddObject(IHVStaticObject o) => Count(o, 1, "A cell cannot hold more than 255 obstacles.");

    /// <summary>Counts an obstacle out, or fails without a change if one of its cells is free.</summary>
    public void RemoveObject(IHVStaticObject o) => Count(o, -1, "The obstacle is not in the grid.");

    /// <summary>Resolves against the first blocked cell that it finds, which need not be the nearest.</summary>
    public bool Query(Vector3 pos, float radius, Vector3 movement, out Vector3 resolveAfterMovement)
    {
        var p = pos + movement;
        var (centerX, centerZ) = CalculateIndexXZ(p);

        // The circle is walked about the origin, where its rows cannot overflow however far away the mover is.
        foreach (var (dx, dz) in HVRasterization.CircleFilled(0, 0, (int)(MathF.Floor(radius / CELL_SIZE) + 1)))
        {
            var (x, z) = (centerX + dx, centerZ + dz);
            int index = CalculateIndex(x, z);
            if (index == SquareGrid.Outside || grid[index] != 0)
            {
                resolveAfterMovement = CalculateResolveVector(CellCenter(x, z), p, radius);
                return true;
            }
        }

        resolveAfterMovement = Vector3.Zero;
        return false;
    }

    /// <summary>The indexes of the cells at whose centre an obstacle is solid, -1 for those outside.</summary>
    public IEnumerable<int> RasterObject(IHVStaticObject o) => SolidCells(o, int.MinValue, int.MaxValue);

    public Vector3 CalculateResolveVector(Vector3 cellCenter, Vector3 p, float radius)
    {
        var away = (p - cellCenter).Normalized();
        return away * (radius - Vector3.Distance(cellCenter + (away * CELL_SIZE_HALF), p - (away * radius)));
    }

    /// <summary>The lowest corner of the cube that holds a point.</summary>
    public Vector3 AlignToGrid(Vector3 p) =>
        Vector3.Round(p / CELL_SIZE, MidpointRounding.ToNegativeInfinity) * CELL_SIZE;

    /// <summary>The column and row of a point, which may lie outside the grid.</summary>
    public HVTuple<int, int> CalculateIndexXZ(Vector3 p) =>
        new(SquareGrid.CellOf(p.X - root.X, CELL_SIZE), SquareGrid.CellOf(p.Z - root.Z, CELL_SIZE));

    /// <summary>The index of the cell that holds a point, or -1 outside the grid.</summary>
    public int CalculateIndex(Vector3 p)
    {
        var (x, z) = CalculateIndexXZ(p);
        return CalculateIndex(x, z);
    }

    public int CalculateIndex(int x, int z) => SquareGrid.IndexOf(x, z, GRID_SIZE_IN_CELLS);

    public Vector3 CellCenter(int x, int z) => root + (new Vector3(x + 0.5f, 0, z + 0.5f) * CELL_SIZE);

    public void OnDrawGizmos()
    {
        for (int x = 0; x < GRID_SIZE_IN_CELLS; x++)
        {
            for (int z = 0; z < GRID_SIZE_IN_CELLS; z++)
            {
                Gizmos.Color = grid[CalculateIndex(x, z)] != 0 ? Color.Red : Color.Green;
                Gizmos.DrawBox(CellCenter(x, z).SetY(CELL_SIZE_HALF), new Vector3(CELL_SIZE));
            }
        }
    }

    private IEnumerable<int> SolidCells(IHVStaticObject o, int first, int last)
    {
        var bounds = o.SpatialBounds();
        if (!float.IsFinite(Vector3.Sum(bounds.Min + bounds.Max)))
        {
            throw new ArgumentException("The obstacle's bounds must be finite.", nameof(o));
        }

        var (min, max) = (CalculateIndexXZ(bounds.Min), CalculateIndexXZ(bounds.Max));
        float height = AlignToGrid(bounds.Center).Y + CELL_SIZE_HALF;
        for (long x = Math.Max(min.a, first); x <= Math.Min(max.a, last); x++)
        {
            for (long z = Math.Max(min.b, first); z <= Math.Min(max.b, last); z++)
            {
                if (o.SpatialIsSolidAt(CellCenter((int)x, (int)z).SetY(height)))
                {
                    yield return CalculateIndex((int)x, (int)z);
                }
            }
        }
    }

    private void Count(IHVStaticObject o, int change, string refusal)
    {
        // Only the grid's own cells are sampled, however far the obstacle reaches beyond it.
        var cells = SolidCells(o, 0, GRID_SIZE_IN_CELLS - 1).ToList();
        if (cells.Exists(index => grid[index] + change is < byte.MinValue or > byte.MaxValue))
        {
            throw new InvalidOperationException(refusal);
        }

        cells.ForEach(index => grid[index] = (byte)(grid[index] + change));
    }
}
