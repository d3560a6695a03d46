namespace Wagonway.Geometry;

/// <summary>A smooth path through timed samples, each of which carries a value for the path's user.</summary>
public sealed class HVHermitePathAndTime<T>
{
    private const int FewestKept = 5;

    private readonly List<PointInTime> points = [];

    public float TimeBegin => points[0].Time;

    public float TimeEnd => points[^1].Time;

    public IEnumerable<PointInTime> EnumPoints()
    {
        foreach (var point in points)
        {
            yield return point;
        }
    }

    /// <summary>Adds a sample at its place in time, which must not be before the first sample.</summary>
    public void AddPointInTime(float time, Vector3 point, T param)
    {
        if (float.IsNaN(time))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "The time is not a number.");
        }

        int index = points.Count == 0 ? 0 : FindIndexOfBiggestTimeLowerThan(time) + 1;
        points.Insert(index, new PointInTime(time, point, param));
    }

    /// <summary>The position at a moment. Before the first sample and after the last, the path stands still.</summary>
    public Vector3 GetPointAt(float time)
    {
        if (points.Count == 1 || time <= TimeBegin)
        {
            return points[0].Point;
        }

        if (time >= TimeEnd)
        {
            return points[^1].Point;
        }

        int i = FindIndexOfBiggestTimeLowerThan(time);
        return Interpolate(i, HVMathHelper.MapIntoRange(time, points[i].Time, points[i + 1].Time, 0, 1));
    }

    /// <summary>Drops the samples before a moment, but always leaves enough to interpolate with.</summary>
    public void SafeRemovePointsBefore(float time) =>
        points.RemoveRange(0, points.SkipLast(FewestKept).TakeWhile(point => point.Time < time).Count());

    /// <summary>Draws each segment as a number of lines and each sample as a sphere. There are no labels.</summary>
    public void OnDrawGizmos(int steps, float radius, Color lineColor, Color textColor)
    {
        if (points.Count < 2)
        {
            return;
        }

        Gizmos.Color = lineColor;
        for (int i = 0; i < points.Count; i++)
        {
            OnDrawGizmosStep(i, steps);
            Gizmos.DrawSphere(points[i].Point, radius);
        }
    }

    private void OnDrawGizmosStep(int segment, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            Gizmos.DrawLine(Interpolate(segment, (step - 1f) / steps), Interpolate(segment, (float)step / steps));
        }
    }

    private Vector3 Interpolate(int segment, float mu) => HVSpline.HermiteInterpolate(
        GetClampedAtIndex(segment - 1).Point,
        GetClampedAtIndex(segment).Point,
        GetClampedAtIndex(segment + 1).Point,
        GetClampedAtIndex(segment + 2).Point,
        mu,
        tension: 0,
        bias: 0);

    private PointInTime GetClampedAtIndex(int i) => points[Math.Clamp(i, 0, points.Count - 1)];

    private int FindIndexOfBiggestTimeLowerThan(float time)
    {
        if (TimeEnd < time)
        {
            return points.Count - 1;
        }

        var (low, high) = (0, points.Count - 1);
        while (low <= high)
        {
            int middle = (low + high) / 2;
            if (points[middle].Time <= time && time <= GetClampedAtIndex(middle + 1).Time)
            {
                return middle;
            }

            (low, high) = points[middle].Time < time ? (middle + 1, high) : (low, middle - 1);
        }

        throw new ArgumentOutOfRangeException(nameof(time), time, "The time is before the path's first sample.");
    }

    /// <summary>One sample of the path.</summary>
    public readonly record struct PointInTime(float Time, Vector3 Point, T Param);
}
