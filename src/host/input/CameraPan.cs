/*
 * Drag events move the camera at once and add up in _draggedThisFrame. OnFrame turns that sum into
 * a smoothed speed while the world is held, and spends the speed as a decaying glide afterwards.
 */
namespace Wagonway.Host;

/// <summary>
/// Moves the camera on its entity so that the world follows a drag, and glides on briefly after a flick.
/// </summary>
public sealed class CameraPan : Component
{
    private const float GlideDamping = 7;
    private const float VelocityTracking = 25;
    private const float SlowestGlide = 30;

    private Camera _camera = null!;
    private Vector2 _draggedThisFrame;
    private Vector2 _pixelsPerSecond;
    private bool _wasHolding;

    protected override void OnCreate() => _camera = Entity.Require<Camera>();

    protected override void OnActivate() => Stage.Gestures.Dragged += OnDragged;

    protected override void OnDeactivate()
    {
        Stage.Gestures.Dragged -= OnDragged;
        _pixelsPerSecond = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        float seconds = Stage.Clock.UnscaledFrameTime;
        // _wasHolding keeps the frame of the release in this branch, so its last drag still
        // counts. A frame of zero length would divide by zero.
        if ((_wasHolding || Stage.Gestures.IsHolding) && seconds > 0)
        {
            bool isGrabbed = Stage.Gestures is { IsHolding: true, IsDragging: false };
            // A press without a drag takes weight 1, which stops a running glide at once.
            // Otherwise a frame of 0.02 s gives 1 - e^-0.5, about 0.39.
            float weight = isGrabbed ? 1 : 1 - MathF.Exp(-VelocityTracking * seconds);
            _pixelsPerSecond = Vector2.Lerp(_pixelsPerSecond, _draggedThisFrame / seconds, weight);
        }
        else if (_pixelsPerSecond.Length() > SlowestGlide)
        {
            float kept = MathF.Exp(-GlideDamping * seconds);
            // The exact integral of the decaying speed, so the distance hardly depends on the
            // frame rate.
            MoveWorld(_pixelsPerSecond * (1 - kept) / GlideDamping);
            _pixelsPerSecond *= kept;
        }

        _wasHolding = Stage.Gestures.IsHolding;
        _draggedThisFrame = Vector2.Zero;
    }

    private void OnDragged(Vector2 pixels)
    {
        _draggedThisFrame += pixels;
        MoveWorld(pixels);
    }

    private void MoveWorld(Vector2 pixels) => Transform.Position -= new Vector3(pixels / _camera.View.PixelsPerUnit, 0);
}
