namespace Wagonway.Game;

/// <summary>Jumps to the cheapest area that can be unlocked or object that can enter the next era.</summary>
public sealed class UIButtonEraUpgrade : UIJumpButton
{
    protected override IEnumerable<JumpToPositionEntry> FindTargets() =>
    [
        .. Area.Instances.Where(area => area.CanUnlock(false))
            .Select(area => Target(area.Marker ?? area.Entity, area.GetUnlockCost())),
        .. SimulationObject.Instances.Where(item => item.CanEraUpgrade())
            .Select(item => Target(item.GetMarker() ?? item.Entity, item.GetEraUpgradeCosts())),
    ];
}
