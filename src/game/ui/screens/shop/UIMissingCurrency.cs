namespace Wagonway.Game;

/// <summary>Tells the player how much of a resource is lacking, and leads to its section of the shop.</summary>
public sealed class UIMissingCurrency : Component, UIEvent
{
    private GlobalConfig.Resource? _resourceConfig;

    public required UIPremiumShop UIPremiumShop { get; init; }

    public void Open(string resourceId, double currentAmount, double requiredAmount)
    {
        _resourceConfig = CMConfig.Instance.Global.resources[resourceId];
        Entity.SetActive(true);
        var root = Entity.Require<UIRoot>();
        root.UISetText("missing_currency_amount", CMUtils.NiceNumber(requiredAmount - currentAmount));
        root.UISetText("title_main", TR._(_resourceConfig.text));
        root.UISetSprite("image_main", _resourceConfig.assetIconXL);
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (command == "openShop")
        {
            UIPremiumShop.Open(_resourceConfig?.resourceType);
        }

        if (command is "openShop" or "close")
        {
            Entity.SetActive(false);
        }
    }
}
