namespace Wagonway.Game;

/// <summary>A place on a path, and the chord through it that gives a vehicle its heading.</summary>
internal readonly record struct PathSample(Vector3 Centre, Vector3 Chord)
{
    /// <summary>The chord runs from <paramref name="reach"/> before the fraction to as far beyond it.</summary>
    public static PathSample At(float fraction, Vector3 offset, IReadOnlyList<Vector3> points, float reach) => new(
        HVPolyLine.GetPoint(points, fraction, isClamped: false) + offset,
        HVPolyLine.GetPoint(points, fraction + reach, isClamped: false)
            - HVPolyLine.GetPoint(points, fraction - reach, isClamped: false));
}
