namespace Wagonway.Game;

// PENDING: all but OnTap. getProductionPerSecond is in the model half, which needs it for the forecast.
public sealed partial class Transport : UIPopupDataSource
{
    public override void OnTap()
    {
        base.OnTap();
        var global = Global.Instance;
        global.UIPopupTransport.Show(this);
        global.Selection.Transform.Position = (Marker ?? Entity).Transform.Position;
        global.Selection.SetActive(true);
    }

    public override void RefreshUI()
    {
    }

    public void RefreshUIPopup(UIPopup popup, UIRoot root)
    {
    }

    public void OnPopupUIEvent(string command, bool firstRun)
    {
    }
}
