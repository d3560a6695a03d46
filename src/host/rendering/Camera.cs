namespace Wagonway.Host;

/// <summary>An orthographic camera that looks along +z and fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that has been running longest; the world is drawn through it.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 9;

    /// <summary>Only read by code that checks its camera: drawing is always orthographic.</summary>
    public bool IsOrthographic { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    public View View
    {
        get
        {
            var extents = new Vector2(OrthographicSize * Stage.Screen.Aspect, OrthographicSize);
            var area = new Rect(Transform.Position.AsVector2() - extents, extents * 2);
            return new View(area, Stage.Screen.Height / area.Height);
        }
    }

    /// <summary>Gives pixels from the bottom left, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => new(View.ToScreen(world), world.Z - Transform.Position.Z);

    /// <summary>Takes pixels from the bottom left, and as z the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        new(View.ToWorld(screen.AsVector2()), Transform.Position.Z + screen.Z);

    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(new Vector3(screen, 0));

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y running from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewFraction(Vector3 world) => WorldToScreen(world) / new Vector3(Stage.Screen.Size, 1);

    public Ray ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen), Vector3.UnitZ);

    protected override void OnActivate() => Stage.Cameras.Add(this);

    protected override void OnDeactivate() => Stage.Cameras.Remove(this);
}
