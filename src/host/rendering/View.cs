namespace Wagonway.Host;

/// <summary>What a camera shows in one frame.</summary>
/// <param name="Area">The visible part of the world.</param>
/// <param name="PixelsPerUnit">The screen pixels that one world unit covers.</param>
public readonly record struct View(Rect Area, float PixelsPerUnit)
{
    /// <summary>Maps the x and y of a transform's own space to the screen.</summary>
    public Matrix3x2 ToScreen(in Matrix4x4 localToWorld) => new Matrix3x2(
        localToWorld.M11,
        localToWorld.M12,
        localToWorld.M21,
        localToWorld.M22,
        localToWorld.M41 - Area.X,
        localToWorld.M42 - Area.Y) * PixelsPerUnit;

    public Vector2 ToScreen(Vector3 world) => (world.AsVector2() - Area.Min) * PixelsPerUnit;

    public Vector2 ToWorld(Vector2 screen) => Area.Min + (screen / PixelsPerUnit);
}
