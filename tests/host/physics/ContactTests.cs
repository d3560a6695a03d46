/*
 * Checks which contact events an entity's IContactHandler receives. Listener writes down the event
 * names in order, and Block is a collider other than a circle. In the first test ContactSensor
 * reports touches as the stage steps; in the second CharacterMover reports a hit directly from
 * TryMove, without a step.
 */
namespace Wagonway.Host.Tests;

public sealed class ContactTests : TestStage
{
    [Theory]
    [InlineData(true, false, "FlatContact")]
    [InlineData(true, true, "FlatOverlap")]
    [InlineData(false, false, "Contact")]
    [InlineData(false, true, "Overlap")]
    public void A_touch_begins_persists_and_ends(bool isFlat, bool isTrigger, string kind)
    {
        var listener = new Listener();
        _ = new Entity("own", new CircleCollider(), new ContactSensor(), listener);
        var other = new Entity("other").Add<Collider>(isFlat ? new CircleCollider() : new Block());
        other.IsTrigger = isTrigger;
        // The first step begins the touch and the second continues it. After the move the touch
        // ends once, and the last step adds nothing.
        Step(2);
        other.Transform.Position = new Vector3(2, 0, 0);
        Step(2);

        Assert.Equal([$"{kind}Began", $"{kind}Persists", $"{kind}Ended"], listener.Heard);
    }

    [Fact]
    public void A_character_passes_triggers_and_is_stopped_by_what_is_solid()
    {
        var (listener, mover) = (new Listener(), new CharacterMover());
        _ = new Entity("own", new CircleCollider(), mover, listener);
        new Entity("trigger", new CircleCollider { IsTrigger = true }).Transform.Position = new Vector3(1, 0, 0);
        new Entity("wall", new Block()).Transform.Position = new Vector3(2.5f, 0, 0);

        // The first move ends on the trigger at x = 1. The second would bring the circle into the
        // wall, which spans 2 to 3, so it is refused as a whole and the character stays at 1.
        Assert.Equal((true, false), (mover.TryMove(Vector3.UnitX), mover.TryMove(Vector3.UnitX)));
        Assert.Equal(Vector3.UnitX, mover.Transform.Position);
        Assert.Equal(["CharacterHit"], listener.Heard);
    }

    private sealed class Listener : Component, IContactHandler
    {
        public List<string> Heard { get; } = [];

        public void OnContact(ContactEvent contactEvent, Collider other) => Heard.Add(contactEvent.ToString());
    }

    private sealed class Block : Collider
    {
        public override Bounds Bounds => Bounds.FromSize(Transform.Position, Vector3.One);

        /// <summary>
        /// The box is given the point at its own depth, so x and y alone decide.
        /// </summary>
        public override bool Covers(Vector2 point) => Bounds.Contains(new Vector3(point, Transform.Position.Z));
    }
}
