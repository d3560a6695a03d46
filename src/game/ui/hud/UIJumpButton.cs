namespace Wagonway.Game;

/// <summary>A button that shows while something on the map is worth doing, and takes the camera there.</summary>
public abstract class UIJumpButton : Component
{
    private List<JumpToPositionEntry> _jumpToEntries = [];
    private AnchoredRect _rectTransform = null!;
    private Vector2 _originalSize;
    private bool _visible;

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    /// <summary>A hidden button stays active, so that it goes on looking for targets, but takes no room.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible != value)
            {
                SetVisible(value);
            }
        }
    }

    /// <summary>The room that the button takes while it shows.</summary>
    public Vector2 ShownSize
    {
        set
        {
            if (_visible || _rectTransform is null)
            {
                Entity.Require<AnchoredRect>().Size = value;
            }
            else
            {
                _originalSize = value;
            }
        }
    }

    protected int TargetCount => _jumpToEntries.Count;

    public void Init()
    {
        CanvasGroup = Entity.Require<CanvasGroup>();
        _rectTransform = Entity.Require<AnchoredRect>();
        SetVisible(false);
        StartRoutine(Poll());
    }

    public virtual void UpdateJumpToPosition()
    {
        _jumpToEntries = [.. FindTargets().OrderBy(entry => (entry.eraLevel, entry.unlockCost))];
        Visible = _jumpToEntries.Count > 0;
    }

    /// <summary>Centres the camera on the first target, zoomed in as far as its sign needs to show.</summary>
    public void JumpToSetPosition()
    {
        if (_jumpToEntries is [var first, ..] && Camera.Main is { } camera)
        {
            camera.Transform.Position = new Vector3(first.position, camera.Transform.Position.Z);
            if (camera.Entity.Get<CameraZoom>() is { } zoom && zoom.Zoom > Tutorial.CameraZoom)
            {
                zoom.Zoom = Tutorial.CameraZoom;
            }
        }
    }

    protected static JumpToPositionEntry Target(Entity marker, Dictionary<string, double>? costs, int eraLevel = 0) =>
        new(marker.Transform.Position.AsVector2(), costs?.Values.FirstOrDefault() ?? 0, eraLevel);

    protected abstract IEnumerable<JumpToPositionEntry> FindTargets();

    private void SetVisible(bool visible)
    {
        _visible = visible;
        _originalSize = visible ? _originalSize : _rectTransform.Size;
        _rectTransform.Size = visible ? _originalSize : Vector2.Zero;
        CanvasGroup.Alpha = visible ? 1 : 0;
        CanvasGroup.Interactable = CanvasGroup.CatchesPointer = visible;
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateJumpToPosition();
        }
    }

    /// <summary>A place on the map. Those of the earliest era come first, and among them the cheapest.</summary>
    protected readonly record struct JumpToPositionEntry(Vector2 position, double unlockCost, int eraLevel);
}
