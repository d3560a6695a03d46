namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable
{
    private CircleCollider? _circleCollider;

    public virtual void OnTap() => PlaySound(config.sfxTap);

    /// <summary>
    /// Every object hears every tap, and takes those that land on it and were not meant for the interface.
    /// </summary>
    public virtual void OnTapRaw(Finger finger)
    {
        var global = Global.Instance;
        if (!IsInitialized || IsHidden || !config.clickable || finger.IsOverInterface || global.IsInputUsed())
        {
            return;
        }

        if (Camera.Main?.ScreenToWorld(finger.ScreenPosition) is { } point
            && _circleCollider?.Covers(point.AsVector2()) == true
            && !global.IsPointerOverUIObject())
        {
            OnTap();
        }
    }

    public bool IsInWorldUIVisible() => InWorldUI is not null;

    public void DoUIContentUpgrade() => DoUpgrade(showMissingCurrencyPopup: false);

    public void DoUIContentUnlock() => DoUnlock(showMissingCurrencyPopup: false);

    public bool CanUIContentUpgrade() => CanUpgrade(ignoreCost: false);

    public bool IsUIDetailsVisible() => false;

    public Entity GetContentEntity() => Entity;

    /// <summary>For controls to bind to; widgets are refreshed every frame, so there is nothing to do.</summary>
    public void RefreshLevelAndLock()
    {
    }

    /// <inheritdoc cref="RefreshLevelAndLock"/>
    public void RefreshProductionInfo()
    {
    }

    private void ListenForTaps()
    {
        _circleCollider = Entity.Get<CircleCollider>();
        Stage.Gestures.Tapped -= OnTapRaw;
        Stage.Gestures.Tapped += OnTapRaw;
    }

    private void KeepWidgetUpToDate()
    {
        if (IsHidden || InWorldUI is null || InWorldUIRoot is null)
        {
            return;
        }

        if (_lockedUI != IsLocked)
        {
            ResetInWorldUI();
            _lockedUI = IsLocked;
        }

        RefreshWidget();
    }
}
