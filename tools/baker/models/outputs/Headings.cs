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

    /// <summary>The middle of the motions on the screen, y up, for which a sprite is chosen.</summary>
    public static Vector2 Motion(int index) => Vector2.Normalize(MotionAt(index) + MotionAt(Math.Min(index + 1, Steps)));

    /// <summary>The view in which a model's front points along that motion.</summary>
    public static Viewpoint View(int index)
    {
        var motion = Motion(index);
        float intoScreen = motion.Y / float.SinPi(Viewpoint.Isometric.Pitch / 180);
        return Viewpoint.Isometric with { Yaw = float.RadiansToDegrees(MathF.Atan2(-motion.X, -intoScreen)) };
    }

    private static Vector2 MotionAt(int step)
    {
        var (sin, cos) = float.SinCosPi(2f * step / Steps);
        return Vector2.Normalize(new Vector2(-cos, 2 * sin));
    }
}
