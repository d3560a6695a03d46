namespace Wagonway.Game;

/// <summary>Taps its node when the pointer is pressed over it.</summary>
public sealed class NodeClickarea : Component, IPointerPressHandler
{
    public void OnPointerPress()
    {
        var global = Global.Instance;
        if (!global.IsPointerOverUIObject()
            && !global.IsAnyPopupOpen
            && Entity.GetInParent<UpgradeAndLockable>() is { } owner
            && owner.IsInWorldUIVisible())
        {
            owner.OnTap();
        }
    }
}
