namespace Wagonway.Geometry;

/// <summary>The short text form of vectors, for log lines and debuggers.</summary>
internal static class VectorText
{
    public static string ToText(this Vector2 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0})");

    public static string ToText(this Vector3 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
