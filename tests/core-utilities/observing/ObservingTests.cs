/*
 * Checks that observers of ListObserving and ValueObserving are called with the right values and
 * stop when removed or when their scope is destroyed. Each observer writes to _seen, so a missing
 * or surplus call shows up in the sequence.
 */
using Stg.KVO;

namespace Wagonway.Core.Tests;

public sealed class ObservingTests : TestStage
{
    private readonly List<string?> _seen = [];

    [Fact]
    public void A_list_observer_sees_each_pair_and_the_same_list_again_is_an_error()
    {
        var holder = new ListObserving<int>();
        // Registering calls the observer at once with two empty lists, which gives the leading
        // ">".
        var id = holder.RegisterObserver((old, now) => _seen.Add($"{string.Concat(old)}>{string.Concat(now)}"));
        holder.set = [1];
        holder.set = [2];
        Assert.Throws<ArgumentNullException>(() => holder.set = null!);
        // Adding in place notifies nobody. The 3 is seen only when the list is set again, and then
        // on both sides, as old and new are one object.
        holder.get.Add(3);
        Assert.Empty(Problems);
        holder.set = holder.get;
        holder.RemoveObserver(id);
        holder.RemoveObserver(id);
        holder.set = [4];

        Assert.Equal([">", ">1", "1>2", "23>23"], _seen);
        Assert.StartsWith("Old and new list references are the same.", Assert.Single(Problems).Message);
    }

    [Fact]
    public void A_value_observer_hears_of_changes_only_and_ends_with_its_scope()
    {
        var holder = new ValueObserving<string>();
        var scope = new Entity();
        // Null is heard once at the start, not both on registering and on the first set.
        holder.RegisterObserverScoped(scope, _seen.Add);
        Array.ForEach<string?>([null, "a", "a", null], value => holder.set = value);
        scope.DestroyNow();
        holder.set = "b";

        Assert.Equal([null, "a", null], _seen);
    }

    [Fact]
    public void An_observer_registered_during_a_pass_is_not_called_again_in_it()
    {
        var holder = new ValueObserving<int>();
        holder.RegisterObserver(value =>
        {
            if (value == 1)
            {
                // A second entry would mean that the late observer was called on registering and
                // again by the running pass.
                holder.RegisterObserver(late => _seen.Add($"late {late}"));
            }
        });

        holder.set = 1;
        Assert.Equal(["late 1"], _seen);
    }
}
