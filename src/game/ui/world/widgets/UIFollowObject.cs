namespace Wagonway.Game;

/// <summary>Keeps a widget over an object of the map, and passes its clicks on to that object.</summary>
public sealed class UIFollowObject : Component, IPointerClickHandler
{
    /// <summary>Null while the widget is in the pool.</summary>
    public Entity? FollowObj { get; set; }

    public float ShowBelowCamOrthoSize { get; init; } = 10;

    /// <summary>What is switched off while the object is out of view or the camera is too far away.</summary>
    public required Entity HideObj { get; init; }

    public Vector3 OffsetWorld { get; init; }

    /// <summary>In pixels. It shifts only the point that must be on the screen, not the widget.</summary>
    public Vector3 OffsetScreen { get; init; }

    /// <summary>Starts afresh: having been hidden over its last object doesn't count as coming into view.</summary>
    public void Follow(Entity target)
    {
        FollowObj = target;
        HideObj.SetActive(true);
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        if (FollowObj is { IsAlive: true } target)
        {
            target.GetInParent<UpgradeAndLockable>()?.OnTap();
            target.GetInParent<Area>()?.OnTap();
        }
    }

    protected override void OnAfterFrame()
    {
        if (FollowObj is not { IsAlive: true } target || Camera.Main is not { } camera)
        {
            return;
        }

        var point = camera.WorldToScreen(target.Transform.Position + OffsetWorld) with { Z = 0 };
        bool isVisible = camera.OrthographicSize < ShowBelowCamOrthoSize && IsOnScreen(point + OffsetScreen);
        bool wasVisible = HideObj.IsSwitchedOn;
        HideObj.SetActive(isVisible);
        if (!isVisible)
        {
            return;
        }

        Transform.Position = point;
        Transform.LocalScale = Vector3.One;
        if (!wasVisible)
        {
            Stage.Interface.SendUpwards<UIEventInWorldVisible>(target, owner => owner.OnUIEventInWorldVisible());
        }
    }

    private bool IsOnScreen(Vector3 point) =>
        point is { X: >= 0, Y: >= 0 } && point.X < Stage.Screen.Width && point.Y < Stage.Screen.Height;
}
