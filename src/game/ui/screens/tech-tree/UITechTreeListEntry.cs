/*
 * Ties one technology card to the shared tech tree: a click checks CanUpgrade, upgrades, then
 * plays stars and a bounce. The click does not repaint the card itself. RefreshShine does that
 * when the tree's or the achievements' message arrives and when the card is activated, so colours
 * follow the tree's state rather than the click.
 */
namespace Wagonway.Game;

/// <summary>A technology's card, which shines while its next level can be bought and buys it on a click.</summary>
public sealed class UITechTreeListEntry : Component
{
    private const int PopInGroupSize = 4;

    private readonly Vector3 _bounceVector = new(1.5f, 1.5f, 0);

    public string techId { get; set; } = "";

    /// <summary>The parts that bounce on a purchase.</summary>
    public IReadOnlyList<AnchoredRect> animatedGroups { get; init; } = [];

    /// <summary>
    /// The level is checked first, so with no current level the tree is not asked and the card
    /// counts as not upgradable.
    /// </summary>
    private bool CanUpgrade =>
        CMConfig.Instance.CurrentLevel is not null && Global.Instance.TechTree.CanUpgrade(techId);

    public void OnClickEntry()
    {
        if (!CanUpgrade)
        {
            return;
        }

        Global.Instance.TechTree.UpgradeTech(techId);
        // A card without groups still gets its stars, at the zero position.
        var place = animatedGroups is [var first, ..] ? first.Transform.Position : Vector3.Zero;
        UIParticles.SpawnUIPFx(UIParticles.Stars, place);
        foreach (var group in animatedGroups)
        {
            Tween.Scale(group, _bounceVector, 0.1f).From(Vector3.One).Looped(2, LoopMode.BackAndForth);
        }
    }

    /// <summary>
    /// The remainder restarts the stagger: siblings 0 to 3 pass 0 to 3, and sibling 4 passes 0
    /// again.
    /// </summary>
    public void PopIn() => this.PopInAs(Entity.SiblingIndex % PopInGroupSize);

    public void RefreshShine()
    {
        var root = Entity.Require<UIRoot>();
        // Read once, so that shine, price sprite and ink agree within one refresh.
        bool canUpgrade = CanUpgrade;
        var face = canUpgrade ? Face.Green : Face.Sand;
        root.VisitComponents<Shine>("tech_small_design", shine => shine.Enabled = canUpgrade);
        root.VisitComponents<Shine>("tech_normal_design", shine => shine.Enabled = canUpgrade);
        root.UISetSprite("tech_price", face.Sprite);
        root.VisitComponents<Label>("techtree_tech_cost", cost => cost.Color = face.Ink);
    }

    protected override void OnCreate()
    {
        HVMessenger.AddListener(TechTree.UpdatedMessage, Entity, RefreshShine);

        // Skill points are collected beside the cards.
        HVMessenger.AddListener(Achievements.StateMessage, Entity, RefreshShine);
    }

    protected override void OnActivate()
    {
        PopIn();
        RefreshShine();
    }
}
