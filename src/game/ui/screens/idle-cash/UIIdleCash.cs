namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Offers the earnings of the time away.</summary>
public sealed class UIIdleCash : Component
{
    private Action? _collect;
    private Action? _collectAfterVideo;

    public void Init(
        string resource, double normalAmount, double adAmount, double premiumAmount, Action<double> onClose)
    {
        _collect = () => onClose(normalAmount);
        _collectAfterVideo = () => onClose(adAmount);
        Entity.SetActive(true);
    }

    public void OnClickAd() => Global.Instance.AdsManager
        .ShowRewardVideo(CMConfig.Instance.CurrentLevel!.idleCashAdPlacementId)?.Then(_collectAfterVideo!);

    public void Hide(bool callback)
    {
        if (callback)
        {
            _collect?.Invoke();
        }

        Entity.SetActive(false);
    }
}
