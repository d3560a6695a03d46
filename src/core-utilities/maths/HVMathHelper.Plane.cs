namespace Wagonway.Core;

public static partial class HVMathHelper
{
    public static Vector2 MinComponentwise(Vector2 a, Vector2 b) => Vector2.Min(a, b);

    public static Vector2 MaxComponentwise(Vector2 a, Vector2 b) => Vector2.Max(a, b);

    public static float MinDistanceToLineSegment(Vector2 start, Vector2 end, Vector2 p)
    {
        var along = end - start;
        float lengthSquared = along.LengthSquared();
        float s = lengthSquared == 0 ? 0 : Math.Clamp(Vector2.Dot(p - start, along) / lengthSquared, 0, 1);
        return Vector2.Distance(p, start + s * along);
    }

    /// <summary>Whether a point that is known to be on a segment's line lies between the segment's ends.</summary>
    public static bool IsPointOnLine(Vector2 l0, Vector2 l1, Vector2 p)
    {
        var d = l1 - l0;
        float s = MathF.Abs(d.X) > MathF.Abs(d.Y) ? (p.X - l0.X) / d.X : (p.Y - l0.Y) / d.Y;
        return s is >= 0 and <= 1;
    }

    /// <summary>Where two lines cross, if they do, optionally only between their points.</summary>
    public static Vector2? IntersectLines(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1, bool mustBeOnLines)
    {
        var a = a0 - a1;
        var b = b0 - b1;
        float denominator = Det2(a.X, a.Y, b.X, b.Y);
        if (denominator == 0)
        {
            return null;
        }

        float crossA = Det2(a0.X, a0.Y, a1.X, a1.Y);
        float crossB = Det2(b0.X, b0.Y, b1.X, b1.Y);
        var point = new Vector2(Det2(crossA, a.X, crossB, b.X), Det2(crossA, a.Y, crossB, b.Y)) / denominator;
        return !mustBeOnLines || (IsPointOnLine(a0, a1, point) && IsPointOnLine(b0, b1, point)) ? point : null;
    }

    /// <summary>Where a segment crosses a rectangle's left, right, bottom and top sides, in that order.</summary>
    public static List<Vector2> IntersectLineRect(Vector2 l0, Vector2 l1, Rect rect) =>
        [.. EnumCrossings(l0, l1, rect).Select(crossing => crossing.Point)];

    /// <summary>The first of those crossings, with its side: 0 is left, 1 top, 2 right and 3 bottom.</summary>
    public static Vector2? IntersectLineRect(Vector2 l0, Vector2 l1, Rect rect, out int side)
    {
        foreach (var crossing in EnumCrossings(l0, l1, rect))
        {
            side = crossing.Side;
            return crossing.Point;
        }

        side = 0;
        return null;
    }

    private static IEnumerable<(int Side, Vector2 Point)> EnumCrossings(Vector2 l0, Vector2 l1, Rect rect)
    {
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        var bottomRight = new Vector2(rect.Max.X, rect.Min.Y);
        (int, Vector2, Vector2)[] sides =
            [(0, rect.Min, topLeft), (2, bottomRight, rect.Max), (3, rect.Min, bottomRight), (1, topLeft, rect.Max)];

        foreach (var (side, start, end) in sides)
        {
            if (IntersectLines(l0, l1, start, end, mustBeOnLines: true) is { } point)
            {
                yield return (side, point);
            }
        }
    }
}
