namespace Wagonway.Game;

/// <summary>Keeps the camera's view inside a box. A view that is larger along an axis is centred on it.</summary>
public sealed class CameraMoveLimit : Component, IGizmoDrawer
{
    public Camera Camera
    {
        get => field ??= Entity.Require<Camera>();
        init;
    }

    public Bounds Bounds { get; set; }

    /// <summary>The part of the world that the camera shows.</summary>
    public Bounds CamView =>
        Bounds.FromMinMax(Camera.ScreenToWorld(Vector2.Zero), Camera.ScreenToWorld(Stage.Screen.Size));

    /// <summary>The camera positions from which the whole view lies inside <see cref="Bounds"/>.</summary>
    public Bounds ClampedBounds => Bounds.FromSize(Bounds.Center, Bounds.Size - CamView.Size);

    /// <summary>The nearest allowed position at the same depth.</summary>
    public Vector3 MoveIntoBounds(Vector3 position) => ClampedBounds.ClosestPoint(position) with { Z = position.Z };

    public void OnDrawGizmos()
    {
        DrawBox(Bounds, Color.Magenta);
        DrawBox(CamView, Color.Blue);
        DrawBox(ClampedBounds, Color.Cyan);
    }

    protected override void OnAfterFrame() => Transform.Position = MoveIntoBounds(Transform.Position);

    private static void DrawBox(Bounds box, Color color)
    {
        Gizmos.Color = color;
        Gizmos.DrawBox(box.Center, box.Size);
    }
}
