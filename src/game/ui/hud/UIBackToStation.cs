namespace Wagonway.Game;

/// <summary>
/// Shows while the view holds nothing of the open map, as over a stretch of clouds, and glides the camera back to
/// the station.
/// </summary>
public sealed class UIBackToStation : Component
{
    private const double SecondsBetweenLooks = 0.5;
    private const float Speed = 50;

    private CanvasGroup _group = null!;

    /// <summary>Whether the button shows.</summary>
    public bool IsShown => _group.Alpha > 0;

    /// <summary>Moves the camera to the station, zoomed in far enough for the signs to show.</summary>
    public void Return()
    {
        if (Station() is { } station)
        {
            var camera = Global.Instance.CameraPosition;
            float zoom = Math.Min(camera.Entity.Require<Camera>().OrthographicSize, Tutorial.CameraZoom);
            camera.SetMoveToPosition(station.Transform.Position.AsVector2(), zoom, Speed);
            Show(false);
        }
    }

    protected override void OnCreate()
    {
        _group = Entity.Require<CanvasGroup>();
        Show(false);
    }

    protected override void OnActivate() => StartRoutine(Watch());

    private static Node? Station() => Stage.Current.FindAll<Node>()
        .Find(node => node.Config?.type == LevelConfig.NodeType.STATION);

    // Something of the map is in view when a building or a line with a sign is. The clouds' own signs count for
    // nothing, as they lie far out in the white.
    private static bool IsLost() => Camera.Main is { } camera && CMConfig.Instance?.CurrentLevel is not null
        && Station() is not null
        && !Stage.Current.FindAll<UpgradeAndLockable>()
            .Any(item => item.InWorldUI is not null && IsInView(camera, item.Transform.Position));

    private static bool IsInView(Camera camera, Vector3 point) =>
        camera.WorldToViewFraction(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Show(Global.Instance?.CameraPosition is { IsMoving: false } && IsLost());
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private void Show(bool isShown)
    {
        _group.Alpha = isShown ? 1 : 0;
        _group.Interactable = _group.CatchesPointer = isShown;
    }
}
