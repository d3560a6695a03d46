namespace Wagonway.Host;

/// <summary>
/// A component that shows its inner state through <see cref="Gizmos"/> when the stage is in debug mode.
/// </summary>
public interface IGizmoDrawer
{
    void OnDrawGizmos();
}
