namespace Wagonway.Host;

/// <summary>Zooms the camera on its entity with the wheel, keeping the point under the pointer in its place.</summary>
public sealed class CameraZoom : Component
{
    private const float FactorPerNotch = 1.1f;
    private const float Easing = 16;
    private const float CloseEnough = 0.002f;

    private Camera _camera = null!;
    private float? _target;
    private Vector2 _pointer;

    /// <summary>The camera's orthographic size. Setting it ends a zoom that is under way.</summary>
    public float Zoom
    {
        get => Entity.Require<Camera>().OrthographicSize;
        set
        {
            _target = null;
            Entity.Require<Camera>().OrthographicSize = value;
        }
    }

    public float MinZoom { get; set; } = 5;

    public float MaxZoom { get; set; } = 20;

    /// <summary>When set, the view never grows wider or taller than this box, whatever the window's shape.</summary>
    public Bounds? WorldBounds { get; set; }

    protected override void OnCreate() => _camera = Entity.Require<Camera>();

    protected override void OnActivate() => Stage.Gestures.WheelTurned += OnWheelTurned;

    protected override void OnDeactivate() => Stage.Gestures.WheelTurned -= OnWheelTurned;

    protected override void OnFrame()
    {
        if (_target is { } target)
        {
            float remaining = MathF.Exp(-Easing * Stage.Clock.UnscaledFrameTime);
            float size = float.Lerp(target, _camera.OrthographicSize, remaining);
            _target = Math.Abs(size - target) < CloseEnough ? null : target;
            ZoomAroundPointer(_target is null ? target : size);
        }

        _camera.OrthographicSize = Limit(_camera.OrthographicSize);
    }

    private void OnWheelTurned(InputEvent turn)
    {
        _pointer = turn.Position;
        _target = Limit((_target ?? _camera.OrthographicSize) * MathF.Pow(FactorPerNotch, -turn.Wheel));
    }

    private void ZoomAroundPointer(float size)
    {
        var before = _camera.ScreenToWorld(_pointer);
        _camera.OrthographicSize = size;
        Transform.Position += before - _camera.ScreenToWorld(_pointer);
    }

    private float Limit(float size)
    {
        float limited = Math.Min(Math.Max(size, MinZoom), MaxZoom);
        return WorldBounds?.Extents is { } world
            ? Math.Min(limited, Math.Min(world.Y, world.X / Stage.Screen.Aspect))
            : limited;
    }
}
