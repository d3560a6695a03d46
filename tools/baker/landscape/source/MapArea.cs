namespace Wagonway.Baker;

/// <summary>A part of the map that starts under clouds, in map units.</summary>
internal sealed record MapArea(string Name, Vector2 Centre, Vector2 Extent)
{
    public bool Contains(Vector2 point) => Distance(point) <= 0;

    /// <summary>How far outside a point is, with the corners rounded off by a radius: negative inside.</summary>
    public float Distance(Vector2 point, float rounding = 0)
    {
        var beyond = Vector2.Abs(point - Centre) - Extent + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
    }
}
