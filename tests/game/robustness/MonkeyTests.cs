/*
 * Feeds the game 4000 seeded random inputs and requires no faults and a minimum set of places
 * reached, so a run that gets stuck early also fails.
 */
namespace Wagonway.Game.Tests;

public sealed class MonkeyTests
{
    // Reaching every era takes the full run: ./bench.sh monkey
    [Fact]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_on()
    {
        var report = Monkey.Play(seed: 1, inputs: 4000);

        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
        Assert.Superset(
            new HashSet<string> { "terms", "tutorial farewell", "idle_cash", "Shop", "Research", "level1 era1" },
            report.Reached);
    }
}
