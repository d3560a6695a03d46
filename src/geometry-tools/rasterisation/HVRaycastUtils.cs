namespace Wagonway.Geometry;

/// <summary>Probes the ground with several rays at once.</summary>
public static class HVRaycastUtils
{
    /// <summary>
    /// The mean point, distance and normal of the hits of rays cast down from along a segment; zeros without a hit.
    /// </summary>
    public static HVTuple<Vector3, float, Vector3> averageRaycast(
        Vector3 start, Vector3 end, Vector3 up, int steps, int layerMask, float raycastDist, bool debug)
    {
        var (point, distance, normal, hits) = (Vector3.Zero, 0f, Vector3.Zero, 0);
        for (int i = 0; i < steps; i++)
        {
            var origin = Vector3.Lerp(start, end, (float)i / Math.Max(steps - 1, 1));
            if (Stage.Current.Physics.Raycast(new Ray(origin, -up), out var hit, raycastDist, layerMask))
            {
                point += hit.Point;
                distance += hit.Distance;
                normal += hit.Normal;
                hits++;
                Show(hit.Point, hit.Normal * hit.Distance, Color.Yellow);
            }
        }

        if (hits > 0)
        {
            (point, distance, normal) = (point / hits, distance / hits, normal / hits);
            Show(point, normal * distance, Color.Red);
        }

        return new(point, distance, normal);

        void Show(Vector3 from, Vector3 along, Color color)
        {
            if (debug)
            {
                Stage.Current.DebugLines.Add(from, from + along, color);
            }
        }
    }
}
