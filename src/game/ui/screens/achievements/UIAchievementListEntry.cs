/*
 * Pays out the achievement whose id UIAchievementList last wrote into the row, and pops the row in
 * with its place among its siblings.
 */
namespace Wagonway.Game;

/// <summary>An achievement's row, which collects its reward.</summary>
public sealed class UIAchievementListEntry : Component
{
    public string achievementId { get; set; } = "";

    public void OnClickPayoutReward()
    {
        UIParticles.SpawnUIPFx(UIParticles.Stars, Transform.Position);
        Global.Instance.Achievements.PayoutAchievementReward(achievementId);
    }

    public void PopIn() => this.PopInAs(Entity.SiblingIndex);

    protected override void OnActivate() => PopIn();
}
