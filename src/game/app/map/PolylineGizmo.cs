namespace Wagonway.Game;

/// <summary>Shows a transport's path in debug mode, with a ball that runs back and forth along it.</summary>
public sealed class PolylineGizmo : Component, IGizmoDrawer
{
    private const float BallRadius = 0.25f;

    public Color Color { get; set; } = Color.Magenta;

    /// <summary>Offsets from the entity's position.</summary>
    public IReadOnlyList<Vector3>? Points { get; set; }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color;
        if (Points is not { Count: >= 2 })
        {
            return;
        }

        var origin = Transform.Position;
        for (int i = 1; i < Points.Count; i++)
        {
            Gizmos.DrawLine(origin + Points[i - 1], origin + Points[i]);
        }

        float fraction = (float)(Math.Sin(Stage.Clock.Time) + 1) / 2;
        Gizmos.DrawSphere(origin + HVPolyLine.GetPoint(Points, fraction, isClamped: true), BallRadius);
    }
}
