using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>The land as seen from straight above. The map shows it foreshortened, so circles become ellipses.</summary>
internal static class Ground
{
    public const int PixelsPerUnit = 60;
    public const int MapWidth = 72;
    public const int MapHeight = 44;
    public const float Foreshortening = 0.57735f;
    private const float Diagonal = 0.70711f;

    /// <summary>The upper right corner; the lower left one is its opposite.</summary>
    public static Vector2 Corner { get; } = FromMap(new Vector2(MapWidth, MapHeight) / 2);

    /// <summary>A model's x axis, which points to the lower right.</summary>
    public static Vector2 AxisX { get; } = new(Diagonal, -Diagonal);

    /// <summary>A model's z axis, which points to the lower left.</summary>
    public static Vector2 AxisZ { get; } = new(-Diagonal, -Diagonal);

    public static Vector2 FromMap(Vector2 point) => new(point.X, point.Y / Foreshortening);

    public static Vector2 ToMap(Vector2 point) => new(point.X, point.Y * Foreshortening);

    /// <summary>The step along the ground that looks the same as rising by a height.</summary>
    public static Vector2 Up(float height) => new(0, height / Diagonal);

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector3 ToModel(Vector2 step) => new(Vector2.Dot(step, AxisX), 0, Vector2.Dot(step, AxisZ));

    /// <summary>The turn in degrees that makes a model face a direction.</summary>
    public static float Yaw(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(Vector2.Dot(direction, AxisX), Vector2.Dot(direction, AxisZ)));

    public static SKMatrix ToPixels(float pixelsPerUnit = PixelsPerUnit) => SKMatrix.CreateScaleTranslation(
        pixelsPerUnit, -pixelsPerUnit * Foreshortening, MapWidth * pixelsPerUnit / 2, MapHeight * pixelsPerUnit / 2);

    public static Vector2 ToPixel(Vector2 point, float pixelsPerUnit = PixelsPerUnit) =>
        new Vector2(point.X + Corner.X, (Corner.Y - point.Y) * Foreshortening) * pixelsPerUnit;

    public static Vector2 FromPixel(Vector2 pixel) =>
        new(pixel.X / PixelsPerUnit - Corner.X, Corner.Y - pixel.Y / (PixelsPerUnit * Foreshortening));
}
