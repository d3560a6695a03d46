namespace Wagonway.Baker;

/// <summary>The ground that a disc covers as it moves along a line, growing and shrinking.</summary>
internal sealed class Blob
{
    /// <summary>Distances beyond this are not worked out.</summary>
    public const float Far = 3;

    private readonly Vector3[] _discs;

    /// <param name="discs">Centres, each with its radius as z.</param>
    public Blob(IReadOnlyList<Vector3> discs)
    {
        _discs = [.. Curve.Smooth(discs, 0.8f)];
        Least = _discs.Select(disc => disc.AsVector2() - new Vector2(disc.Z)).Aggregate(Vector2.Min);
        Most = _discs.Select(disc => disc.AsVector2() + new Vector2(disc.Z)).Aggregate(Vector2.Max);
        Radius = discs.Max(disc => disc.Z);
    }

    public Vector2 Least { get; }

    public Vector2 Most { get; }

    public float Radius { get; }

    public static float Distance(ReadOnlySpan<Blob> blobs, Vector2 point)
    {
        float nearest = Far;
        foreach (var blob in blobs)
        {
            nearest = Math.Min(nearest, blob.Distance(point));
        }

        return nearest;
    }

    /// <summary>How far a point is from the edge: negative inside.</summary>
    public float Distance(Vector2 point)
    {
        if (Vector2.DistanceSquared(Vector2.Clamp(point, Least, Most), point) > Far * Far)
        {
            return Far;
        }

        float nearest = Far;
        var from = _discs[0];
        foreach (var to in _discs)
        {
            var disc = Vector3.Lerp(from, to, Nearest(from.AsVector2(), to.AsVector2(), point));
            nearest = Math.Min(nearest, Vector2.Distance(disc.AsVector2(), point) - disc.Z);
            from = to;
        }

        return nearest;
    }

    /// <summary>The share of the way between two ends at which a point is closest.</summary>
    public static float Nearest(Vector2 from, Vector2 to, Vector2 point) =>
        Math.Clamp(Vector2.Dot(point - from, to - from) / (Vector2.DistanceSquared(from, to) + 1e-9f), 0, 1);
}
