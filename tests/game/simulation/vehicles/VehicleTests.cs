/*
 * Checks where trains and horse carts stand, which way they face, which sprite they take and how
 * they return to the pool. The tests on lines and pooling drive a SimulatedLevel, playing it for a
 * time or switching levels, and then look at the visuals of a line or at what the stage holds. The
 * remaining tests call TrainVisual directly within a bare TestStage, so no level has to run.
 */
namespace Wagonway.Game.Tests;

public sealed class VehicleTests
{
    [Theory]
    [InlineData(2.5, -8.5, 1)]
    [InlineData(12.5, -3.5, -1)]
    public void Carts_trail_their_horse_and_face_the_way_they_go(double time, float x, float heading)
    {
        using var level = SimulatedLevel.Small();

        level.Play(time);

        var row = level.Line("camp_line").trainVisuals.Select(visual => visual.entity.Transform).ToList();
        Assert.Equal(x, row[0].Position.X, 0.5f);
        // Row 0 is the horse and row 1 its cart, which stands 1.7 units behind: at heading 1 the
        // difference in X is -1.7, at heading -1 it is +1.7.
        Assert.Equal(-1.7f * heading, row[1].Position.X - row[0].Position.X, 1e-3f);
        Assert.Equal(heading, Vector3.Transform(Vector3.UnitZ, row[0].Rotation).X, 1e-3f);
        Assert.All(level.Line("mill_line").trainVisuals, visual => Assert.False(visual.entity.IsActive));
    }

    [Fact]
    public void Vehicles_go_back_to_the_pool_with_their_line()
    {
        using var level = SimulatedLevel.Small();
        // Both levels are entered before the count, so the pool already holds what each of them
        // needs. A higher count after the next round then means that vehicles were created instead
        // of reused.
        level.Game.EnterLevel("level1");
        level.Game.EnterLevel("level0");
        level.Game.Step();
        int made = level.Game.Stage.FindAll<ITrainVisual>(includeInactive: true).Count;

        level.Game.EnterLevel("level1");
        level.Game.Step();
        Assert.NotEmpty(level.Game.Stage.FindAll<TrainVisual>());
        Assert.Empty(level.Game.Stage.FindAll<HorseCartVisual>());
        level.Game.EnterLevel("level0");

        Assert.Equal(made, level.Game.Stage.FindAll<ITrainVisual>(includeInactive: true).Count);
    }

    [Fact]
    public void A_template_without_a_vehicle_fails_and_leaves_what_it_borrowed_in_the_pool()
    {
        using var level = SimulatedLevel.Small();
        var line = level.Line("camp_line");
        line.trainVisualBlueprint = new Template("bare", () => new Entity());

        Assert.Throws<InvalidOperationException>(line.InitVisual);
        // The second failure has to borrow the entity that the first one gave back. If that one
        // had been lost or left active, the group would hold two entities or an active one.
        Assert.Throws<InvalidOperationException>(line.InitVisual);

        var borrowed = Assert.Single(HVObjectRecycler.Instance.EnumAllByGroup("bare"));
        Assert.False(borrowed.IsActive);
    }

    /// <summary>
    /// The last row has no direction at all, so the offset alone decides the index.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0, 23)]
    [InlineData(-1, -2, 0, 11)]
    [InlineData(0, 0, -180, 15)]
    public void A_train_picks_its_sprite_by_its_heading_on_the_ground(float x, float y, float offset, int index)
    {
        using var stage = new TestStage();

        Assert.Equal(index, new TrainVisual { angleOffset = offset }.GetSpriteIndex(new Vector3(x, y, 0), 32));
    }

    [Fact]
    public void A_waggon_beyond_the_end_of_the_path_stands_on_its_extension()
    {
        using var stage = new TestStage();
        var waggon = new Entity().Add<TrainVisual>();

        // The path is 10 units long and -0.1 is a share of it, so the waggon stands at X = -1, one
        // unit before the start. The multiplier -1 turns its direction to -X.
        waggon.SetPosition(-0.1f, new Vector3(0, 5, 0), [Vector3.Zero, new Vector3(10, 0, 0)], dirMultiplier: -1);

        Assert.Equal((new Vector3(-1, 5, -2), -Vector3.UnitX), (waggon.Transform.Position, waggon.direction));
        Assert.Throws<ArgumentException>(() => waggon.SetConfig(new LevelConfig.HorseCart()));
    }
}
