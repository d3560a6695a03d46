/*
 * Checks the size of scenery as it is drawn: the clouds over an area and the vehicles of a
 * departing train.
 */
namespace Wagonway.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void An_areas_clouds_are_not_stretched_with_its_bounds()
    {
        using var game = TestGame.Playing();

        var picture = game.Find<Area>("area1").CloudsVisual!.GetInChildren<SpriteRenderer>()!;

        // For an unrotated picture, M11 and M22 are its scale in the world, with the scales of its
        // parents included.
        var toWorld = picture.Transform.LocalToWorld;
        Assert.Equal(1, toWorld.M11, 0.001f);
        Assert.Equal(1, toWorld.M22, 0.001f);
    }

    [Fact]
    public void A_departing_trains_waggon_grows_out_of_the_buffer_stop_while_its_engine_keeps_its_size()
    {
        using var game = TestGame.Playing();
        game.EnterLevel("level1");
        var train = game.Stage.FindAll<TrainVisual>();
        float[] Sizes() => [.. train.Select(vehicle => vehicle.Transform.LocalScale.X).Order()];

        // Sizes are sorted, so the growing waggon comes first and the full-sized engine second;
        // the pattern also demands exactly two vehicles.
        game.RunUntil(() => Sizes() is [< 0.5f, 1]);
        game.RunUntil(() => Sizes() is [1, 1]);
    }
}
