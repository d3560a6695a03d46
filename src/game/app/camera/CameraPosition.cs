namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Places the camera.</summary>
public sealed class CameraPosition : Component
{
    public void SetMoveToPosition(Vector2 moveToPosition, float zoom, float speed)
    {
    }
}
