namespace Wagonway.Geometry;

/// <summary>A sphere that a spatial index can hold.</summary>
public interface IHVSpatialObject
{
    Vector3 SpatialPosition();

    float SpatialRadius();

    /// <summary>A sort key for whoever queries. The indexes do not read it.</summary>
    int SpatialOrder();
}
