/*
 * Walks each object with milestones through its eras and levels, asks for the factor of its
 * milestone and gathers those that aren't 2.
 */
namespace Wagonway.Game.Tests;

/// <summary>Holds the milestones of the shipped regions to what the tutorial promises of them.</summary>
public sealed class MilestoneTests
{
    public static TheoryData<string> Levels => ["level0", "level1", "level2"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_milestone_doubles_a_building_or_a_line_at_every_level(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        game.UnlockEverything();
        // An interval of zero means that the object has no milestones, so it is left out.
        List<UpgradeAndLockable> owners =
            [.. game.Stage.FindAll<UpgradeAndLockable>().Where(owner => owner.config.extraEachNthLevel > 0)];
        Assert.NotEmpty(owners);
        List<string> faults = [];
        int eras = CMConfig.Instance.CurrentLevel!.eras.Count;
        foreach (var owner in owners)
        {
            // Era and level are set directly, without paying: up to the region's last era, and
            // levels 1 to 119 in each.
            for (owner.EraLevel = owner.config.initialEraLevel; owner.EraLevel <= eras; owner.EraLevel++)
            {
                for (owner.Level = 1; owner.Level < 120; owner.Level++)
                {
                    if (owner.MilestoneFactor() is var factor and not 2)
                    {
                        faults.Add($"{owner.Entity.Name} in {owner.Era} at level {owner.Level}: x{factor}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // The tutorial's text promises doubling, so the word and the factor must change together.
        Assert.Contains("doubles", TR._("tutorial_chain"));
    }
}
