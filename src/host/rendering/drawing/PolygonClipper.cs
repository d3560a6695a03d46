namespace Wagonway.Host;

/// <summary>Cuts a convex polygon down to a rectangle.</summary>
internal static class PolygonClipper
{
    /// <summary>Each side of the rectangle can add a corner to a quad; the rest is slack for rounding.</summary>
    public const int MostCorners = 24;

    /// <summary>
    /// Clips the first <paramref name="count"/> corners in place and returns how many there are then.
    /// </summary>
    public static int Clip(Span<Vertex> corners, int count, Vector2 min, Vector2 max)
    {
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        count = Keep(corners[..count], spare, Vector2.UnitX, min.X);
        count = Keep(spare[..count], corners, -Vector2.UnitX, -max.X);
        count = Keep(corners[..count], spare, Vector2.UnitY, min.Y);
        return Keep(spare[..count], corners, -Vector2.UnitY, -max.Y);
    }

    private static int Keep(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 inwards, float edge)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector2.Dot(from.Position, inwards) - edge;
            float toDepth = Vector2.Dot(to.Position, inwards) - edge;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
