/*
 * Checks which grid cells lines and circles cover and which sample points a triangle yields,
 * including their order and repeats. Fixed cases spell out small results as text, and a generated
 * test compares the supercover line with a direct geometric condition. Write converts cells to
 * points so that the text format of Points serves here too.
 */
using CsCheck;
using static Wagonway.Geometry.HVRasterization;

namespace Wagonway.Geometry.Tests;

public sealed class RasterisationTests
{
    /// <summary>
    /// The diagonal to 2,2 passes through points where four cells meet, so the supercover also
    /// takes the cells on both sides, 0,1 and 1,0. The thin line has one cell per step of the
    /// longer axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0,0", "0,0")]
    [InlineData(2, 2, "0,0 0,1 1,0 1,1 1,2 2,1 2,2", "0,0 1,1 2,2")]
    [InlineData(3, 1, "0,0 1,0 1,1 2,0 2,1 3,1", "0,0 1,0 2,1 3,1")]
    [InlineData(1, 3, "0,0 0,1 0,2 1,1 1,2 1,3", "0,0 0,1 1,2 1,3")]
    [InlineData(-4, -2, "0,0 -1,0 -1,-1 -2,-1 -3,-1 -3,-2 -4,-2", "0,0 -1,0 -2,-1 -3,-1 -4,-2")]
    public void Lines_give_their_cells_in_order(int x, int y, string covered, string thin)
    {
        Assert.Equal(covered, Write(BresenhamSuperCoverLine(0, 0, x, y)));
        Assert.Equal(thin, Write(Line(0, 0, x, y)));
    }

    [Fact]
    public void A_supercover_is_every_cell_that_the_segment_meets_and_holds_the_thin_line() =>
        Gen.Select(Gen.Int[-15, 15], Gen.Int[-15, 15]).Sample((x, y) =>
        {
            // A unit cell meets the line if its centre's cross product with the direction is at
            // most half of |x| + |y|; doubling both sides keeps this in integers. For the segment
            // to 2,2, cell 0,1 gives 4 <= 4, so touching a corner counts. The shift by 3,-7 shows
            // that the start is respected.
            var met = from column in Enumerable.Range(Math.Min(x, 0), Math.Abs(x) + 1)
                      from row in Enumerable.Range(Math.Min(y, 0), Math.Abs(y) + 1)
                      where 2 * Math.Abs((column * y) - (row * x)) <= Math.Abs(x) + Math.Abs(y)
                      select new HVTuple<int, int>(column + 3, row - 7);

            var cover = BresenhamSuperCoverLine(3, -7, x + 3, y - 7).ToHashSet();

            Assert.Equal([.. met], cover);
            Assert.Equal(Math.Max(Math.Abs(x), Math.Abs(y)) + 1, Line(3, -7, x + 3, y - 7).Count(cover.Contains));
        });

    /// <summary>
    /// The middle row comes twice, and radius 0 yields its one cell four times, so callers that
    /// count cells must remove duplicates.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "5,5 5,5 5,5 5,5")]
    [InlineData(1, "5,6 4,5 5,5 6,5 4,5 5,5 6,5 5,4")]
    public void A_circle_repeats_its_rows(int radius, string cells) =>
        Assert.Equal(cells, Write(CircleFilled(5, 5, radius)));

    [Fact]
    public void A_circle_is_round() => Assert.Equal(
        [3, 5, 7, 7, 7, 5, 3],
        CircleFilled(0, 0, 3).Distinct().CountBy(cell => cell.y).OrderBy(row => row.Key).Select(row => row.Value));

    /// <summary>
    /// The last triangle is split at the height of its middle corner, 2. The upper half comes first
    /// and both halves include that row, so it appears twice. Rows start exactly on the left edge,
    /// hence 0.25 and 0.75.
    /// </summary>
    [Theory]
    [InlineData("0,0 2,0 0,2", "0,0 1,0 2,0 0,1 1,1 0,2")]
    [InlineData("2,2 0,0 0,2", "0,0 0,1 1,1 0,2 1,2 2,2")]
    [InlineData("0,0 4,2 1,4", "0.5,2 1.5,2 2.5,2 3.5,2 0.75,3 1.75,3 1,4 0,0 0.25,1 1.25,1 0.5,2 1.5,2 2.5,2 3.5,2")]
    public void A_triangle_is_filled_from_the_bottom_of_each_half(string triangle, string samples)
    {
        var corners = Points.Parse(triangle);
        List<Vector2> filled = [];

        RasterTriangle2D(corners[0], corners[1], corners[2], 1, (x, y) => filled.Add(new Vector2(x, y)));

        Assert.Equal(samples, Points.Write(filled));
    }

    /// <summary>
    /// Adding 1e-20 to a float of 1 leaves it unchanged, so a loop could not advance. The callback
    /// fails the test if a sample is produced before the refusal.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1e-20f)]
    [InlineData(float.NaN)]
    public void A_step_that_leads_nowhere_is_refused(float delta) => Assert.Throws<ArgumentOutOfRangeException>(
        () => RasterTriangle2D(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, delta, (_, _) => Assert.Fail()));

    /// <summary>
    /// Counting past int.MaxValue would wrap around; Take keeps an endless sequence from hanging
    /// the test.
    /// </summary>
    [Fact]
    public void A_circle_on_the_last_column_ends() => Assert.Equal(4, CircleFilled(int.MaxValue, 0, 0).Take(9).Count());

    private static string Write(IEnumerable<HVTuple<int, int>> cells) =>
        Points.Write(cells.Select(cell => new Vector2(cell.x, cell.y)));
}
