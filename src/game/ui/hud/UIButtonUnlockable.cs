namespace Wagonway.Game;

/// <summary>Counts the objects that can be unlocked now, and jumps to the cheapest.</summary>
public sealed class UIButtonUnlockable : UIJumpButton
{
    public override void UpdateJumpToPosition()
    {
        base.UpdateJumpToPosition();
        Entity.Require<UIRoot>().UISetText("unlockable_indicator_value", $"{TargetCount}");
    }

    // A line that comes with its building can't be unlocked before it, and so is never counted apart.
    protected override IEnumerable<JumpToPositionEntry> FindTargets() =>
        SimulationObject.Instances.Where(item => item.CanUnlock(false))
            .Select(item => Target(item.GetMarker() ?? item.Entity, item.GetUnlockCost(), item.GetEraLevel()))
            .Where(entry => entry.eraLevel <= Global.Instance.Achievements.CurrentEraLevel);
}
