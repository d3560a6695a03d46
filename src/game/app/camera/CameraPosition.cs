using System.Text.Json;

namespace Wagonway.Game;

/// <summary>Remembers the camera's place and zoom for each level, and moves it smoothly to a target.</summary>
public sealed class CameraPosition : Component
{
    private const float ArrivalDistance = 0.1f;

    private Camera cam = null!;
    private CameraZoom zoom = null!;
    private CameraMoveLimit limit = null!;
    private Vector3 _moveToPosition;
    private float _moveToZoom;
    private float _cameraMoveSpeed = 50;
    private bool _moveCameraPosition;

    /// <summary>Whether a move is under way and not yet within reach of its target.</summary>
    public bool IsMoving => _moveCameraPosition && !IsAt(limit.MoveIntoBounds(_moveToPosition));

    /// <summary>The stored setting that holds a level's camera.</summary>
    public static string Key(string levelId) => "cam_data_" + levelId;

    /// <summary>Puts the camera where it was when the level was last unloaded, if that is known.</summary>
    public bool TryToRestore(string key)
    {
        if (ReadStored(key) is not { } data)
        {
            return false;
        }

        JumpTo(data.pos);
        zoom.Zoom = data.size;
        return true;
    }

    public void SetDefaultPosition() => JumpTo(CMConfig.Instance.CurrentLevel!.defaultCameraPosition);

    public void Save(string key)
    {
        Stage.Settings.SetString(Key(key), Json.Write(new Data(Transform.Position, cam.OrthographicSize)));
        Stage.Settings.Flush();
    }

    /// <summary>Starts a move, whose speed counts in world units and in units of zoom per second.</summary>
    public void SetMoveToPosition(Vector2 moveToPosition, float zoom, float speed)
    {
        _moveToPosition = limit.MoveIntoBounds(new Vector3(moveToPosition, Transform.Position.Z));
        _moveToZoom = zoom;
        _cameraMoveSpeed = speed;
        _moveCameraPosition = true;
    }

    protected override void OnCreate()
    {
        cam = Entity.Require<Camera>();
        zoom = Entity.Require<CameraZoom>();
        limit = Entity.Require<CameraMoveLimit>();
    }

    protected override void OnFrame()
    {
        if (!_moveCameraPosition)
        {
            return;
        }

        // Zooming out on the way can put the target out of reach, and the move would then hold the camera for ever.
        var target = limit.MoveIntoBounds(_moveToPosition);
        _moveCameraPosition = !IsAt(target);
        if (_moveCameraPosition)
        {
            float step = _cameraMoveSpeed * Stage.Clock.FrameTime;
            zoom.Zoom = Maths.MoveTowards(zoom.Zoom, _moveToZoom, step);
            Transform.Position = Maths.MoveTowards(Transform.Position, target, step);
        }
    }

    private bool IsAt(Vector3 target) => Vector3.Distance(Transform.Position, target) <= ArrivalDistance;

    private void JumpTo(Vector3 position)
    {
        _moveCameraPosition = false;
        Transform.Position = position;
    }

    private Data? ReadStored(string levelId)
    {
        if (!Stage.Settings.Has(Key(levelId)))
        {
            return null;
        }

        try
        {
            var data = Json.Read<Data>(Stage.Settings.GetString(Key(levelId)));
            return data.size > 0 && float.IsFinite(data.size + data.pos.Length()) ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The stored record: the camera's position and its orthographic size.</summary>
    public sealed record Data(Vector3 pos, float size);
}
