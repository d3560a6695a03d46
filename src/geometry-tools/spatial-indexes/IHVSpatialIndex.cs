namespace Wagonway.Geometry;

/// <summary>Finds moving objects near a point. Report each move before the next query or removal.</summary>
public interface IHVSpatialIndex
{
    void AddObject(IHVSpatialObject o);

    void RemoveObject(IHVSpatialObject o);

    void NotifyObjectMove(IHVSpatialObject o, Vector3 oldPosition);

    /// <summary>Appends candidates to a list. Any exact test of distance is left to the caller.</summary>
    void Query(Vector3 pos, float radius, HVList<IHVSpatialObject> result);

    void OnDrawGizmos();
}
