/*
 * Keeps one flat list and never reads a position, so a move needs no update, and callers must
 * filter query results by distance.
 */
namespace Wagonway.Geometry;

/// <summary>An index that offers every object to every query.</summary>
public sealed class HVSpatialIndexBruteFore : IHVSpatialIndex
{
    public HVList<IHVSpatialObject> Objects { get; } = [];

    public void AddObject(IHVSpatialObject o) => Objects.Add(o);

    public void RemoveObject(IHVSpatialObject o) => Objects.Remove(o);

    public void NotifyObjectMove(IHVSpatialObject o, Vector3 oldPosition)
    {
    }

    public void Query(Vector3 pos, float radius, HVList<IHVSpatialObject> result)
    {
        // The count is read once, so the loop ends even when result is Objects itself.
        for (int i = 0, count = Objects.Count; i < count; i++)
        {
            result.Add(Objects[i]);
        }
    }

    public void OnDrawGizmos()
    {
    }
}
