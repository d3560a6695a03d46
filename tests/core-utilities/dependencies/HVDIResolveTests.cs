/*
 * Checks where HVDIResolve looks for a component and what it does when there is none. DIResolve
 * returns the nearest provider, Fill throws if it finds nothing, and TryToFill then leaves the
 * field null without logging. TryToFillNowOrLater goes on trying as the stage steps and hands the
 * service to a callback once found.
 */
namespace Wagonway.Core.Tests;

public sealed class HVDIResolveTests : TestStage
{
    [Fact]
    public void The_nearest_provider_wins()
    {
        // The position in the array is the expected rank: the start's own entity, the container's
        // references in order, an ancestor, then an unrelated entity.
        Service[] byRank = [new(), new(), new(), new(), new()];
        _ = new Entity("elsewhere", byRank[4]);
        var gone = new Entity("gone", new Service());
        // The null and the destroyed reference come first and must be passed over. Inactive
        // entities do count when a container names them.
        var container = new HVDIContainer
        {
            References = [null, gone, new Entity("x", byRank[1]).Inactive(), new Entity("y", byRank[2]).Inactive()],
        };
        var start = new HVNote();
        _ = new Entity("top", new Entity("middle", new Entity("own", start, container, byRank[0])), byRank[3]);
        gone.DestroyNow();

        foreach (var expected in byRank)
        {
            Assert.Same(expected, start.DIResolve<Service>());
            // Destroying the winner lets the next rank win, so one loop covers the whole order.
            expected.DestroyNow();
        }
    }

    [Fact]
    public void A_service_on_an_inactive_stranger_is_not_found()
    {
        new Entity("stranger", new Service()).Inactive();
        var start = new Entity("start").Add<HVNote>();
        Service? field = null;

        HVDIResolve.TryToFill(start, ref field);
        var error = Assert.Throws<InvalidOperationException>(() => HVDIResolve.Fill(start, ref field));
        Assert.Equal("could not resolve dependency Service on HVNote on start", error.Message);
        Assert.Null(field);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_filled_field_is_kept_until_its_service_is_destroyed()
    {
        var (far, near) = (new Entity().Add<Service>(), new Entity().Add<Service>());
        var field = far;
        HVDIResolve.Fill(near, ref field);
        Assert.Same(far, field);

        far.DestroyNow();
        HVDIResolve.Fill(near, ref field);
        Assert.Same(near, field);
    }

    [Fact]
    public void Waiting_warns_every_600_tries_and_delivers_once()
    {
        var start = new Entity("start").Add<HVNote>();
        List<Service> delivered = [];
        Service? field = null;
        // A null start must neither deliver nor warn.
        HVDIResolve.TryToFillNowOrLater(null, ref field, delivered.Add);
        HVDIResolve.TryToFillNowOrLater(start, ref field, delivered.Add);
        // The call itself is the first try, so 598 steps make 599 silent tries and the next step
        // brings the 600th with its warning.
        Step(598);
        Assert.Empty(Logged);
        Step();
        Assert.Equal("still waiting for dependency Service in HVNote on start", Assert.Single(Problems).Message);

        var service = new Entity().Add<Service>();
        // This call finds the service while the earlier request is still waiting. The steps after
        // it give that request its chance to deliver a second time, which it must not do.
        HVDIResolve.TryToFillNowOrLater(start, ref field, delivered.Add);
        Step(3);
        Assert.Equal([service], delivered);
        Assert.Same(service, field);
    }

    private sealed class Service : Component;
}
