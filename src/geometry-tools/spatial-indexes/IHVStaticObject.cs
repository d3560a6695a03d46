namespace Wagonway.Geometry;

/// <summary>An obstacle, which must answer the same when it is removed from an index as when it was added.</summary>
public interface IHVStaticObject
{
    Bounds SpatialBounds();

    bool SpatialIsSolidAt(Vector3 worldPos);
}
