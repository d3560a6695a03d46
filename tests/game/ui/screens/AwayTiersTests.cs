namespace Wagonway.Game.Tests;

public sealed class AwayTiersTests
{
    public static TheoryData<double[], double, string> Levels => new()
    {
        { [3600, 1, 43200, 0.5, 259200, 0.25], 259200, "0-3600 1|3600-43200 0.5|43200-259200 0.25|259200- 0" },
        // The cap cuts a tier short and drops the ones behind it.
        { [3600, 1, 86400, 0.5, 259200, 0.25], 7200, "0-3600 1|3600-7200 0.5|7200- 0" },
        // A tier that ends before the one in front of it is never reached.
        { [7200, 1, 3600, 0.5, 86400, 0.2], 259200, "0-7200 1|7200-86400 0.2|86400- 0" },
        { [], 259200, "" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_tiers_follow_the_level_up_to_the_longest_absence_that_counts(
        double[] tiers, double cap, string expected)
    {
        var level = new LevelConfig
        {
            maxResimulateSeconds = cap,
            resimulateDecrease =
            [
                .. tiers.Chunk(2).Select(pair => new LevelConfig.ResimulateDecrease
                {
                    intervalEnd = pair[0],
                    factor = pair[1],
                }),
            ],
        };

        Assert.Equal(
            expected,
            string.Join('|', AwayTiers.Of(level).Select(tier => FormattableString.Invariant(
                $"{tier.Start}-{tier.End} {tier.Factor}"))));
    }
}
