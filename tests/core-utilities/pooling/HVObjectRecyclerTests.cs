/*
 * Checks the life of pooled entities in HVObjectRecycler: they are made from a template, deposited
 * at once or after a delay, and handed out again by group. Take draws from the "cart" group, and
 * each cart carries a Receiver that records the notifications it gets. The recycler is built anew
 * in the constructor, before any test takes a cart.
 */
namespace Wagonway.Core.Tests;

public sealed class HVObjectRecyclerTests : TestStage
{
    private readonly Template _cart = new("cart", () => new Entity("cart", new Receiver()));
    private readonly HVObjectRecycler _recycler;

    public HVObjectRecyclerTests() => _recycler = new Entity("pool").Add<HVObjectRecycler>();

    [Fact]
    public void The_oldest_live_entity_comes_back_first()
    {
        Entity[] carts = [Take(), Take(), Take()];
        Array.ForEach(carts, cart => HVObjectRecycler.DepositObject(cart, false));
        carts[1].DestroyNow();
        // The destroyed cart is still listed here; it is passed over only when entities are taken
        // out, so the two calls to Take below return the first and the third.
        Assert.Equal(carts, _recycler.EnumAll());

        Assert.Equal([carts[0], carts[2]], [Take(), Take()]);
        Assert.DoesNotContain(Take(), carts);
        Assert.Empty(_recycler.EnumAllByGroup("cart"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_entity_hears_once_of_its_deposit_and_of_its_restart_before_it_is_moved(bool activate)
    {
        var cart = _recycler.GetObjectAt(Vector3.UnitX, Quaternion.Identity, _cart, activate);
        HVObjectRecycler.DepositObject(cart, false);
        HVObjectRecycler.DepositObject(cart, false);
        Assert.False(cart.IsSwitchedOn);
        Assert.Single(_recycler.EnumAll());

        // The group name "cart" is also the template's name, so this overload finds the entity
        // deposited above.
        _recycler.GetObjectAt("cart", new Vector3(5, 0, 0), Quaternion.Identity, _cart, activate);
        // The second deposit is not announced, and a newly made entity hears no restart. The 1 is
        // the old x: OnRestart runs with the requested activity already set but before the move to
        // 5.
        Assert.Equal(["deposit True", $"restart {activate} 1"], cart.Require<Receiver>().Heard);
        Assert.Equal(5, cart.Transform.Position.X);
    }

    [Fact]
    public void A_timed_deposit_moves_the_entity_under_the_recycler_where_it_stands()
    {
        _recycler.Transform.Position = Vector3.One;
        var cart = Take();
        HVObjectRecycler.DepositObject(cart, 1, true);
        Run(0.9);
        Assert.True(cart.IsActive);
        Run(0.2);
        // The recycler stands at (1, 1, 1), so a world position of zero shows that changing the
        // parent did not shift the cart.
        Assert.Equal((false, _recycler.Entity, Vector3.Zero), (cart.IsActive, cart.Parent, cart.Transform.Position));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void Depositing_all_children_ends_although_some_cannot_move(bool underRecycler, int childrenLeft)
    {
        // The stranger was not taken from the pool, and the first cart is already deposited but
        // still a child. With underRecycler only the other two carts move, which leaves 2 of 4
        // children.
        var train = new Entity("train", new Entity("stranger"), Take(), Take(), Take());
        HVObjectRecycler.DepositObject(train.Children[1], false);

        HVObjectRecycler.DepositAllChilds(train, underRecycler);
        Assert.Equal((3, childrenLeft), (_recycler.EnumAll().Count(), train.Children.Count));
        Assert.True(train.Children[0].IsActive);
        Assert.Contains("stranger", Assert.Single(Problems).Message);
    }

    [Fact]
    public void Depositing_by_message_reaches_the_root_and_every_depth()
    {
        var root = Take().With(new Entity("hidden", Take().With(Take())).Inactive());
        HVObjectRecycler.DespositAllChilds(root, true);
        // The three carts lie directly under the recycler, no longer nested, although one level
        // between them was inactive.
        Assert.Equal(3, _recycler.Entity.Children.Count);
    }

    [Fact]
    public void A_marker_without_a_live_recycler_deposits_nothing()
    {
        var ownMarker = _recycler.GetObject("own", () => new Entity("own", new HVObjectRecyclerDepositMe()), true);
        HVObjectRecycler.DepositObject(ownMarker, true);
        var orphan = Take();
        _recycler.DestroyNow();
        HVObjectRecycler.DepositObject(orphan, true);
        Assert.True(ownMarker.IsActive && orphan.IsActive);
    }

    [Fact]
    public void The_last_recycler_that_does_not_opt_out_is_the_shared_one()
    {
        var later = new Entity().Add<HVObjectRecycler>();
        // A recycler that opts out must not replace the shared one, even when it is added later.
        new Entity().Add(new HVObjectRecycler { IsNotSingleton = true });
        Assert.Same(later, HVObjectRecycler.Instance);
    }

    private Entity Take() => _recycler.GetObject(_cart, true);

    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void OnDeposit() => Heard.Add($"deposit {Entity.IsActive}");

        public void OnRestart() => Heard.Add($"restart {Entity.IsActive} {Transform.Position.X}");
    }
}
