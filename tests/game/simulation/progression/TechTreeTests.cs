/*
 * Checks what technologies cost and how their bonuses enter production, resource value, transport
 * speed and booster duration. Tech builds entries whose price is 10 * level and whose absolute
 * bonus is 7, and Buy creates an entry in the tree before upgrading it.
 */
using static Wagonway.Testing.LevelBuilder;
using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Game.Tests;

public sealed class TechTreeTests
{
    [Fact]
    public void Levels_are_paid_one_by_one_and_technologies_of_a_kind_add_up()
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.techTreeEntrys["axes"] = Tech(BonusKind.NODE_PRODUCTION_SPEED, "logs", "0.75 * level");
            config.techTreeEntrys["saws"] = Tech(BonusKind.NODE_PRODUCTION_SPEED, "logs", "0.5 * level");
        });
        var (tree, camp) = (level.Global.TechTree, level.Node("camp"));
        int updates = 0;
        HVMessenger.AddListener("TechTreeUpdated", tree.Entity, () => updates++);
        // Pays for two levels of axes and one of saws. The second level of saws costs 20, so the
        // last 19 coins stay and only 3 updates are broadcast.
        level.Coins = 10 + 20 + 10 + 19;
        // The money is there, but the technology has not been created in the tree yet.
        Assert.False(tree.CanUpgrade("axes"));

        Buy(tree, "axes");
        Assert.Equal(2, camp.IdealProductionPerSec);
        Buy(tree, "axes");
        Buy(tree, "saws");
        Buy(tree, "saws");

        // Relative bonuses of one kind are summed: 0.75 * 2 + 0.5 = 2. Their product would be only
        // 0.75. The quarry keeps its speed of 1.
        Assert.Equal((4, 19, 3), (camp.IdealProductionPerSec, level.Coins, updates));
        Assert.Equal(1, level.Node("quarry").IdealProductionPerSec);
    }

    [Fact]
    public void Each_kind_of_bonus_reaches_the_formulas_of_its_target()
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.techTreeEntrys["value"] = Tech(BonusKind.RESOURCE_VALUE, "planks", "2");
            config.techTreeEntrys["wheels"] = Tech(BonusKind.TRANSPORT_SPEED, "logs", "3");
            config.techTreeEntrys["warp"] = Tech(BonusKind.BOOSTER_DURATION, "timewarp", "4");
        });
        level.Coins = 30;

        level.Config.techTreeEntrys.Keys.ToList().ForEach(id => Buy(level.Global.TechTree, id));

        // Resource value and booster duration multiply by the relative bonus and then add the 7,
        // here 3 * 2 + 7 = 13. The line's throughput below is only multiplied, 5 * 3 = 15.
        Assert.Equal((3 * 2) + 7, level.Global.Resources.GetAutoConvertFactor("planks"));
        Assert.Equal(5 * 3, level.Line("camp_line").CalcCurrentThroughput(), 1e-9);
        var warpVariables = level.Global.Boosters.GetVariables("timewarp");
        Assert.Equal((900 * 4) + 7, level.Config.timewarpFastForwardDuration!.Eval(warpVariables));
    }

    private static LevelConfig.TechTreeEntry Tech(BonusKind kind, string target, string factor) => new()
    {
        bonus_type = kind,
        bonus_type_parameter = target,
        bonus_value_rel = Formula(factor),
        bonus_value_abs = Formula("7"),
        upgradeCost = Coins("10 * level"),
    };

    private static void Buy(TechTree tree, string id)
    {
        tree.GetOrCreateTech(id);
        tree.UpgradeTech(id);
    }
}
