namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Offers the earnings of the time away.</summary>
public sealed class UIIdleCash : Component
{
    private Action? _collect;

    public void Init(
        string resource, double normalAmount, double adAmount, double premiumAmount, Action<double> onClose)
    {
        _collect = () => onClose(normalAmount);
        Entity.SetActive(true);
    }

    public void Hide(bool callback)
    {
        if (callback)
        {
            _collect?.Invoke();
        }

        Entity.SetActive(false);
    }
}
