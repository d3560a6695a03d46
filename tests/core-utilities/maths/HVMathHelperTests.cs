/*
 * Fixes by example the conventions of HVMathHelper, HVNumberSequence and some related extensions:
 * what they give at the ends of a range, for zero steps, negative numbers, parallel lines and
 * shapes without size. Helpers called without a class name come from the static import. No test
 * depends on another.
 */
using static Wagonway.Core.HVMathHelper;

namespace Wagonway.Core.Tests;

public sealed class HVMathHelperTests : TestStage
{
    /// <summary>
    /// Values outside the source range give the nearer target end. The empty range 3 to 3 is a case
    /// of its own: 5 lies above it, yet gives 100 and not 200.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(20, 0, 10, 200)]
    [InlineData(-1, 0, 10, 100)]
    [InlineData(5, 3, 3, 100)]
    public void Mapping_clamps_to_the_source_range(float value, float min, float max, float expected)
    {
        Assert.Equal(expected, MapIntoRange(value, min, max, 100, 200));
        Assert.Equal(expected, MapIntoRange((double)value, min, max, 100f, 200f));
        Assert.Equal(expected, MapIntoRange(value, min, max, 100d, 200d));
    }

    /// <summary>
    /// 2.5 and 3.5 go to their even neighbours 2 and 4. The same holds for the last digit kept:
    /// 1.25, which a float stores exactly, becomes 1.2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(-2.5f, 0, -2)]
    [InlineData(1.25f, 1, 1.2f)]
    [InlineData(2.6f, 0, 3)]
    public void Halves_round_to_even(float value, int digits, float expected) =>
        Assert.Equal(expected, Round(value, digits));

    /// <summary>
    /// From 0 towards 10 the step is cut to 3, while from 10 towards 0 the target is reached at
    /// once.
    /// </summary>
    [Fact]
    public void Only_a_rise_is_limited() => Assert.Equal((3, 0), (MoveTowards(0, 10, 3), MoveTowards(10, 0, 3)));

    [Fact]
    public void Whole_numbers_wrap_and_fractions_keep_their_sign()
    {
        char[] letters = ['a', 'b', 'c'];
        // With three letters, -1 and -4 both wrap to index 2, and int.MinValue, whose remainder is
        // -2, wraps to 1.
        Assert.Equal("caabcb", string.Concat(new[] { -1, 0, 3, 4, -4, int.MinValue }.Select(letters.GetWrapped)));
        Assert.Equal(-2, Mod(-7f, 5f));
        Assert.Equal("mod 0 is not allowed", Assert.Throws<ArgumentException>(() => Mod(3, 0)).Message);
        Assert.Throws<ArgumentException>(() => Array.Empty<int>().GetWrapped(0));
    }

    [Fact]
    public void Ranges_end_on_their_last_value()
    {
        Assert.Equal([0, 0.5f, 1], EnumValuesBetween(0, 1, 0.5f));
        // The end value is given once more after the steps, even if they already reached it; a
        // start equal to the end gives it just once.
        Assert.Equal([0, 0.5f, 1, 1], EnumValuesFromTo(0, 1, 0.5f));
        Assert.Equal([1], EnumValuesFromTo(1, 1, 0.5f));
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], HVNumberSequence.FromTo(0, 1, 5));
        Assert.Equal([1], HVNumberSequence.FromTo(0, 1, 0));
        // The delta only decides how many values there are. 3 / 0.75 = 4 values, spread evenly
        // from end to end, stand 1 apart; 1 / 1 = 1 value leaves just the start.
        Assert.Equal([0], HVNumberSequence.FromToDelta(0, 1, 1));
        Assert.Equal([0, 1, 2, 3], HVNumberSequence.FromToDelta(0, 3, 0.75f));

        // Making the sequence does not throw yet, because its values are produced on demand; the
        // zero step is refused when the first one is read.
        var endless = EnumValuesBetween(0, 1, 0);
        Assert.Equal("delta <= 0", Assert.Throws<ArgumentException>(() => endless.First()).Message);
        // Near 1000, neighbouring floats are about 0.00006 apart, so adding 0.00001 changes
        // nothing. That must end in an error and not in an endless repeat.
        Assert.Throws<ArgumentException>(() => EnumValuesBetween(1000, 1001, 1e-5f).Take(9).ToList());
        Assert.Throws<ArgumentOutOfRangeException>(() => HVNumberSequence.FromToDelta(0, 1, 0));
    }

    [Fact]
    public void Lines_cross_beyond_their_points_only_if_allowed()
    {
        // This line is y = x + 1. At x = 4 it passes (4, 5), beyond a1, so that crossing counts
        // only when the last argument is false and does not confine it to the segments.
        Vector2 a0 = new(0, 1), a1 = new(2, 3);
        Assert.Equal(new Vector2(1, 2), IntersectLines(a0, a1, new(0, 3), new(2, 1), true));
        Assert.Equal(new Vector2(4, 5), IntersectLines(a0, a1, new(4, 0), new(4, 9), false));
        Assert.Null(IntersectLines(a0, a1, new(4, 0), new(4, 9), true));
        Assert.Null(IntersectLines(a0, a1, new(0, 0), new(1, 1), false));
        // A line whose two points coincide holds no point, not even that one.
        Assert.False(IsPointOnLine(a0, a0, a0));
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(0, -1, 3)]
    public void A_crossing_names_its_side_of_the_rectangle(float x, float y, int expectedSide)
    {
        var (rect, exit) = (new Rect(-1, -1, 2, 2), new Vector2(x, y));
        Assert.Equal(exit, IntersectLineRect(Vector2.Zero, exit * 2, rect, out int side));
        Assert.Equal(expectedSide, side);
        // A line right through gives both crossings, the one on the negative side first, whichever
        // way the line runs.
        Assert.Equal([-Vector2.Abs(exit), Vector2.Abs(exit)], IntersectLineRect(exit * 2, exit * -2, rect));
    }

    [Fact]
    public void Distances_are_to_the_nearest_point()
    {
        Assert.Equal(4, MinDistanceToLineSegment(new(0, 0), new(2, 0), new(1, 4)));
        Assert.Equal(5, MinDistanceToLineSegment(new(0, 0), new(2, 0), new(5, 4)));
        // A segment without length is measured as a point: 3 across and 4 up make 5.
        Assert.Equal(5, MinDistanceToLineSegment(new(2, 0), new(2, 0), new(5, 4)));
        // The line passes through (0, 1, 0) along x, so a point at height 4 is 3 away. The last
        // argument is a direction and need not have length 1.
        Assert.Equal(3, MinDistanceToLine(new(9, 4, 0), Vector3.UnitY, new(2, 0, 0)));
        // The box is given by its lowest and highest corners. The point is 3 outside in x, 4 in y
        // and inside in z, which makes 5.
        Assert.Equal(5, MinDistanceToAABB(new(4, 5, 0.5f), Vector3.Zero, Vector3.One));
    }

    /// <summary>
    /// The cases follow 0.5 - y / 4, held between 0 and 1; the point's x and z play no part.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.25f)]
    [InlineData(9, 0)]
    [InlineData(-9, 1)]
    public void A_gradient_runs_across_its_line(float y, float expected) =>
        Assert.Equal(expected, Gradient(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, 2, new Vector3(3, y, 7)));

    [Fact]
    public void Turns_follow_the_scene_s_handedness()
    {
        // The axis has length 3 and still gives an exact quarter turn.
        Near.Equal(Vector3.UnitX, RotateVectorAroundAxis(Vector3.UnitZ, Vector3.UnitY * 3, 90));
        Assert.Equal(90, CalcAngleBetweenCCW360(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), 0.001f);
        Assert.Equal(270, CalcAngleBetweenCCW360(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 0.001f);
        // Equal directions give 360, not 0.
        Assert.Equal(360, CalcAngleBetweenCCW360(Vector3.UnitX, Vector3.UnitX, Vector3.UnitY));

        var normal = Vector3.Normalize(new Vector3(1, 2, 3));
        // The result is random, so only its right angle to the normal and its length can be
        // checked.
        var across = GetRandomOrthogonalUnitVector(normal);
        Assert.Equal(0, Vector3.Dot(across, normal), 0.0001f);
        Assert.Equal(1, across.Length(), 0.0001f);
    }

    [Fact]
    public void Swizzles_boxes_and_throws_keep_their_conventions()
    {
        Assert.Equal(new Vector3(1, 3, 3), new Vector3(1, 2, 3).SwizzleXZ_());
        Assert.Equal(new Vector3(1, 0, 2), new Vector2(1, 2).SwizzleX0Y());
        // A default Bounds counts as the point at the origin. Stretched to (2, 2, 2), it has its
        // centre at 1 and a half-size of 1 on each axis.
        Assert.Equal(new Bounds(Vector3.One, Vector3.One), default(Bounds).ExtendToContain(new Vector3(2)));
        Assert.True(new Rect(0, 0, 1, 1).ContainsOther(new Rect(0, 0, 1, 1)));
        Assert.False(new Rect(0, 0, 1, 1).ContainsOther(new Rect(0, 0.5f, 1, 1)));
        // A throw of height 2 over distance 4 starts and lands at 0 and peaks halfway.
        Assert.Equal([0, 2, 0], new[] { 0, 2, 4 }.Select(x => HVEquation.ThrowParable(2, 4, x)));
    }
}
