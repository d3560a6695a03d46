namespace Wagonway.Game;

/// <summary>The layer of the widgets that follow objects on the map.</summary>
public sealed class UIInWorld : HVStageSingletonManuallyCreated<UIInWorld>
{
    /// <summary>Takes a widget from the pool and lets it follow an object.</summary>
    public Entity Spawn(Entity followThisObject, Template template)
    {
        var widget = HVObjectRecycler.Instance.GetObject(template, activateRecycledObjects: true);
        widget.SetParent(Entity, keepWorldTransform: false);
        widget.GetInChildren<UIFollowObject>()?.Follow(followThisObject);
        return widget;
    }

    public static void Despawn(Entity widget)
    {
        widget.GetInChildren<UIFollowObject>(includeInactive: true)?.FollowObj = null;
        HVObjectRecycler.DepositObject(widget, rootRecyclerOnDeposit: false);
    }
}
