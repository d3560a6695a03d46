/*
 * Answers a tap on a transport and fills its map widget: RefreshUI leaves the level marks to
 * RefreshLevelMarks, then derives icons, amount and load bar from lock state, mode and storage.
 */
namespace Wagonway.Game;

public sealed partial class Transport
{
    public override void OnTap()
    {
        base.OnTap();
        Global.Instance.UIPopupTransport.Show(this);
        // Points are offsets from the transport's own position.
        SelectionMarker.ShowPath(MarkerPosition, Points.Select(point => Transform.Position + point));
    }

    public override void RefreshUI()
    {
        if (config is null || InWorldUIRoot is not { } root)
        {
            return;
        }

        RefreshLevelMarks(root);
        root.UIShow("icon_sell", !IsLocked && CurrentMode == NodeMode.SELL);
        root.UIShow("icon_store", !IsLocked && CurrentMode == NodeMode.STORE);
        root.UIShow("icon_res", !IsEmpty);
        root.UIShow("icon_train", IsEmpty);
        root.UISetText("storage", IsEmpty ? "" : CMUtils.NiceAmount(Storage.AmountSum));
        if (!IsEmpty)
        {
            root.UISetSprite("icon_res", Storage.FirstNonEmptyResource?.assetIcon);
        }

        // Empty or locked gives 0 without a division. Otherwise 50 stored of a capacity of 100
        // gives 0.5, which is orange; red starts only above 0.66.
        float fill = IsEmpty || IsLocked ? 0 : (float)CMUtils.MakeSane(CMUtils.Clamp01(LoadRatio()));
        root.UISetSlider("progress", fill);
        root.UISetSprite("progress_image", fill switch
        {
            > 0.66f => "104_red_small",
            > 0.33f => "104_orange_small",
            _ => "104_green_small",
        });
    }

    private double LoadRatio() => Storage.AmountSum / GetStorageCapacity().Eval(GetVariables(0));
}
