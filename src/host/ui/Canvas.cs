namespace Wagonway.Host;

/// <summary>The root of a tree of interface elements, which covers the window and scales with it.</summary>
/// <remarks>Below a canvas, world positions are screen pixels from the bottom left. Canvases are not nested.</remarks>
public sealed class Canvas : Component
{
    /// <summary>The units that are visible at least, whatever the window's shape.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Canvases with a higher order lie on top.</summary>
    public int Order { get; init; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size { get; private set; } = ReferenceSize;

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
        PixelsPerUnit = Math.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        Root.Size = Size = pixels / PixelsPerUnit;
        Root.AnchoredPosition = pixels * Root.Pivot;
        Transform.LocalScale = new Vector3(PixelsPerUnit);
    }
}
