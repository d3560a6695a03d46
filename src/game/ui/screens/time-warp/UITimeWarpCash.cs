namespace Wagonway.Game;

/// <summary>Hands over the earnings of a time warp.</summary>
/// <remarks>Uncollected, they stay on record with their level and are offered again when it is played.</remarks>
public sealed class UITimeWarpCash : Component, UIEvent
{
    private double normalAmount;
    private Action<double>? onClose;

    /// <param name="account">How the amount is made up, where it is known.</param>
    /// <param name="onClose">Is given the amount to credit, at most once.</param>
    public void Init(string resource, double normalAmount, EarningsAccount? account, Action<double> onClose)
    {
        (this.normalAmount, this.onClose) = (normalAmount, onClose);
        Entity.SetActive(true);
        var uiRoot = Entity.Require<UIRoot>();
        uiRoot.UISetText("cash", CMUtils.NiceNumber(normalAmount));
        uiRoot.UISetSprite("image_timewarpResource", CMConfig.Instance.Global.resources[resource].assetIconXL);
        uiRoot.ShowAccount(account, "timewarp_counted");
        uiRoot.Celebrate("button_collect");
    }

    public void OnClickNormal() => Hide(true);

    /// <param name="callback">Whether the amount is paid.</param>
    public void Hide(bool callback)
    {
        var pay = callback ? onClose : null;
        onClose = null;
        Entity.SetActive(false);
        pay?.Invoke(normalAmount);
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (command == "close")
        {
            OnClickNormal();
        }
    }
}
