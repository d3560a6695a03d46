namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>Where deliveries go: the wallet for a node that shares it, otherwise the node's own store.</summary>
    public StorageData StorageOrMeta => Config is { hasMetaStorage: true } ? Wallet.Store : Storage;

    public double InputStorage => StorageOrMeta.Get(Config.consumeResourceId);

    public double OutputStorage => StorageOrMeta.Get(Config.produceResourceId);

    /// <summary>Whether a batch may start. It is credited in full, even if that overfills the store.</summary>
    public bool HasOutputStorageSpaceLeft => IsUnlimited || Storage.AmountSum < Capacity;

    private bool IsUnlimited => Config.hasUnlimitedOwnStorage || Config.hasMetaStorage;

    private double Capacity => Config.storageCapacity.Eval(GetVariables(0));

    /// <summary>The store in which a resource lies: what the node makes is always in its own.</summary>
    public StorageData StoreHolding(string resourceId) =>
        resourceId == Config.produceResourceId ? Storage : StorageOrMeta;

    /// <summary>The goods that open lines bring here to be sold, in the order of the resource table.</summary>
    public List<string> GoodsSoldHere()
    {
        var resources = CMConfig.Instance.Global.resources;
        return Config.canAutoConvertOnInput
            ?
            [
                .. Stage.FindAll<Transport>()
                    .Where(line => !line.IsHidden && (line.From == this || line.To == this))
                    .Select(line => line.config.mainResourceId)
                    .OfType<string>()
                    .Distinct()
                    .Where(id => resources[id].IsAutoConvert)
                    .OrderBy(id => resources[id].order),
            ]
            : [];
    }

    public double InputStorageSpaceLeft(double amountToTryToPutIn) =>
        IsUnlimited ? amountToTryToPutIn : Math.Max(0, Capacity - Storage.AmountSum);

    /// <summary>How much of a delivery there is room for.</summary>
    public double CalcPossibleAmountToInput(NodeMode mode, string resourceId, double amount) =>
        Math.Min(amount, InputStorageSpaceLeft(amount));

    public HVTuple<string?, double> CalcPossibleAmountFromOutput(string preferredResourceId) =>
        Config.hasMetaStorage
            ? new(preferredResourceId, Wallet.Get(preferredResourceId))
            : new(Config.produceResourceId, Storage.AmountSum);

    public void ReduceAmountFromOutput(double gameTime, string resourceId, double amount) =>
        StoreHolding(resourceId).Inc(gameTime, resourceId, -amount);

    /// <summary>Sells or stores a delivery, without asking whether there is room.</summary>
    public void PutAmountToInput(double gameTime, NodeMode mode, string convertResourceId, double amount, bool isSilent)
    {
        var resource = CMConfig.Instance.Global.resources[convertResourceId];
        if (Config.canAutoConvertOnInput && ConversionTarget(resource, mode) is { } target)
        {
            var store = resource.autoConvertIntoMeta ? Wallet.Store : Storage;
            double proceeds = SaleValue(convertResourceId, amount);
            store.Inc(gameTime, target, proceeds);
            if (!isSilent)
            {
                ShowSale(proceeds, target);
            }

            return;
        }

        StoreHolding(convertResourceId).Inc(gameTime, convertResourceId, amount);
        if (!isSilent)
        {
            PlaySound(resource.sfxStore);
            QueueSpawnNumber(amount, convertResourceId);
        }
    }

    private static string? ConversionTarget(GlobalConfig.Resource resource, NodeMode mode) =>
        resource.IsAutoConvert && (mode == NodeMode.SELL || resource.autoConvertAlways)
            ? resource.autoConvertInto
            : null;

    private double SaleValue(string resourceId, double amount) =>
        Global.Instance.Resources.GetAutoConvertFactor(resourceId)
        * amount
        * levelConfig.globalSellMultiplier.Eval(GetVariables(0));

    private void ShowSale(double proceeds, string currencyId)
    {
        var currency = CMConfig.Instance.Global.resources[currencyId];
        PlaySound(currency.sfxSell);
        if (!string.IsNullOrEmpty(currency.pfxSell))
        {
            SpawnPFX(currency.pfxSell);
        }

        QueueSpawnNumber(proceeds, currencyId);
    }
}
