namespace Wagonway.Geometry;

/// <summary>Paints a chart of hues and brightnesses on a plane, and reports the colour under the pointer.</summary>
public sealed class HVColorPicker : Component
{
    private Texture? mTexture;
    private bool mHasUsableTransform = true;

    public event Action<Color>? onPress;

    /// <summary>Raised in every frame in which the button is held over a colour.</summary>
    public event Action<Color>? onMove;

    public event Action? onRelease;

    /// <summary>Needs a collider and a renderer.</summary>
    public Transform? planeForPicker { get; set; }

    /// <summary>Without one the main camera is used.</summary>
    public Camera? cameraForRayCast { get; set; }

    public int textureSize { get; set; } = 128;

    /// <summary>The number of colours in each sixth of the circle of hues.</summary>
    public int resolution { get; set; } = 21;

    /// <summary>Transparent black when the pointer was not on a colour.</summary>
    public Color lastPickedColor { get; private set; }

    protected override void OnStart()
    {
        if (planeForPicker is not { IsAlive: true, Entity: var plane })
        {
            GiveUp("No transform applied!");
            return;
        }

        if (plane.Get<Collider>() is null)
        {
            GiveUp("No collider found!");
        }

        if (plane.Get<Renderer>() is { } renderer)
        {
            mTexture = mHasUsableTransform ? ColorChart.Paint(textureSize, resolution) : null;
            renderer.Material.Texture = mTexture;
        }
        else
        {
            GiveUp("No renderer found!");
        }
    }

    protected override void OnFrame()
    {
        if (mTexture is not { } chart)
        {
            return;
        }

        if (Stage.Input.IsHeld(PointerButton.Left) && onMove is not null)
        {
            Pick(chart, onMove);
        }

        if (Stage.Input.WasPressed(PointerButton.Left))
        {
            Pick(chart, onPress);
        }

        if (Stage.Input.WasReleased(PointerButton.Left))
        {
            onRelease?.Invoke();
        }
    }

    protected override void OnDestroy() => mTexture?.Unload();

    private void GiveUp(string reason)
    {
        Log.Warning(reason);
        mHasUsableTransform = false;
    }

    private void Pick(Texture chart, Action<Color>? listeners)
    {
        lastPickedColor = PointedCoordinate() is { } uv
            ? chart.GetPixel((int)(uv.X * chart.Width), (int)(uv.Y * chart.Height))
            : Color.Clear;
        if (lastPickedColor != Color.Clear)
        {
            listeners?.Invoke(lastPickedColor);
        }
    }

    private Vector2? PointedCoordinate() => (cameraForRayCast ?? Camera.Main) is { } camera
        && Stage.Physics.Raycast(camera.ScreenToRay(Stage.Input.PointerPosition), out var hit)
        && hit.Collider.Transform == planeForPicker
            ? hit.TextureCoordinate
            : null;
}
