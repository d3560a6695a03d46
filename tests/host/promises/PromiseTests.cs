/*
 * Settles promises by hand and checks which continuations run, in what order, and where an
 * exception ends up. Continuations append to one list that is compared as a whole, so a missing,
 * extra or misplaced call fails the test. Problems, inherited from TestStage, shows what was
 * logged.
 */
namespace Wagonway.Host.Tests;

public sealed class PromiseTests : TestStage
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(true, "first next finally")]
    [InlineData(false, "caught:no finally")]
    public void A_chain_runs_as_the_promise_settles(bool resolves, string expected)
    {
        var promise = new Promise();
        promise.Then(() => _calls.Add("first"))
            .Then(() => _calls.Add("next"))
            .Catch(error => _calls.Add($"caught:{error.Message}"))
            .Finally(() => _calls.Add("finally"));
        // Attaching continuations to a pending promise only registers them.
        Assert.Empty(_calls);

        (resolves ? promise.Resolve : (Action)(() => promise.Reject(new Exception("no"))))();

        Assert.Equal(expected, string.Join(' ', _calls));
        Assert.Empty(Problems);
        // A second settling throws after either outcome, since the rejected case gets here too.
        Assert.Throws<InvalidOperationException>(promise.Resolve);
    }

    [Fact]
    public void A_continuation_that_throws_is_logged_rejects_its_chain_and_spares_the_others()
    {
        var promise = new Promise();
        var chain = promise.Then(() => throw new InvalidOperationException("broken"));
        promise.Then(() => _calls.Add("other"));

        promise.Resolve();

        Assert.Equal("broken", Assert.Single(Problems).Message);
        Assert.Equal(PromiseState.Rejected, chain.State);
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void All_waits_for_every_promise_even_after_a_rejection()
    {
        var slow = new Promise();
        var all = Promise.All(Promise.Rejected(new Exception("no")), slow);
        // One input is already rejected, yet the result stays pending until slow settles.
        Assert.True(all.IsPending);

        slow.Resolve();

        Assert.Equal("no", all.Error?.Message);
        // With no inputs there is nothing to wait for, so the result is resolved at once.
        Assert.Equal(PromiseState.Resolved, Promise.All().State);
    }
}
