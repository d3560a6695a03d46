/*
 * Checks which listeners HVMessenger reaches by name, argument types and owner, and what happens
 * when the set of listeners changes or a handler throws during a broadcast. Most tests register
 * through Listen, which writes a name to _heard, so the order and number of entries tell which
 * handlers ran. The listeners are held statically, and Cleanup drops those of living owners too.
 */
namespace Wagonway.Core.Tests;

public sealed class HVMessengerTests : TestStage
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Only_handlers_of_exactly_the_broadcast_s_types_are_called()
    {
        // An inactive owner still hears; being switched off is not the same as being destroyed.
        var owner = new Entity().Inactive();
        Listen("plain", owner);
        HVMessenger.AddListener<string, double>("m", owner, (id, amount) => _heard.Add($"{id} {amount}"));
        HVMessenger.AddListener<object, double>("m", owner, (_, _) => _heard.Add("wider"));
        HVMessenger.AddListener("m", owner, null);
        Listen("ownerless", null);

        HVMessenger.Broadcast("m", "logs", 2.0);
        // A float is not converted to the double that the handler takes, so nobody hears this one.
        HVMessenger.Broadcast("m", "logs", 2f);
        HVMessenger.Broadcast("M");
        HVMessenger.Broadcast("m");
        Assert.Equal(["logs 2", "plain"], _heard);
    }

    [Fact]
    public void The_dead_are_skipped_and_a_listener_added_on_the_way_is_reached()
    {
        var (owner, doomed) = (new Entity(), new Entity());
        Listen("a", owner);
        Listen("b", doomed);
        Listen("c", owner, then: () => Listen("d", owner));
        doomed.DestroyNow();

        HVMessenger.Broadcast("m");
        HVMessenger.Broadcast("m");
        // The first pass gives a, c and the d just added; the second gives a, c, the earlier d and
        // one more d.
        Assert.Equal("acdacdd", string.Concat(_heard));
    }

    [Fact]
    public void A_nested_broadcast_that_meets_a_dead_listener_costs_the_outer_one_nobody()
    {
        var (owner, doomed) = (new Entity(), new Entity());
        Listen("dead", doomed);
        // The inner broadcast has the same name but carries an int, which no handler here takes;
        // the outer one must still go on to b.
        Listen("a", owner, then: () => HVMessenger.Broadcast("m", 1));
        Listen("b", owner);
        doomed.DestroyNow();

        HVMessenger.Broadcast("m");
        Assert.Equal(["a", "b"], _heard);
    }

    [Fact]
    public void A_failing_handler_ends_that_broadcast_only()
    {
        // The name is noted before this runs, so the count is 1 and it throws only in the first
        // broadcast.
        Listen("a", new Entity(), then: () => ArgumentOutOfRangeException.ThrowIfEqual(_heard.Count, 1));
        Listen("b", new Entity());

        Assert.Throws<ArgumentOutOfRangeException>(() => HVMessenger.Broadcast("m"));
        HVMessenger.Broadcast("m");
        HVMessenger.Cleanup();
        HVMessenger.Broadcast("m");
        Assert.Equal(["a", "a", "b"], _heard);
    }

    [Fact]
    public void A_link_passes_values_on_while_its_owner_lives()
    {
        var link = new Entity();
        HVMessenger.Link<int, string, bool>("from", link, "to");
        HVMessenger.AddListener<int, string, bool>("to", new Entity(), (a, b, c) => _heard.Add($"{a} {b} {c}"));

        HVMessenger.Broadcast("from", 1, "x", true);
        link.DestroyNow();
        HVMessenger.Broadcast("from", 2, "y", false);
        Assert.Equal(["1 x True"], _heard);
    }

    private void Listen(string name, Entity? owner, Action? then = null) => HVMessenger.AddListener("m", owner, () =>
    {
        _heard.Add(name);
        then?.Invoke();
    });
}
