namespace Wagonway.Core;

/// <summary>Measures and samples a path of straight segments.</summary>
public static class HVPolyLine
{
    public static float CalcLength(IReadOnlyList<Vector3>? points)
    {
        int count = points?.Count ?? 0;
        float length = 0;
        for (int i = 1; i < count; i++)
        {
            length += Vector3.Distance(points![i - 1], points[i]);
        }

        return length;
    }

    /// <summary>The point at a fraction of the path's length. Unclamped, the end segments run on for ever.</summary>
    public static Vector3 GetPoint(IReadOnlyList<Vector3>? points, float t, bool isClamped)
    {
        if (points is null || points.Count < 2)
        {
            throw new ArgumentException("no points");
        }

        float length = CalcLength(points);
        return t switch
        {
            <= 0 => isClamped ? points[0] : Extend(points[0], points[1] - points[0], t * length),
            >= 1 => isClamped ? points[^1] : Extend(points[^1], points[^1] - points[^2], (t - 1) * length),
            _ => Interpolate(points, t, length),
        };
    }

    private static Vector3 Extend(Vector3 end, Vector3 direction, float distance)
    {
        float length = direction.Length();
        return length > 0 ? end + direction * (distance / length) : end;
    }

    // Lengths are summed exactly as in CalcLength, which makes the last segment's upper bound exactly 1.
    private static Vector3 Interpolate(IReadOnlyList<Vector3> points, float t, float length)
    {
        float before = 0;
        var start = points[0];
        for (int i = 1; i < points.Count; i++)
        {
            var end = points[i];
            float after = before + Vector3.Distance(start, end);
            float upper = after / length;
            if (t <= upper)
            {
                float lower = before / length;
                float u = (t - lower) / (upper - lower);
                return start * (1 - u) + end * u;
            }

            before = after;
            start = end;
        }

        return points[0];
    }
}
