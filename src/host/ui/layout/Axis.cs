namespace Wagonway.Host;

/// <summary>Indices into a vector, so that layout is written once for both directions.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static float On(this Vector2 vector, int axis) => axis == X ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, int axis, float value) =>
        axis == X ? new Vector2(value, vector.Y) : new Vector2(vector.X, value);
}
