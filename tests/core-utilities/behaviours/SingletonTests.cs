/*
 * Compares three kinds of singleton by what Instance gives with no component, with a duplicate,
 * after destruction and after a scene change. Placed is never made on demand, while Found and
 * Lasting are looked up or else made when read. A duplicate is only checked after a Step, by which
 * time its entity must be gone.
 */
namespace Wagonway.Core.Tests;

public sealed class SingletonTests : TestStage
{
    [Fact]
    public void A_placed_singleton_outlasts_its_duplicate_and_is_absent_once_destroyed()
    {
        Assert.Null(Placed.Instance);
        var first = new Entity().Add<Placed>();
        var duplicate = new Entity().Add<Placed>();
        Step();
        Assert.False(duplicate.Entity.IsAlive);
        Assert.Same(first, Placed.Instance);

        first.DestroyNow();
        Assert.Null(Placed.Instance);
    }

    [Fact]
    public void A_lazy_singleton_is_found_or_else_made_on_a_hidden_entity()
    {
        var inScene = new Entity().Add<Found>();
        Assert.Same(inScene, Found.Instance);

        inScene.Entity.DestroyNow();
        var made = Found.Instance;
        Assert.Equal(61, (int)made.Entity.Marks);
        Assert.Same(made, Found.Instance);
    }

    [Fact]
    public void A_persistent_singleton_survives_its_scene_and_removes_duplicates()
    {
        var first = new Entity().Add<Lasting>();
        var duplicate = new Entity().Add<Lasting>();
        Step();
        Assert.False(duplicate.Entity.IsAlive);

        Stage.UnloadScene();
        Assert.Same(first, Lasting.Instance);

        first.Entity.DestroyNow();
        // With the last one destroyed, reading Instance makes a new one on an entity that bears
        // the full type name.
        Assert.Equal(typeof(Lasting).FullName, Lasting.Instance.Entity.Name);
    }

    [Fact]
    public void A_persistent_singleton_read_before_its_creation_does_not_destroy_itself()
    {
        // The reader is listed ahead of Lasting, so Instance is asked for before Lasting has been
        // created. The lookup must find this very component, and Lasting must then not take itself
        // for a duplicate.
        var entity = new Entity("scene", new EarlyReader(), new Lasting());
        Step();
        Assert.Same(entity, Lasting.Instance.Entity);
        Assert.True(entity.SurvivesSceneLoad);
    }

    private sealed class Placed : HVStageSingletonManuallyCreated<Placed>;

    private sealed class Found : HVStageSingleton<Found>;

    private sealed class Lasting : HVStageSingletonPersistent<Lasting>;

    private sealed class EarlyReader : Component
    {
        protected override void OnCreate() => _ = Lasting.Instance;
    }
}
