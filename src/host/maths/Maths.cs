namespace Wagonway.Host;

/// <summary>What System.Numerics lacks for a scene: safe normalising, bounded steps, rotations in degrees.</summary>
public static class Maths
{
    private const float ShortestLength = 0.00001f;

    /// <summary>Clamps to 0..1; a value that is not a number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Wraps a value into the range from 0 up to a length.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Normalized() * maxStep);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

    public static Quaternion TurnAbout(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>
    /// The rotation that points +z along a direction with +y as near to up as can be; none for no direction.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
