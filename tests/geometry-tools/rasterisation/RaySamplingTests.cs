/*
 * Casts grids and random sets of rays at colliders placed on the test stage and checks the points
 * they hit. The box helper gives known faces, so expected hits and mean values can be worked out
 * by hand. Ray drawing is checked by counting the lines in Stage.DebugLines.
 */
using static Wagonway.Geometry.HVRasterization;

namespace Wagonway.Geometry.Tests;

public sealed class RaySamplingTests : TestStage
{
    [Fact]
    public void Grids_of_rays_find_the_front_of_a_box()
    {
        // Reaches from 0 to 2 in x and y, with its front face at z = 4.
        var box = Box(new Vector3(1, 1, 5));

        Assert.Equal("0,0 0,2 2,0 2,2", OnFront(RasterColliderXYCount(box, 2, 2, border: 0)));
        Assert.Equal("1,1", OnFront(RasterColliderXYCount(box, 3, 3, border: 1)));
        Assert.Equal("", OnFront(RasterColliderXYCount(box, -1, 3, border: 0)));
        // The far edge 2 is sampled although it is no multiple of the step.
        Assert.Equal("0,0 0,1.5 0,2 1.5,0 1.5,1.5 1.5,2 2,0 2,1.5 2,2", OnFront(RasterColliderXYStep(box, 1.5f, 0)));

        static string OnFront(IEnumerable<Vector3> hits) =>
            Points.Write(hits.Where(hit => hit.Z == 4).Select(hit => hit.AsVector2()));
    }

    [Fact]
    public void A_step_of_zero_fails_once_the_samples_are_read()
    {
        // The call itself does not throw, because the samples are computed lazily; the step is
        // checked on the first read.
        var samples = RasterColliderXYStep(Box(Vector3.Zero), 0, 0);

        Assert.Equal("delta <= 0", Assert.Throws<ArgumentException>(() => samples.First()).Message);
    }

    [Fact]
    public void Random_rays_hit_a_ball_as_often_as_it_fills_its_square()
    {
        var hits = RasterColliderXYRandom(new Entity().Add<SphereCollider>(), 1000, 0).ToList();

        // A disc fills pi/4 of its square, so about 785 of 1000 rays should hit.
        Assert.InRange(hits.Count, 740, 830);
        Assert.All(hits, hit => Assert.True(hit.Z <= 0 && MathF.Abs(hit.Length() - 0.5f) < 1e-4f));
    }

    /// <summary>
    /// With three steps the rays start at x = 0, 2 and 4. They hit tops at heights 1 and 2 and then
    /// miss, so the mean is 1,1.5 at distance 3.5. One line is drawn per hit and one more for the
    /// mean, none without hits.
    /// </summary>
    [Theory]
    [InlineData(3, Physics.AllLayers, 1, 1.5f, 3.5f, 3)]
    [InlineData(3, 1 << 4, 2, 2, 3, 2)]
    [InlineData(1, Physics.AllLayers, 0, 1, 4, 2)]
    [InlineData(3, 1 << 5, 0, 0, 0, 0)]
    [InlineData(0, Physics.AllLayers, 0, 0, 0, 0)]
    public void Only_hits_count_towards_the_mean(int steps, int mask, float x, float y, float distance, int drawn)
    {
        Box(Vector3.Zero);
        Box(new Vector3(2, 1, 0)).Entity.Layer = 4;

        var mean = HVRaycastUtils.averageRaycast(new(0, 5, 0), new(4, 5, 0), Vector3.UnitY, steps, mask, 10, true);

        Assert.Equal(new(new Vector3(x, y, 0), distance, distance > 0 ? Vector3.UnitY : Vector3.Zero), mean);
        Assert.Equal(drawn, Stage.DebugLines.Lines.Count);
    }

    private static BoxCollider Box(Vector3 center)
    {
        var box = new Entity().Add<BoxCollider>();
        box.Size = new Vector3(2);
        box.Transform.Position = center;
        return box;
    }
}
