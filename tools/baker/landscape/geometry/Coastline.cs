namespace Wagonway.Baker;

/// <summary>A shore that crosses the map, with the sea to the right of one who follows it.</summary>
internal sealed class Coastline(IReadOnlyList<Vector3> points)
{
    private readonly Vector2[] _points = [.. Curve.Smooth(points, 1).Select(point => point.AsVector2())];

    /// <summary>How far inland a point is: negative at sea.</summary>
    public float Distance(Vector2 point)
    {
        var (nearest, side) = (float.MaxValue, 0f);
        for (int i = 1; i < _points.Length; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            var away = point - Vector2.Lerp(from, to, Blob.Nearest(from, to, point));
            if (away.LengthSquared() < nearest)
            {
                (nearest, side) = (away.LengthSquared(), Vector2.Dot(away, Ground.Left(to - from)));
            }
        }

        return MathF.CopySign(MathF.Sqrt(nearest), side);
    }
}
