/*
 * Checks two lookups in the level config: the overproduction icon for an amount, and the per-era
 * tables when the current era has no entry.
 */
namespace Wagonway.Game.Tests;

public sealed class LevelConfigTests
{
    [Fact]
    public void The_warning_icon_is_that_of_the_last_threshold_reached_in_list_order()
    {
        var level = new LevelConfig
        {
            uiOverproductionWarnings =
            [
                new() { amount = 100, assetIcon = "first" },
                new() { amount = 200, assetIcon = "second" },
                new() { amount = 50, assetIcon = "third" },
            ],
        };

        // 150 reaches the thresholds 100 and 50, and the later entry wins although it is lower.
        // The unreached 200 between them does not end the search.
        Assert.Equal("third", level.GetOverproductionWarningAsset(150));
        Assert.Null(level.GetOverproductionWarningAsset(49));
    }

    [Fact]
    public void A_gap_in_a_per_era_table_names_what_it_can()
    {
        using var level = SimulatedLevel.Small();
        var camp = level.Node("camp");
        camp.EraLevel = 3;

        Assert.Equal("Era level isnt implemented yet: 3", MessageOf(camp.GetUpgradeCosts));
        Assert.Equal("Era level isnt implemented yet: era3", MessageOf(camp.GetEraUpgradeCosts));
        Assert.Equal("Era level isnt implemented yet", MessageOf(camp.GetProduceAmount));
        // The rate reads as 0 where the direct lookups throw, so callers of this property need no
        // handler for the gap.
        Assert.Equal(0, camp.IdealProductionPerSec);
    }

    private static string MessageOf(Func<object> lookUp) => Assert.Throws<NotImplementedException>(lookUp).Message;
}
