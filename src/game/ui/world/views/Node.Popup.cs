/*
 * Fills the popups of the four node types and takes their commands. RefreshUIPopup picks one
 * method by Config.type; production, refinery and station share RefreshNodeHeader, while the
 * transport station writes its own title and picture. Commands go on to OnUpgradeCommand once the
 * lock has been checked. Values are worked out anew from the config, the storage and the
 * conversion factors at each refresh, so nothing is cached here.
 */
using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node : UIPopupDataSource
{
    /// <summary>
    /// The base class's text wins; a station gets its own wording only when the base has none.
    /// </summary>
    protected override string? NoRateText =>
        base.NoRateText ?? (Config.type == STATION ? TR._("node_station") : null);

    /// <summary>
    /// The keys are matched by position, and Transport passes its own in the same order, so a new
    /// key has to go into both.
    /// </summary>
    private protected override PopupTextKeys TextKeys { get; } = new(
        "node_not_active",
        "node_production_min",
        "popup_could_make",
        "node_button",
        "node_button_is_locked",
        "node_button_is_unlocked");

    /// <summary>
    /// Null when no level is running or the next id has no entry. The sign of a transport station
    /// then hides its icon, while the popup throws.
    /// </summary>
    private static GlobalConfig.LevelInfo? NextLevel => RunningLevel.Id is null
        ? null
        : CMConfig.Instance.Global.levels.GetValueOrDefault(App.Instance.GetNextLevelId());

    /// <summary>
    /// A type without a case leaves the popup's widgets as they are.
    /// </summary>
    public void RefreshUIPopup(UIPopup popup, UIRoot root)
    {
        switch (Config.type)
        {
            case PRODUCTION:
                RefreshProductionPopup(root);
                break;
            case REFINERY:
                RefreshRefineryPopup(root);
                break;
            case STATION:
                RefreshStationPopup(root);
                break;
            case TRANSPORT_STATION:
                RefreshTransportStationPopup(root);
                break;
        }
    }

    public void OnPopupUIEvent(string command, bool firstRun)
    {
        // A locked node lets only "upgrade" through and drops other commands.
        if (!IsLocked || command == "upgrade")
        {
            OnUpgradeCommand(command, firstRun);
        }
    }

    /// <summary>What an amount of a good sells for, in the words of a translation.</summary>
    private static string ValueText(string key, string resourceId, double amount = 1) => TR._(
        key,
        CMUtils.NiceNumber(amount * Global.Instance.Resources.GetAutoConvertFactor(resourceId)),
        ResourceOf(resourceId).autoConvertInto);

    private void RefreshNodeHeader(UIRoot root)
    {
        RefreshHeader(root);
        RefreshNextStep(root, Config.produceResourceId);
        root.UISetText("text_produce", TR._(Config.popupProduceText));
    }

    private void RefreshProductionPopup(UIRoot root)
    {
        RefreshNodeHeader(root);
        RefreshUpgradeButton(root);
        root.UISetText("text_value", ValueText("production_value", ProductId));
        root.UISetSprite("image_storage", ResourceOf(ProductId).assetIcon);
        root.UISetSprite("image_produce", ResourceOf(ProductId).assetIcon);
    }

    // The recipe is shown for one unit of input, whatever the size of a batch.
    private void RefreshRefineryPopup(UIRoot root)
    {
        var (input, product) = (ResourceOf(InputId), ResourceOf(ProductId));
        // Output for one unit of input: a factor of 4 gives 0.25. A factor of zero would make the
        // division infinite, not throw, and MakeSane gets the result before it is shown.
        double yield = CMUtils.MakeSane(1.0 / Config.consumeAmountFactor);
        var (amountIn, amountOut) = (CMUtils.NiceNumber(1), CMUtils.NiceNumber(yield));
        RefreshNodeHeader(root);
        RefreshUpgradeButton(root);
        // Values the yield, not a whole unit of product: with 0.25 out and a price of 20, the text
        // shows 5.
        root.UISetText("text_value", ValueText("production_value", ProductId, yield));
        root.UISetText("res_in", amountIn);
        root.UISetSprite("image_in", input.assetIconSmall);
        root.UISetSprite("image_large", product.assetIcon);
        root.UISetText("res_out", amountOut);
        root.UISetSprite("image_out", product.assetIconSmall);
        root.UISetText(
            "text_refinery_needs",
            TR._("node_refinery_needs", input.assetIconSmall, amountOut, product.assetIconSmall, amountIn));
    }

    private void RefreshStationPopup(UIRoot root)
    {
        RefreshNodeHeader(root);
        root.UISetText("title_main", TR._(Config.popupTitleMain));
        root.UIShow("group_station_info", Config.stationInfo is not null);
        // Without station info the group is hidden, and the storage, price and coin widgets below
        // are not touched.
        if (Config.stationInfo is not { } info)
        {
            return;
        }

        ShowStored(root, 0, info.storageResId0);
        ShowStored(root, 1, info.storageResId1);
        // If the popup has no price list component, the right-hand side is not evaluated either.
        root.Entity.Get<UIStationPriceList>()?.List.set = UIStationPriceList.EntriesFor(GoodsSoldHere());
        root.UISetSprite("coin_icon", ResourceOf(levelConfig.uiResourcesCoins).assetIconXL);
    }

    /// <summary>
    /// The index becomes part of the widget names, so 0 fills text_storage_0 and title_storage_0;
    /// the popup must use the same numbering.
    /// </summary>
    private void ShowStored(UIRoot root, int index, string? resourceId)
    {
        var resource = ResourceOf(resourceId);
        string amount = CMUtils.NiceAmount(StorageOrMeta.Get(resourceId));
        root.UISetText($"text_storage_{index}", TR._("node_storage_text", amount, resource.assetIconSmall));
        root.UISetText($"title_storage_{index}", $"{TR._(resource.text)?.ToUpperInvariant()}:");
    }

    private void RefreshTransportStationPopup(UIRoot root)
    {
        root.UISetText("title_main", TR._(Config.popupTitleMain));
        root.UISetSprite("image_main", Config.previewSprite);
        // The exception can arise only when the popup has the requirement list, since the
        // right-hand side is skipped without it.
        root.Entity.Get<UILevelUnlockRequirementList>()?.List.set = UILevelUnlockRequirementList.EntriesFor(
            NextLevel ?? throw new InvalidOperationException($"{Name} leads to a level that doesn't exist."));
    }
}
