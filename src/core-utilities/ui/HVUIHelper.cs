namespace Wagonway.Core;

/// <summary>Places objects under an orthographic camera by pixels from a corner, an edge or the centre.</summary>
public sealed class HVUIHelper
{
    private static HVUIHelper? _instance;

    private readonly List<UpdateInformation> autoUpdateList = [];
    private int screenWidthOld;
    private int screenHeightOld;
    private Camera? cameraHud;
    private float units;
    private float unitsPerPixel;
    private float aspect;

    static HVUIHelper() => ProcessState.OnReset(() => _instance = null);

    public enum Align
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
    }

    public static HVUIHelper Instance => _instance ??= new HVUIHelper();

    public void Init(Camera cam)
    {
        if (IsRotated(cam.Transform))
        {
            Log.Error("HVUIHelper: Set your camera rotation to 0!");
        }
        else if (!cam.IsOrthographic)
        {
            Log.Error("HVUIHelper: Set your camera to orthographic!");
        }
        else
        {
            cameraHud = cam;
            UpdateAspectValues(cam);
        }
    }

    /// <summary>Places a transform, whose parent belongs at the centre of the view, and remembers how.</summary>
    public void SetPosition(Transform trans, Vector2 pos, Align align)
    {
        if (!cameraHud.Exists())
        {
            Log.Error("Call HVUIHelper.Instance.Init( Camera cam ); first!");
        }
        else if (IsRotated(RootOf(trans)))
        {
            Log.Error("HVUIHelper: Set your HUD rotation to 0!");
        }
        else
        {
            autoUpdateList.Add(new UpdateInformation(trans, pos, align));
            positionTransform(autoUpdateList[^1]);
        }
    }

    /// <summary>Repeats every placement, if need be only when the screen has changed its size.</summary>
    public void UpdatePositions(bool justOnScreenSizeChange)
    {
        var screen = Stage.Current.Screen;
        bool isSameSize = screen.Width == screenWidthOld && screen.Height == screenHeightOld;
        if (cameraHud.Exists() && !(isSameSize && justOnScreenSizeChange))
        {
            UpdateAspectValues(cameraHud);
            autoUpdateList.ForEach(positionTransform);
        }
    }

    // A quaternion and its negative are the same rotation, and a product of turns is rarely exact.
    private static bool IsRotated(Transform transform) => MathF.Abs(transform.Rotation.W) < 0.999999f;

    private static Transform RootOf(Transform transform) => transform.Parent is { } parent ? RootOf(parent) : transform;

    private void UpdateAspectValues(Camera camera)
    {
        var screen = camera.Stage.Screen;
        (screenWidthOld, screenHeightOld) = (screen.Width, screen.Height);
        units = camera.OrthographicSize;
        float pixelsPerUnit = screen.Height * 0.5f / units;
        unitsPerPixel = 1 / pixelsPerUnit;
        aspect = screen.Aspect;
    }

    private void positionTransform(UpdateInformation ui)
    {
        if (ui.transform.IsAlive)
        {
            var place = GetAlignOffset(ui.align) + unitsPerPixel * ui.position;
            ui.transform.LocalPosition = new Vector3(place, ui.transform.LocalPosition.Z);
        }
    }

    // The alignments run down three columns from the top left.
    private Vector2 GetAlignOffset(Align align) => Enum.IsDefined(align)
        ? new Vector2(((int)align / 3 - 1) * units * aspect, (1 - (int)align % 3) * units)
        : Vector2.Zero;

    private readonly record struct UpdateInformation(Transform transform, Vector2 position, Align align);
}
