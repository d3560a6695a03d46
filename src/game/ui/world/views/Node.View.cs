/*
 * Handles the node's sign on the map, its taps and the numbers that rise from it.
 * GetBlueprintInWorldUI chooses the sign's template by type, and OnTap chooses the popup in the
 * same way. RefreshUILocked and RefreshUI then write to the root of the sign, and both leave a
 * missing root alone. Goods and amounts come from the node's storages through ShowStock.
 */
using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>
    /// A sibling index meant to exceed the number of widgets beside the floating number.
    /// </summary>
    private const int AboveAllWidgets = 100_000;

    public Template? BlueprintInWorldUIStation { get; set; }

    public Template? BlueprintInWorldUIProduction { get; set; }

    public Template? BlueprintInWorldUIRefinery { get; set; }

    /// <summary>
    /// A transport station shares the production template. A missing config or another type falls
    /// back to the general one.
    /// </summary>
    public override Template? GetBlueprintInWorldUI() => Config?.type switch
    {
        STATION => BlueprintInWorldUIStation,
        PRODUCTION or TRANSPORT_STATION => BlueprintInWorldUIProduction,
        REFINERY => BlueprintInWorldUIRefinery,
        _ => BlueprintInWorldUI,
    };

    /// <summary>
    /// A type without a popup still runs the base tap and gets its ring.
    /// </summary>
    public override void OnTap()
    {
        base.OnTap();
        var popup = Config.type switch
        {
            STATION => Global.Instance.UIPopupStation,
            PRODUCTION => Global.Instance.UIPopupProduction,
            REFINERY => Global.Instance.UIPopupRefinery,
            TRANSPORT_STATION => Global.Instance.UIPopupTransportStation,
            _ => null,
        };
        popup?.Show(this);
        SelectionMarker.ShowRing(MarkerPosition, Transform.Position with { Z = WorldDepth.Selection }, width: 6.2f);
    }

    /// <summary>
    /// A transport station has no price on its sign: the cost text names the next land and the cost
    /// icon is hidden. The other icon shows only if a next level exists and its requirements are
    /// met.
    /// </summary>
    public override void RefreshUILocked()
    {
        if (Config.type != TRANSPORT_STATION)
        {
            base.RefreshUILocked();
        }
        else if (InWorldUIRoot is { } root)
        {
            root.UISetText("cost", TR._("next_land"));
            root.UIShow("icon_cost", false);
            root.UIShow("icon_affordable", NextLevel is { } next && Global.CheckRequirements(next.unlockRequirements));
        }
    }

    public override void RefreshUI()
    {
        if (Config?.type == STATION && InWorldUIRoot is { } sign)
        {
            // The sign names the station as its card does; the coast has two of them.
            sign.UISetText("title", TR._(Config.popupTitleMain));
        }

        // Only producing types have stock and progress on their signs. A null config also ends
        // here, because null matches neither type.
        if (Config?.type is not (PRODUCTION or REFINERY) || InWorldUIRoot is not { } root)
        {
            return;
        }

        RefreshLevelMarks(root);
        if (Config.type == PRODUCTION)
        {
            ShowStock(root, "icon_res", "storage", ProductId, OutputStorage);
        }
        else
        {
            ShowStock(root, "icon_res_in", "storage_in", ProductId, OutputStorage);
            ShowStock(root, "icon_res_out", "storage_out", InputId, InputStorage);
        }

        root.UISetProgress("progress", UIRoot.ProgressAxis.X, ProduceProgress(Now));
    }

    /// <summary>Lets an amount rise from the building.</summary>
    public void SpawnNumber(double amount, string resourceId)
    {
        if (TakeFromPool(EffectTemplates.NodeNumber, "unknown blueprint") is not { } number)
        {
            return;
        }

        // The number goes to the recycler with its display time as soon as it is taken, so no
        // later step here has to give it back.
        HVObjectRecycler.DepositObject(number, EffectTemplates.NodeNumberSeconds, rootRecyclerOnDeposit: false);
        number.SetParent(UIInWorld.Instance.Entity, keepWorldTransform: false);
        // Set after the parent, because the index counts among that parent's children.
        number.SiblingIndex = AboveAllWidgets;
        number.GetInChildren<Label>(includeInactive: true)?.Text = FloatingText(amount, resourceId);
        number.GetInChildren<UIFollowObject>(includeInactive: true)?.Follow(Entity);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Bound after the base activation, to whichever sign exists by then; a sign without a
        // UIStorage is skipped.
        InWorldUI?.GetInChildren<UIStorage>()?.WatchedStorage = StorageOrMeta;
    }

    private static void ShowStock(UIRoot root, string icon, string label, string resourceId, double amount)
    {
        root.UISetSprite(icon, ResourceOf(resourceId).assetIconSmall);
        root.UISetText(label, CMUtils.NiceAmount(amount));
    }
}
