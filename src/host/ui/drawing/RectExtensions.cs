/*
 * Finds the bounds of transformed rectangles and tests containment, with which the painter culls
 * and clips.
 */
namespace Wagonway.Host;

public static class RectExtensions
{
    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        // A 4 by 2 rectangle turned by a quarter gives (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, matrix) - (size / 2), size);
    }

    public static bool Encloses(this Rect rect, Rect other) =>
        other.X >= rect.X && other.Y >= rect.Y && other.XMax <= rect.XMax && other.YMax <= rect.YMax;
}
