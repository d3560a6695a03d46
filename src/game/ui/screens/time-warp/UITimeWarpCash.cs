namespace Wagonway.Game;

/// <summary>Hands over the earnings of a time warp.</summary>
/// <remarks>Uncollected, they stay on record with their level and are offered again when it is played.</remarks>
public sealed class UITimeWarpCash : TranslatedView, UIEvent
{
    private string resource = "";
    private double normalAmount;
    private Action<double>? onClose;

    /// <summary>How the amount shown is made up, where it is known.</summary>
    public EarningsAccount? Account { get; private set; }

    private UIRoot uiRoot => field ??= Entity.Require<UIRoot>();

    /// <param name="account">How the amount is made up, where it is known.</param>
    /// <param name="onClose">Is given the amount to credit, at most once.</param>
    public void Init(string resource, double normalAmount, EarningsAccount? account, Action<double> onClose)
    {
        (this.resource, this.normalAmount, Account, this.onClose) = (resource, normalAmount, account, onClose);
        Entity.SetActive(true);
        Fill();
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

    protected override void Fill()
    {
        uiRoot.UISetText("cash", CMUtils.NiceNumber(normalAmount));
        uiRoot.UISetSprite("image_timewarpResource", CMConfig.Instance.Global.resources[resource].assetIconXL);
        uiRoot.ShowAccount(Account, "timewarp_counted", "timewarp_pending");
    }
}
