namespace Wagonway.Testing;

/// <summary>Something that coins buy: a level, a building, an area or an object's next era.</summary>
internal sealed record Purchase(Purchase.Kinds Kind, string Name, double Price, Action Make)
{
    public enum Kinds
    {
        /// <summary>A level that pays for itself sooner than saving would.</summary>
        Investment,

        /// <summary>A level bought because it costs next to nothing.</summary>
        Trifle,
        Building,
        Area,
        Era,
    }

    public static Purchase Upgrade(Kinds kind, UpgradeAndLockable target, double price) =>
        new(kind, target.GetPersistId(), price, () => target.DoUpgrade(showMissingCurrencyPopup: false));

    public static Purchase Unlock(Node node) => new(
        Kinds.Building,
        node.Name,
        node.GetUnlockCost().Values.First(),
        () => node.DoUnlock(showMissingCurrencyPopup: false));

    public static Purchase Unlock(Area area) => new(Kinds.Area, area.Name, area.GetUnlockCost().Values.First(), () =>
    {
        area.DoUnlock();
        Global.Instance.UINewEraIntro.Close();
    });

    public static Purchase NextEra(UpgradeAndLockable target) =>
        new(Kinds.Era, target.GetPersistId(), target.GetEraUpgradeCosts().Values.First(), target.DoEraUpgrade);
}
