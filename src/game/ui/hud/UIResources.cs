/*
 * Writes the wallet's two balances and the income forecast into the HUD after each frame, with the
 * current level naming the resources to show.
 */
namespace Wagonway.Game;

/// <summary>The bar that shows the wallet's coins and gems and the forecast income.</summary>
public sealed class UIResources : Component
{
    private UIRoot root = null!;

    protected override void OnCreate() => root = Entity.Require<UIRoot>();

    protected override void OnAfterFrame()
    {
        // Until both a wallet and a level exist, the bar keeps its last texts instead of failing
        // on them.
        if (Global.Instance?.MetaStorage is not { } wallet || CMConfig.Instance?.CurrentLevel is not { } level)
        {
            return;
        }

        string coins = level.uiResourcesCoins!;
        double perMinute = Global.Instance.ProductionPrediction.PerMinute(coins);
        root.UISetText("coins", CMUtils.NiceAmount(wallet.Get(coins)));
        root.UISetSprite("main_res_icon", CMConfig.Instance.Global.resources[coins].assetIconXL);
        root.UISetText("coins_change", CMUtils.NiceGain(perMinute) + TR._("per_min"));
        root.UISetText("cash", CMUtils.NiceAmount(wallet.Get(level.uiResourcesCash)));
    }
}
