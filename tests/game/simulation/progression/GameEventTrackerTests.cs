/*
 * Checks which game events solve quests, first while playing and then for quests that appear only
 * after a restart. The configuration callback reads questSet each time it runs, so changing the
 * variable before Kill gives the restarted level the same quests under new ids.
 */
using static Wagonway.Game.GameEventTracker.GameEvent;

namespace Wagonway.Game.Tests;

public sealed class GameEventTrackerTests
{
    [Fact]
    public void Quests_hear_of_unlocks_and_eras_but_not_upgrades_and_new_quests_catch_up_with_a_save()
    {
        string questSet = "played";
        using var level = SimulatedLevel.Small(config => config.quests = new()
        {
            [$"{questSet} mill"] = Quest(UPGRADE_AND_LOCKABLE_UNLOCK, "mill"),
            [$"{questSet} quarry"] = Quest(UPGRADE_AND_LOCKABLE_UNLOCK, "quarry"),
            [$"{questSet} hills"] = Quest(AREA_UNLOCK, "hills"),
            [$"{questSet} era"] = Quest(UPGRADE_AND_LOCKABLE_ERA_UPGRADE, "camp_line"),
            [$"{questSet} upgrade"] = Quest(UPGRADE_AND_LOCKABLE_UPGRADE, "camp"),
        });
        level.Coins = 1000;
        level.OpenTheMill();
        level.Node("camp").DoUpgrade(false);
        // Has to precede the line's era upgrade, because unlocking the area is what starts the
        // second era. It uncovers the quarry without unlocking it, so the quarry quest stays open.
        level.Game.Find<Area>("hills").DoUnlock();
        level.Line("camp_line").DoEraUpgrade();
        Assert.Equal(["played mill", "played hills", "played era"], Solved());
        Assert.Equal("level0.hills", level.Global.PremiumShop.LatestUnlockedArea);

        // The added quests saw none of these events and can be solved only from progress that
        // outlives the kill.
        level.Game.Minimise(TimeSpan.Zero);
        questSet = "added";
        level.Kill();

        Assert.Equal(["added mill", "added hills", "added era"], Solved());

        IEnumerable<string> Solved() => level.Config.quests!.Keys
            .Where(id => level.Global.QuestSystem.QuestMap[id].state == QuestSystem.QuestData.QuestState.SOLVED);
    }

    private static LevelConfig.Quest Quest(GameEventTracker.GameEvent action, string target) => new()
    {
        solveAction = action,
        solveIdentifier = target,
        description = target,
        rewardCurrency = { ["cash"] = 1 },
    };
}
