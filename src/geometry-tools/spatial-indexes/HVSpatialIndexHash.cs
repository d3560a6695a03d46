namespace Wagonway.Geometry;

/// <summary>An unbounded index that files each object in every unit cube that its bounds cover.</summary>
public sealed class HVSpatialIndexHash : IHVSpatialIndex
{
    public const float CELL_SIZE = 1;

    private const uint HashSeed = 0x050C5D1F;
    private const uint HashPrime = 16777619;

    private readonly BucketTable spatialHashTable = new();

    /// <summary>The key of a cell. Cells with equal keys share their objects.</summary>
    public static uint CalculateHash(int x, int y, int z) =>
        unchecked((((((uint)x ^ HashSeed) * HashPrime) ^ (uint)y) * HashPrime) ^ (uint)z);

    /// <summary>The cells that a box covers, with z changing slowest and x fastest.</summary>
    public static IEnumerable<HVTuple<int, int, int>> EnumCellXYZOfBounds(Bounds b)
    {
        foreach (var (x, y, z) in CellRange.Of(b))
        {
            yield return new(x, y, z);
        }
    }

    public static IEnumerable<uint> EnumHashsOfBounds(Bounds b) =>
        EnumCellXYZOfBounds(b).Select(cell => CalculateHash(cell.x, cell.y, cell.z));

    /// <summary>The box around all the cells that a box covers.</summary>
    public static Bounds ExtendBountToCells(Bounds b) => Bounds.FromMinMax(
        Vector3.Round(b.Min, MidpointRounding.ToNegativeInfinity),
        Vector3.Round(b.Max, MidpointRounding.ToNegativeInfinity) + Vector3.One);

    public void AddObject(IHVSpatialObject o)
    {
        foreach (uint key in EnumHashsOfBounds(o.SpatialBounds()))
        {
            spatialHashTable.EnsureHash(key).Add(o);
        }
    }

    public void RemoveObject(IHVSpatialObject o) => RemoveFrom(o.SpatialBounds(), o);

    public void NotifyObjectMove(IHVSpatialObject o, Vector3 oldPosition)
    {
        var bounds = o.SpatialBounds();
        var oldBounds = bounds with { Center = oldPosition };
        if (CellRange.Of(oldBounds) != CellRange.Of(bounds))
        {
            RemoveFrom(oldBounds, o);
            AddObject(o);
        }
    }

    /// <summary>Appends an object once for each cell that it shares with the box around the query.</summary>
    public void Query(Vector3 pos, float radius, HVList<IHVSpatialObject> result)
    {
        foreach (var (x, y, z) in CellRange.Of(new Bounds(pos, new Vector3(radius))))
        {
            spatialHashTable.Choose(CalculateHash(x, y, z));
        }

        spatialHashTable.AppendChosenTo(result);
    }

    public void OnDrawGizmos()
    {
        foreach (var (key, bucket) in spatialHashTable.Occupied)
        {
            Gizmos.Color = HVDebug.GetColor((int)key);
            foreach (var o in bucket.Objects)
            {
                o.DrawHalo();
                DrawCells(o.SpatialBounds());
            }
        }
    }

    private static void DrawCells(Bounds bounds)
    {
        foreach (var (x, y, z) in CellRange.Of(bounds))
        {
            Gizmos.Color = HVDebug.GetColor((int)CalculateHash(x, y, z));
            Gizmos.DrawBox(new Vector3(x, y, z) + new Vector3(CELL_SIZE / 2), new Vector3(CELL_SIZE));
        }
    }

    private void RemoveFrom(Bounds bounds, IHVSpatialObject o)
    {
        foreach (uint key in EnumHashsOfBounds(bounds))
        {
            spatialHashTable.EnsureHash(key).Remove(o);
        }
    }
}
