namespace Wagonway.Game;

/// <summary>Moves a camera position just far enough that a point of the map shows clear of the HUD.</summary>
/// <remarks>
/// The tutorial's places are chosen in a wide window. A narrow one shows less of the map beside them, and what it
/// points at could lie outside the view or below a band of the HUD.
/// </remarks>
internal static class CameraFraming
{
    // Room around the point for what is drawn beside it, in canvas units: its sign, the arrow and the mentor's words
    // across, and the sign's own height up and down.
    private static readonly Vector2 Room = new(160, 60);

    /// <param name="position">Where the camera would look.</param>
    /// <param name="size">The camera's orthographic size there: half the height that it shows, in world units.</param>
    /// <param name="point">What must be seen.</param>
    /// <param name="screen">The window's size in pixels.</param>
    public static Vector2 Keeping(Vector2 position, float size, Vector2 point, Vector2 screen)
    {
        float worldPerUnit = 2 * size / screen.Y * Canvas.PixelsPerUnitFor(screen);
        var bands = HudLayout.BandsFor(Canvas.IsTall(screen));
        var half = new Vector2(size * screen.X / screen.Y, size);
        var low = position - half + ((new Vector2(bands.Left, bands.Bottom) + Room) * worldPerUnit);
        var high = position + half - ((new Vector2(bands.Right, bands.Top) + Room) * worldPerUnit);
        return position + new Vector2(Shift(low.X, high.X, point.X, position.X), Shift(low.Y, high.Y, point.Y, position.Y));
    }

    /// <summary>Where a tutorial target stands on the map, if it is a sign over an object or an object itself.</summary>
    public static Vector2? WorldPointOf(Entity target) =>
        target.GetInParent<UIFollowObject>() is { FollowObj: { IsAlive: true } followed } follow
            ? (followed.Transform.Position + follow.OffsetWorld).AsVector2()
            : target.GetInParent<Canvas>() is null ? target.Transform.Position.AsVector2() : null;

    // A view too small for the room centres on the point.
    private static float Shift(float low, float high, float point, float centre) =>
        low > high ? point - centre : Math.Min(0, point - low) + Math.Max(0, point - high);
}
