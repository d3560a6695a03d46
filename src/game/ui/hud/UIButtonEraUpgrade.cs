namespace Wagonway.Game;

/// <summary>
/// Jumps to the cheapest area that can be unlocked or object that can enter the next era. Of the objects, only those
/// that hold their chain back count: the next era of any other part adds nothing to what its chain delivers until
/// the part that holds it back has caught up, and then that part is the one that holds it back.
/// </summary>
public sealed class UIButtonEraUpgrade : UIJumpButton
{
    protected override IEnumerable<JumpToPositionEntry> FindTargets() =>
    [
        .. Area.Instances.Where(area => area.CanUnlock(false))
            .Select(area => Target(area.Marker ?? area.Entity, area.GetUnlockCost())),
        .. SimulationObject.Instances
            .Where(item => item is UpgradeAndLockable part ? part.Guidance.CountsForEra : item.CanEraUpgrade())
            .Select(item => Target(item.GetMarker() ?? item.Entity, item.GetEraUpgradeCosts())),
    ];
}
