/*
 * Checks the Hermite curve formula and the timed path built on it. PathThrough places samples on a
 * straight line, at time * (1, 2, 4), so a position on the path can be stated as one factor. The
 * tests cover insertion order, clamping, trimming and drawing.
 */
namespace Wagonway.Geometry.Tests;

public sealed class SplineTests : TestStage
{
    /// <summary>
    /// Without tension or bias the tangents are 1.5 and 3, so halfway gives 2 + (1.5 - 3) / 8 =
    /// 1.8125. Tension 1 removes the tangents and leaves the midpoint 2; bias 1 makes them 1 and 2,
    /// bias -1 makes them 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, -0.7f, 1)]
    [InlineData(1, 0.3f, -0.7f, 3)]
    [InlineData(0.5f, 0, 0, 1.8125f)]
    [InlineData(0.5f, 1, 0, 2)]
    [InlineData(0.5f, 0, 1, 1.875f)]
    [InlineData(0.5f, 0, -1, 1.75f)]
    public void Tension_and_bias_bend_the_curve_between_fixed_ends(float mu, float tension, float bias, float value)
    {
        var unit = new Vector2(1, -2);

        Assert.Equal(value, HVSpline.HermiteInterpolate(0, 1, 3, 7, mu, tension, bias));
        Assert.Equal(
            unit * value, HVSpline.HermiteInterpolate(Vector2.Zero, unit, unit * 3, unit * 7, mu, tension, bias));
    }

    /// <summary>
    /// Times outside the samples are clamped to the ends. At 0.5 the missing sample before the
    /// start is replaced by the first one, which halves the tangent there and gives 0.4375.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0.5f, 0.4375f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_path_runs_through_its_samples_and_rests_at_its_ends(float time, float along) =>
        Assert.Equal(new Vector3(1, 2, 4) * along, PathThrough(0, 1, 3, 2).GetPointAt(time));

    /// <summary>
    /// Later samples may arrive out of order or share a time, but NaN and times before the first
    /// are refused.
    /// </summary>
    [Fact]
    public void Samples_are_kept_in_order_and_none_may_precede_the_first()
    {
        var path = PathThrough(0, 1, 3, 2, 1, 0, 3);

        Assert.Throws<ArgumentOutOfRangeException>(() => path.AddPointInTime(-1, Vector3.Zero, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => PathThrough().GetPointAt(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => PathThrough().AddPointInTime(float.NaN, Vector3.Zero, 0));
        Assert.Equal([0, 0, 1, 1, 2, 3, 3], path.EnumPoints().Select(point => point.Time));
    }

    /// <summary>
    /// Of seven samples, trimming before 1 removes only the one at 0; trimming before 99 stops at
    /// 2, with 2 to 6 left.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(99, 2)]
    public void Trimming_leaves_at_least_five_samples(float before, float begin)
    {
        var path = PathThrough(0, 1, 2, 3, 4, 5, 6);

        path.SafeRemovePointsBefore(before);

        Assert.Equal((begin, 6), (path.TimeBegin, path.TimeEnd));
    }

    [Fact]
    public void The_drawn_curve_is_the_one_travelled()
    {
        var path = PathThrough(0, 1);

        path.OnDrawGizmos(steps: 4, radius: 1, Color.Blue, Color.Red);

        // Four steps over one time unit make the second line run from 0.25 to 0.5.
        Assert.Equal(
            new DebugLine(path.GetPointAt(0.25f), path.GetPointAt(0.5f), Color.Blue, 0), Stage.DebugLines.Lines[1]);
    }

    private static HVHermitePathAndTime<int> PathThrough(params float[] times)
    {
        var path = new HVHermitePathAndTime<int>();
        Array.ForEach(times, time => path.AddPointInTime(time, new Vector3(1, 2, 4) * time, 0));
        return path;
    }
}
