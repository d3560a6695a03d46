namespace Wagonway.Baker;

/// <summary>The way that each of a vehicle's sprites must face.</summary>
/// <remarks>
/// The game takes the direction against the motion, scales it by (1, -0.5), and divides the angle of that into one
/// step fewer than there are sprites. The last sprite is chosen only for an angle that rounds up to a full turn.
/// </remarks>
public static class Headings
{
    public const int Count = 32;
    private const int Steps = Count - 1;
    private const float SharedWithin = 0.14f;

    /// <summary>
    /// The views to draw and the indices that show each. Steps are four times as fine going up or down the screen as
    /// going across it, so there neighbours share a view, which saves a quarter of the sheet.
    /// </summary>
    public static IEnumerable<(Viewpoint View, int[] Indices)> Views()
    {
        for (int index = 0; index < Count;)
        {
            bool shared = index + 1 < Count && Vector2.Distance(Motion(index), Motion(index + 1)) < SharedWithin;
            int[] indices = shared ? [index, index + 1] : [index];
            yield return (Facing(Motion(indices[0]) + Motion(indices[^1])), indices);
            index += indices.Length;
        }
    }

    /// <summary>The view in which a model's front points along a motion on the screen.</summary>
    private static Viewpoint Facing(Vector2 motion)
    {
        float intoScreen = motion.Y / float.SinPi(Viewpoint.Isometric.Pitch / 180);
        return Viewpoint.Isometric with { Yaw = float.RadiansToDegrees(MathF.Atan2(-motion.X, -intoScreen)) };
    }

    /// <summary>The middle of the motions on the screen, y up, for which a sprite is chosen.</summary>
    private static Vector2 Motion(int index) =>
        Vector2.Normalize(MotionAt(index) + MotionAt(Math.Min(index + 1, Steps)));

    private static Vector2 MotionAt(int step)
    {
        var (sin, cos) = float.SinCosPi(2f * step / Steps);
        return Vector2.Normalize(new Vector2(-cos, 2 * sin));
    }
}
