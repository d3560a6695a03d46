namespace Wagonway.Geometry;

/// <summary>What follows from a spatial object's position and radius.</summary>
public static class IHVSpatialObjectExtension
{
    private const float HaloScale = 1.1f;

    public static Bounds SpatialBounds(this IHVSpatialObject o) =>
        new(o.SpatialPosition(), new Vector3(o.SpatialRadius()));

    /// <summary>Draws a sphere just large enough to show around the object.</summary>
    internal static void DrawHalo(this IHVSpatialObject o) =>
        Gizmos.DrawSphere(o.SpatialPosition(), o.SpatialRadius() * HaloScale);
}
