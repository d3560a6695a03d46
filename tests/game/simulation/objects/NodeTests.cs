/*
 * Checks how nodes produce, refine, store, sell and share goods, both in small steps and in the
 * closed form that covers a long absence at once. Most tests take the small ready-made level,
 * adjust its configuration before it is built, then drive a single node by hand or let the whole
 * level play or skip time. They then compare stores, coins and total production. Where the two
 * ways of simulating may differ in detail, a range is asserted instead of an exact value.
 */
using static Wagonway.Testing.LevelBuilder;
using static Wagonway.Game.UpgradeAndLockable.NodeMode;

namespace Wagonway.Game.Tests;

public sealed class NodeTests
{
    [Fact]
    public void A_batch_that_starts_below_the_capacity_is_credited_in_full_and_then_the_node_waits()
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.nodes["camp"].hasUnlimitedOwnStorage = false;
            config.nodes["camp"].storageCapacity = Formula("10 * level");
            // Just below the capacity of 10, so there is room to start a batch but not to hold all
            // of it.
            config.nodes["camp"].initialStorage = new() { ["logs"] = 9.5f };
        });
        var camp = level.Node("camp");

        // Simulate returns the time at which the batch is due, here 5. The later call at 6 returns
        // 5 again, as the node has finished but cannot start another batch.
        Assert.Equal(5, camp.Simulate(0, isSilent: true));
        Assert.Equal([0.5, 1, 0], [camp.ProduceProgress(2.5), camp.ProduceProgress(5), camp.ProduceProgress(5.1)]);
        Assert.Equal(5, camp.Simulate(6, isSilent: true));

        // The batch of 10 is credited whole, which takes the store to 19.5, above its capacity.
        // The room left is then given as 0 and not as a negative amount.
        Assert.Equal((19.5, 10), (camp.OutputStorage, level.Global.TotalProduction.Get("logs")));
        Assert.Equal(0, camp.CalcPossibleAmountToInput(STORE, "logs", 1));
        Assert.Empty(camp.FloatingNumbers);
    }

    /// <summary>
    /// Two logs make one plank and a run takes at most 10 logs: 13 leaves 3 and yields 5. Below one
    /// log nothing is taken, so 0.99 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0.99, 0.99, 0)]
    [InlineData(1, 0, 0.5)]
    [InlineData(13, 3, 5)]
    public void A_refinery_starts_from_one_unit_and_yields_in_proportion(double input, double left, double pending)
    {
        using var level = SimulatedLevel.Small();
        level.OpenTheMill();
        var mill = level.Node("mill");
        mill.Storage.Set("logs", input);

        mill.Simulate(0, isSilent: false);

        Assert.Equal((left, pending), (mill.InputStorage, mill.ProduceTmpStorage));
    }

    /// <summary>
    /// The parameter limits how much skipped time is stepped through. 3600 covers the whole skip of
    /// 1200, while 0 leaves it to the closed form.
    /// </summary>
    [Theory]
    [InlineData(3600)]
    [InlineData(0)]
    public void A_refinery_that_its_line_fills_goes_on_refining_stepped_and_in_closed_form(int stepped)
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.nodes["mill"].hasUnlimitedOwnStorage = false;
            config.nodes["mill"].storageCapacity = Formula("30");
            config.maxSlowResimulateSeconds = stepped;
        });
        level.OpenTheMill();
        var mill = level.Node("mill");
        double Planks() => level.Global.TotalProduction.Get("planks");
        level.Play(100);

        level.Skip(1200);
        double skipped = Planks();
        level.Play(100);

        // A mill that goes on is held back only by its line, which waits while there is no room for what it brings.
        Assert.InRange(skipped, 600, 1300);
        // Production must also go on in normal play after the skip, so a mill left stuck by it
        // would fail here.
        Assert.InRange(Planks() - skipped, 40, 100);
        Assert.InRange(mill.Storage.Get("logs"), 0, 30);
    }

    /// <summary>
    /// Goods are sold at the station in SELL mode, or in any mode when the resource is marked to
    /// convert always. The camp stores them even when both apply. Ten planks bring 30 coins.
    /// </summary>
    [Theory]
    [InlineData("station", SELL, false, 30, 0)]
    [InlineData("station", STORE, false, 0, 10)]
    [InlineData("station", STORE, true, 30, 0)]
    [InlineData("camp", SELL, true, 0, 10)]
    public void A_delivery_is_sold_only_where_and_when_it_may_be(
        string node, UpgradeAndLockable.NodeMode mode, bool always, double coins, double stored)
    {
        using var level = SimulatedLevel.Small();
        // Set after the level is built, so the delivery must look the flag up when it happens.
        CMConfig.Instance.Global.resources["planks"].autoConvertAlways = always;

        level.Node(node).PutAmountToInput(0, mode, "planks", 10, isSilent: false);

        Assert.Equal((coins, stored), (level.Coins, level.Node(node).Storage.Get("planks")));
    }

    [Fact]
    public void Floating_numbers_show_twice_a_second_and_a_flood_keeps_only_the_latest()
    {
        using var level = SimulatedLevel.Small();
        var station = level.Node("station");
        level.Play(1);
        for (int i = 1; i <= 1000; i++)
        {
            station.QueueSpawnNumber(i, "logs");
        }

        // Of 1000 queued numbers the oldest one left is 995. In the next 0.8 seconds two more
        // leave the queue, so the flood does not drain at once.
        Assert.Equal(995, station.FloatingNumbers.First().a);
        level.Play(0.8);
        Assert.Equal(997, station.FloatingNumbers.First().a);
    }

    /// <summary>
    /// With a store shared between node and wallet, the same logs could be spent twice or counted
    /// twice. The test therefore balances the logs of the whole level over two skips, with Kill
    /// between them so that the saved state takes part.
    /// </summary>
    [Theory]
    [InlineData("station", 3600)]
    [InlineData("camp", 3600)]
    [InlineData("mill", 3600)]
    [InlineData("station", 0)]
    [InlineData("mill", 0)]
    public void A_node_that_shares_the_wallet_makes_no_goods_from_nothing_even_across_a_save(string node, int stepped)
    {
        using var level = SimulatedLevel.Small(config =>
        {
            config.nodes[node].hasMetaStorage = true;
            config.maxSlowResimulateSeconds = stepped;
        });
        level.OpenTheMill();
        level.Game.Give("logs", 1000);

        level.Skip(700);
        level.Game.Step();
        level.Kill();
        level.Skip(700);

        var total = level.Global.TotalProduction;
        // Several holders may name the same store when the wallet is shared. Distinct counts it
        // once, and the wallet is appended in case no holder names it.
        var stores = level.Game.Stage.FindAll<UpgradeAndLockable>()
            .Select(holder => holder is Node n ? n.StoreHolding("logs") : holder.Storage)
            .Append(level.Game.Wallet.Store)
            .Distinct()
            .ToList();
        // Turns planks back into logs at two each, including those still pending in the mill.
        double sawn = 2 * (total.Get("planks") + level.Node("mill").ProduceTmpStorage);
        Assert.Equal(1000 + total.Get("logs"), stores.Sum(store => store.Get("logs")) + sawn, 1e-6);
        Assert.All(stores, store => Assert.True(store.Get("logs") >= 0));
        Assert.InRange(total.Get("planks"), 1200, 1420);
    }

    /// <summary>
    /// Over 10 seconds the lines of level 1 and 3 carry 50 and 150 logs, although the second mill
    /// lies three times as far away. The stock covers both, so 800 stay. The locked line gets no
    /// share.
    /// </summary>
    [Fact]
    public void In_closed_form_a_station_shares_its_stock_by_what_the_lines_can_carry()
    {
        using var level = new SimulatedLevel(built =>
        {
            built.Good("logs", 1);
            built.Station("station", new(0, 0)).initialStorage = new() { ["logs"] = 1000 };
            foreach (int size in new[] { 1, 3, 5 })
            {
                // The size sets both the distance of the mill and the level of its line.
                built.Refinery($"mill{size}", new(size * 10, 0), "logs", "planks", batch: 1);
                var line = built.Line($"line{size}", $"mill{size}", "station");
                (line.initialLevel, line.initiallyLocked) = (size, size == 5);
            }
        });

        level.Node("station").NewReSimulateDistribute("logs", 10);

        Assert.Equal([800, 50, 150, 0], level.Game.Stage.FindAll<Node>().Select(node => node.Storage.Get("logs")));
    }

    /// <summary>
    /// At a produce time of 5 the camp makes more than its line can take, and the rest stays in its
    /// store. A produce time of 0 makes nothing, rather than an unlimited number of batches.
    /// </summary>
    [Theory]
    [InlineData("5", 500, 1500)]
    [InlineData("0", 0, 0)]
    public void In_closed_form_what_the_line_cannot_carry_stays_behind(string produceTime, double sold, double kept)
    {
        using var level = SimulatedLevel.Small(config => config.nodes["camp"].produceTime = Formula(produceTime));
        level.Node("camp").Level = 10;

        level.Node("camp").NewReSimulate(100);

        Assert.Equal((sold, kept), (level.Coins, level.Node("camp").OutputStorage));
    }
}
