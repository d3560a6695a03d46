/*
 * Fills the popup of a transport line and takes its commands. RefreshUIPopup writes the header,
 * upgrade button and next step, then leaves the cart's load, its whereabouts and the store or sell
 * choice to three helpers. OnPopupUIEvent changes CurrentMode for the two mode commands and passes
 * the rest to OnUpgradeCommand. RefreshModes shows the new mode at the next refresh, as the
 * command itself redraws nothing here.
 */
namespace Wagonway.Game;

public sealed partial class Transport : UIPopupDataSource
{
    private static readonly string[] BulkButtons = ["button_x1", "button_x10", "button_x25", "button_max"];

    private protected override PopupTextKeys TextKeys { get; } = new(
        "transport_not_active",
        "transport_production_min",
        "popup_could_carry",
        "transport_button",
        "transport_button_is_locked",
        "transport_button_is_unlocked");

    /// <summary>
    /// Null when neither end is reported as locked.
    /// </summary>
    private protected override string? LockedEndTitle => LockedEnd?.Config.popupTitleMain;

    public void RefreshUIPopup(UIPopup popup, UIRoot root)
    {
        var main = ResourceOf(config.mainResourceId);
        RefreshHeader(root);
        RefreshUpgradeButton(root);
        foreach (string button in BulkButtons)
        {
            root.UISetUsable(button, false);
        }

        RefreshNextStep(root, config.mainResourceId);
        root.UISetSprite("image_storage", main.assetIcon);
        RefreshLoad(root);
        RefreshWhereabouts(root);
        RefreshModes(root);
        // The price of one unit of the line's main good, whatever the cart holds now. The config
        // must name that good.
        string price = CMUtils.NiceNumber(Global.Instance.Resources.GetAutoConvertFactor(config.mainResourceId!));
        root.UISetText("transport_sell_sub", TR._("transport_sell_sub", price, main.autoConvertInto));
    }

    public void OnPopupUIEvent(string command, bool firstRun)
    {
        switch (command)
        {
            // On a line that cannot switch, "store" and "sell" fail their guards and reach
            // OnUpgradeCommand like any other command. The mode matters beyond this popup:
            // Node.Outlet values stored goods by what a refinery makes of them.
            case "store" when config.canSwitchMode:
                CurrentMode = NodeMode.STORE;
                Report(GameEventTracker.GameEvent.TRANSPORT_STORE);
                break;
            case "sell" when config.canSwitchMode:
                CurrentMode = NodeMode.SELL;
                break;
            default:
                OnUpgradeCommand(command, firstRun);
                break;
        }
    }

    // Between trips the cart stands at one end, waiting to load or unload.
    private void RefreshWhereabouts(UIRoot root)
    {
        root.UIShow("text_transport_destination", DestinationNode is not null || CurrentNode is not null);
        // A destination takes precedence over the current node, so a cart that has both is
        // described as travelling. With neither, the text is emptied as well as hidden.
        root.UISetText("text_transport_destination", (DestinationNode, CurrentNode) switch
        {
            ({ } destination, _) => TR._("transport_transport_destination", TR._(destination.Config.popupTitleMain)),
            (null, { } stop) => TR._("transport_transport_waiting", TR._(stop.Config.popupTitleMain)),
            _ => "",
        });
    }

    private void RefreshLoad(UIRoot root)
    {
        // An empty cart has no good to take an icon or price from, so fixed texts replace all
        // three widgets.
        if (Storage.FirstNonEmptyResourceId is not { } cargoId)
        {
            root.UISetText("text_value", "0");
            root.UISetText("text_transport_storage", TR._("transport_transport_storage_text_empty"));
            root.UISetText("text_transport_value", TR._("transport_transport_storage_value_empty"));
            return;
        }

        var cargo = ResourceOf(cargoId);
        string load = CMUtils.NiceAmount(Storage.AmountSum);
        // The whole load is priced as the first good found in it: 30 units at a factor of 2 show
        // 60. The figure therefore relies on the cart carrying one kind of good at a time.
        string value = CMUtils.NiceNumber(Global.Instance.Resources.GetAutoConvertFactor(cargoId) * Storage.AmountSum);
        root.UISetText("text_value", value);
        root.UISetText("text_transport_storage", TR._("transport_transport_storage_text", load, cargo.assetIconSmall));
        root.UISetText("text_transport_value", TR._("transport_transport_storage_value", value, cargo.autoConvertInto));
    }

    private void RefreshModes(UIRoot root)
    {
        bool isStoring = CurrentMode == NodeMode.STORE;
        bool canStore = Guidance.CanStore;
        root.UIShow("image_store_active", isStoring);
        root.UIShow("image_sell_active", !isStoring);
        // A line that can switch shows both groups. A fixed line shows only the group of its
        // current mode, so a fixed selling line hides "group_store".
        root.UIShow("group_store", config.canSwitchMode || isStoring);
        root.UIShow("group_sell", config.canSwitchMode || !isStoring);
        // Guidance decides whether storing can be chosen yet. Until then the group may be visible
        // but does not respond, and its texts give the condition instead.
        root.UISetInteractable("group_store", canStore);
        // Text and size change together: 24 for the choice, 30 for the condition.
        root.UISetText(
            "group_store_main_text",
            TR._(canStore ? "transport_store_main" : "transport_store_condition"),
            fontSize: canStore ? 24 : 30);
        root.UISetText("group_store_sub_text", TR._(canStore ? "popup_store_sub" : "popup_store_locked_sub"));
    }
}
