namespace Wagonway.Core;

/// <summary>
/// Altered copies of vectors. In a swizzle's name a letter is the input component put at that place, 0 is zero, and
/// an underscore keeps the component that is there.
/// </summary>
public static class HVVector3Extension
{
    public static Vector3 SetX(this Vector3 v, float f) => v with { X = f };

    public static Vector3 SetY(this Vector3 v, float f) => v with { Y = f };

    public static Vector3 SetZ(this Vector3 v, float f) => v with { Z = f };

    public static Vector2 SwizzleXY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 SwizzleXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 SwizzleXZ_(this Vector3 v) => new(v.X, v.Z, v.Z);

    public static Vector3 SwizzleX_Z(this Vector3 v) => v;

    public static Vector3 SwizzleX0Y(this Vector2 v) => new(v.X, 0, v.Y);
}
