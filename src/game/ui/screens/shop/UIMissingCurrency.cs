namespace Wagonway.Game;

/// <summary>Tells the player how much of a resource is lacking, and leads to its section of the shop.</summary>
public sealed class UIMissingCurrency : TranslatedView, UIEvent
{
    private GlobalConfig.Resource _resourceConfig = null!;
    private double _missingAmount;

    public required UIPremiumShop UIPremiumShop { get; init; }

    public void Open(string resourceId, double currentAmount, double requiredAmount)
    {
        _resourceConfig = CMConfig.Instance.Global.resources[resourceId];
        _missingAmount = requiredAmount - currentAmount;
        Entity.SetActive(true);
        Fill();
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (command == "openShop")
        {
            UIPremiumShop.Open(_resourceConfig.resourceType);
        }

        if (command is "openShop" or "close")
        {
            Entity.SetActive(false);
        }
    }

    protected override void Fill()
    {
        var root = Entity.Require<UIRoot>();

        // In the shop already, the way there would only close the dialog, so the dialog just closes.
        bool isInShop = UIPremiumShop.Entity.IsActive;
        root.UIShow("button_open_shop", !isInShop);
        root.UIShow("button_ok", isInShop);
        root.UISetText("missing_currency_amount", CMUtils.NiceNumber(_missingAmount));
        root.UISetText("title_main", TR._(_resourceConfig.text));
        root.UISetSprite("image_main", _resourceConfig.assetIconXL);
    }
}
