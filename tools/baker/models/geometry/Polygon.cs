/*
 * Splits outlines into triangles by ear clipping. CounterClockwise gives an outline the direction
 * that Triangles needs, and both judge direction by the sign of Turn.
 */
namespace Wagonway.Baker;

/// <summary>Flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        // The turns about the origin add up to twice the signed area: (0,0), (0,1), (1,0) gives
        // -1, so it is clockwise and gets reversed.
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area < 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Fills a counter-clockwise outline by cutting off one free corner after another.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            // If no corner is free, as when the rest lies on one line, index 0 is cut, so the loop
            // still ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(left, corner));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<Vector2> outline, int corner)
    {
        var (a, b, c) = Corner(outline, corner);
        // Points that equal a corner are passed over; others block the cut even on an edge.
        return Turn(a, b, c) > 0 && !outline.Any(point => point != a && point != b && point != c
            && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
