/*
 * Follows single transport lines through loading, travelling, unloading and waiting. Most tests
 * call Simulate with chosen times and read the time it returns for the next step, or null when the
 * line has nothing to do. Others let the level play and look at the coins earned.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class TransportTests
{
    [Fact]
    public void A_line_loads_arrives_and_unloads_in_separate_steps_and_waits_for_room()
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.nodes["station"].hasUnlimitedOwnStorage = false;
            config.nodes["station"].storageCapacity = Formula("60");
        });
        var (line, camp, station) = (level.Line("camp_line"), level.Node("camp"), level.Node("station"));
        // In STORE mode the station keeps the logs, so it can fill up.
        line.CurrentMode = UpgradeAndLockable.NodeMode.STORE;
        camp.Storage.Set("logs", 130);

        // The trip takes until 10. The line arrives at 11 and unloads 60 of its 100 logs in a
        // later step, then waits with 40 aboard. Only the line is simulated, so the 130 logs stay
        // constant.
        Assert.Equal([10, 10, 11, 12, 13], new double[] { 0, 9, 11, 12, 13 }.Select(time => line.Simulate(time, true)));
        Assert.Equal((30, 40, 60), (camp.OutputStorage, line.Storage.AmountSum, station.Storage.AmountSum));

        station.Storage.Clear();
        // With room again, the rest is unloaded at 14, and the empty trip back starts at 15 and
        // ends at 25.
        Assert.Equal([14, 25], new double[] { 14, 15 }.Select(time => line.Simulate(time, true)));
        Assert.Equal((camp, true), (line.DestinationNode, line.IsEmpty));
    }

    [Fact]
    public void A_line_put_back_at_a_refinery_with_its_product_aboard_takes_it_to_the_station()
    {
        using var level = SimulatedLevel.Small();
        level.OpenTheMill();
        var line = level.Line("mill_line");
        line.Storage.Set("planks", 10);
        line.ResetSimulationTimeTo(0, 0);
        Assert.Same(level.Node("mill"), line.CurrentNode);

        // Long enough for the trip of 10 and the unloading after it.
        level.Play(11);

        Assert.Equal(30, level.Coins);
    }

    [Fact]
    public void A_line_to_a_locked_node_or_to_none_does_nothing()
    {
        using var level = SimulatedLevel.Small();
        var line = level.Line("quarry_line");
        Assert.Null(line.Simulate(1, isSilent: true));

        line.Init("quarry_line", line.config, line.Points);
        // With no nodes at all the line must stay idle in normal play too, without logging an
        // error.
        line.ConnectToNodes([]);
        level.Play(1);

        Assert.Null(line.Simulate(2, isSilent: true));
        Assert.Empty(level.Game.Errors);
    }

    [Fact]
    public void Of_two_equally_near_nodes_the_first_is_the_end_of_a_line()
    {
        using var level = SimulatedLevel.Small();
        var (camp, mill) = (level.Node("camp"), level.Node("mill"));
        var between = camp.Config.transportConnectionOffsetWorldSpace;

        // Swapping the list swaps the answer, which shows a real tie that the order decides.
        Assert.Same(camp, Transport.FindNearestNode([camp, mill], between));
        Assert.Same(mill, Transport.FindNearestNode([mill, camp], between));
    }
}
