namespace Wagonway.Host;

/// <summary>The root of a tree of interface elements, which covers the window and scales with it.</summary>
/// <remarks>Below a canvas, world positions are screen pixels from the bottom left. Canvases are not nested.</remarks>
public sealed class Canvas : Component
{
    /// <summary>The units that a wide window shows at least.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>The units that a tall window shows at least: as many across as a wide window shows high.</summary>
    /// <remarks>
    /// A window takes whichever of the two references gives the larger units, so text in a tall window is as large
    /// for its width as text at 1280x720 is for its height, and no wide window is changed by it.
    /// </remarks>
    public static Vector2 TallReferenceSize => new(720, 900);

    /// <summary>Canvases with a higher order lie on top.</summary>
    public int Order { get; init; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether the window, as of the last layout, shows fewer units across than a wide one.</summary>
    public bool ShowsTall { get; private set; }

    /// <summary>Raised as the window turns from wide to tall or back, before the layout that follows.</summary>
    public event Action? ShapeChanged;

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>The screen pixels that one unit covers in a window of this size.</summary>
    public static float PixelsPerUnitFor(Vector2 pixels) => 1 / UnitsPerPixel(pixels);

    /// <summary>Whether a window of this size shows fewer units across than a wide window does.</summary>
    public static bool IsTall(Vector2 pixels) => UnitsPerPixel(pixels) * pixels.X < ReferenceSize.X - 0.5f;

    public AnchoredRect Root => field ??= Entity.Get<AnchoredRect>() ?? Entity.Add<AnchoredRect>();

    internal void LayOut()
    {
        FitToScreen();
        Root.LayOutAsRoot();
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnActivate() => Stage.Interface.Add(this);

    protected override void OnDeactivate() => Stage.Interface.Remove(this);

    private void FitToScreen()
    {
        var pixels = Stage.Screen.Size;
        PixelsPerUnit = 1 / UnitsPerPixel(pixels);
        Root.Size = Size = pixels / PixelsPerUnit;
        Root.AnchoredPosition = pixels * Root.Pivot;
        Transform.LocalScale = new Vector3(PixelsPerUnit);
        if (IsTall(pixels) != ShowsTall)
        {
            ShowsTall = !ShowsTall;
            ShapeChanged?.Invoke();
        }
    }

    private static float UnitsPerPixel(Vector2 pixels) =>
        1 / Math.Max(Fit(pixels, ReferenceSize), Fit(pixels, TallReferenceSize));

    private static float Fit(Vector2 pixels, Vector2 units) => Math.Min(pixels.X / units.X, pixels.Y / units.Y);
}
