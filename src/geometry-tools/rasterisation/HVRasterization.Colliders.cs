namespace Wagonway.Geometry;

public static partial class HVRasterization
{
    /// <summary>Where an even grid of rays along +z, over the collider's bounds and a border, hits it.</summary>
    public static IEnumerable<Vector3> RasterColliderXYCount(Collider c, int countX, int countY, float border) =>
        SampleFront(c, border, area =>
            from x in Spread(area.Min.X, area.Max.X, countX)
            from y in Spread(area.Min.Y, area.Max.Y, countY)
            select new Vector2(x, y));

    /// <summary>The same for rays a fixed step apart. The last step on each axis may be shorter.</summary>
    public static IEnumerable<Vector3> RasterColliderXYStep(Collider c, float stepSize, float border) =>
        SampleFront(c, border, area =>
            from x in HVMathHelper.EnumValuesBetween(area.Min.X, area.Max.X, stepSize)
            from y in HVMathHelper.EnumValuesBetween(area.Min.Y, area.Max.Y, stepSize)
            select new Vector2(x, y));

    /// <summary>The same for rays at random places.</summary>
    public static IEnumerable<Vector3> RasterColliderXYRandom(Collider c, int count, float border) =>
        SampleFront(c, border, area =>
            from _ in Enumerable.Range(0, Math.Max(count, 0))
            select new Vector2(RandomBetween(area.Min.X, area.Max.X), RandomBetween(area.Min.Y, area.Max.Y)));

    private static IEnumerable<Vector3> SampleFront(
        Collider collider, float border, Func<Bounds, IEnumerable<Vector2>> placeRays)
    {
        ArgumentNullException.ThrowIfNull(collider);
        var bounds = collider.Bounds;
        var area = bounds with { Extents = bounds.Extents + new Vector3(border) };
        foreach (var place in placeRays(area))
        {
            if (collider.Raycast(new Ray(new Vector3(place, area.Min.Z), Vector3.UnitZ), out var hit, area.Size.Z))
            {
                yield return hit.Point;
            }
        }
    }

    private static IEnumerable<float> Spread(float min, float max, int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(i => HVMathHelper.MapIntoRange(i, 0, count - 1, min, max));

    private static float RandomBetween(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());
}
