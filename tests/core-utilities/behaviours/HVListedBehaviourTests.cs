/*
 * Checks the lists that HVListedBehaviour keeps of its instances, both the filtered views and the
 * raw _instances behind them. Forgetful overrides OnDestroy with an empty body, so it stays in the
 * raw list after its death.
 */
namespace Wagonway.Core.Tests;

public sealed class HVListedBehaviourTests : TestStage
{
    [Fact]
    public void Only_an_entity_s_own_flag_hides_it_and_it_keeps_its_place()
    {
        var (a, b, c) = (Make<Item>(), Make<Item>(), Make<Item>());
        a.Entity.SetActive(false);
        b.Enabled = false;
        c.Entity.SetParent(new Entity().Inactive());
        // Neither a disabled component nor an inactive parent hides an item; only SetActive(false)
        // on its own entity does.
        Assert.Equal([b, c], Item.Instances);
        Assert.Equal([a, b, c], Item.InstancesAll);

        a.Entity.SetActive(true);
        b.Entity.DestroyNow();
        Assert.Equal([a, c], Item.Instances);
        Assert.Equal(2, Item._instances.Count);
    }

    [Fact]
    public void A_walk_skips_the_dead_that_stayed_listed_and_reaches_newcomers()
    {
        Make<Forgetful>().DestroyNow();
        List<Item> made = [Make<Item>()];
        List<Item> seen = [];
        foreach (var item in Item.InstancesAll)
        {
            seen.Add(item);
            // The second item is made during the first step of the walk and must still be reached.
            made.AddRange(made.Count == 1 ? [Make<Item>()] : []);
        }

        Assert.Equal(made, seen);
        // One dead Forgetful and two living items.
        Assert.Equal(3, Item._instances.Count);
    }

    private static T Make<T>()
        where T : Item, new() => new Entity().Add<T>();

    private class Item : HVListedBehaviour<Item>;

    private sealed class Forgetful : Item
    {
        protected override void OnDestroy()
        {
        }
    }
}
