/*
 * Keeps a line's points beside their running distances from the start, so that a place on it can
 * be named by how far along it lies. The other measures build on the lookup by distance, which
 * needs at least two points. Shifting or cutting makes a new curve with distances of its own.
 */
namespace Wagonway.Baker;

/// <summary>A line through points on the ground, measured along its length.</summary>
internal sealed class Curve
{
    private readonly float[] _distances;

    public Curve(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        _distances = new float[Points.Length];
        for (int i = 1; i < Points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i]);
        }
    }

    public Vector2[] Points { get; }

    public float Length => _distances[^1];

    /// <summary>Rounds the corners and still passes through each point. A point's z is carried along.</summary>
    public static IEnumerable<Vector3> Smooth(IReadOnlyList<Vector3> points, float step)
    {
        // A single point skips the loop and comes back alone.
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            float length = Vector3.Distance(from, to);
            var leaving = Vector3.Normalize(to - points[Math.Max(i - 1, 0)]) * length;
            var arriving = Vector3.Normalize(points[Math.Min(i + 2, points.Count - 1)] - from) * length;
            int steps = (int)(length / step) + 1;
            foreach (float t in Enumerable.Range(0, steps).Select(n => (float)n / steps))
            {
                // A cubic that starts along one tangent and ends along the other. Each tangent
                // follows the line between a point's neighbours, so adjoining pieces meet without
                // a corner.
                yield return Vector3.Lerp(from, to, t * t * (3 - 2 * t))
                    + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            }
        }

        yield return points[^1];
    }

    public static Curve Through(IReadOnlyList<Vector3> points) => new(Smooth(points, 0.3f).Select(p => p.AsVector2()));

    /// <summary>Beyond either end the line runs straight on.</summary>
    public Vector2 At(float distance)
    {
        // With distances 0, 2 and 5, a distance of 3 ends at index 2 with a share of 1/3. For 6
        // the share is 4/3, which carries on past the end.
        int found = Array.BinarySearch(_distances, distance);
        int end = Math.Clamp(found < 0 ? ~found : found, 1, Points.Length - 1);
        float share = (distance - _distances[end - 1]) / Math.Max(_distances[end] - _distances[end - 1], 1e-6f);
        return Vector2.Lerp(Points[end - 1], Points[end], share);
    }

    public Vector2 Direction(float distance) => Vector2.Normalize(At(distance + 0.3f) - At(distance - 0.3f));

    public Vector2 Beside(float distance, float left) => At(distance) + Ground.Left(Direction(distance)) * left;

    /// <summary>The middles of equal stretches that are about a spacing long.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        // A length of 3 at spacing 0.7 gives 4 stretches, with middles at 0.375, 1.125, 1.875 and
        // 2.625.
        int count = Math.Max((int)MathF.Round(Length / spacing), 1);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);
    }

    public Curve Shifted(float left) => new(_distances.Select(distance => Beside(distance, left)));

    /// <summary>
    /// Points within 0.01 of a cut are left out, since they would almost repeat the new ends.
    /// </summary>
    public Curve Part(float from, float to) =>
        new([At(from), .. Points.Where((_, i) => _distances[i] > from + 0.01f && _distances[i] < to - 0.01f), At(to)]);
}
