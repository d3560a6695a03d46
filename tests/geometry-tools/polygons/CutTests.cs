/*
 * Checks cutting, triangulating, clipping and merging of polygons, both on fixed outlines and on
 * random ones. The random tests take outlines from SimplePolygon, which untangles grid points into
 * a tour and keeps it if it does not touch itself. They mainly compare areas: the pieces must add
 * up to the whole as measured by AreaOf, which does not rely on the code under test for its
 * formula. The fixed cases write outlines as text, read by Parse, and pin down the order of points
 * and pieces where that matters.
 */
using CsCheck;
using Coordinate = NetTopologySuite.Geometries.Coordinate;
using LineString = NetTopologySuite.Geometries.LineString;
using static Wagonway.Geometry.HVPolygonMath;
using static Wagonway.Geometry.Tests.Points;

namespace Wagonway.Geometry.Tests;

public sealed class CutTests : TestStage
{
    /// <summary>
    /// Serves as the tolerance of the tested methods and, in Untangle, as the least gain that
    /// counts as shorter.
    /// </summary>
    private const float Epsilon = 0.001f;
    private const string Square = "0,0 4,0 4,4 0,4";

    /// <summary>
    /// Whole coordinates from 0 to 12 keep cross products exact in a float, so the triangulation
    /// test can compare areas without a tolerance.
    /// </summary>
    private static readonly Gen<Vector2> GridPoint =
        Gen.Select(Gen.Int[0, 12], Gen.Int[0, 12], (x, y) => new Vector2(x, y));

    // Tours on a coarse grid wind deeply and are full of collinear points, which is where triangulators fail.
    private static readonly Gen<List<Vector2>> SimplePolygon = GridPoint.ArrayUnique[4, 30]
        .Select(Untangle)
        .Where(tour => new LineString([.. tour.Append(tour[0]).Select(p => new Coordinate(p.X, p.Y))]).IsSimple);

    [Fact]
    public void The_triangles_of_a_simple_polygon_add_up_to_it() => SimplePolygon.Sample(
        points =>
        {
            var triangles = new Polygon(points).Triangulate();

            Assert.Equal(AreaOf(points), triangles.Sum(triangle => MathF.Abs(triangle.Area())));
            // No point may be lost or invented, including those in the middle of a straight side.
            Assert.Equal(points.ToHashSet(), [.. triangles.SelectMany(triangle => triangle.Points)]);
            // Equal areas alone could hide a triangle outside the outline that makes up for a gap
            // inside.
            Assert.All(triangles, t => Assert.True(SimplePolygonContainsPoint(points, t.EnclosingSpherePosition)));
        },
        iter: 500,
        print: Write);

    [Fact]
    public void The_pieces_of_a_cut_add_up_to_the_whole_and_keep_to_one_side() =>
        Gen.Select(SimplePolygon, GridPoint, GridPoint).Where((_, a, b) => Vector2.Distance(a, b) >= 3).Sample(
            (points, a, b) =>
            {
                var pieces = CutPolygonWithLine(new Polygon(points), a, b, Epsilon);

                Assert.Equal(AreaOf(points), pieces.Sum(piece => AreaOf(piece.Points)), tolerance: 0.01);
                // A piece fails if it reaches more than 0.01 to both sides of the line; points on
                // the line itself are allowed.
                Assert.DoesNotContain(
                    pieces, piece => piece.Points.Max(Side) > 0.01 && piece.Points.Min(Side) < -0.01);

                // Signed distance from the line. Normalising makes it a length, and it is defined
                // because a and b are at least 3 apart.
                float Side(Vector2 point) => Vector2.Cross((b - a).Normalized(), point - a);
            },
            iter: 500);

    /// <summary>
    /// The two points define an endless line, not a segment. For "0,2 1,2" it leaves the triangle
    /// at 2,2, beyond the second point, and gives a quadrangle of area 6 and a triangle of area 2,
    /// which together make the whole 8.
    /// </summary>
    [Theory]
    [InlineData("9,0 9,1", "0,0 4,0 0,4")]
    [InlineData("0,0 1,0", "0,0 4,0 0,4")]
    [InlineData("0,4 2,0", "0,0 2,0 0,4", "0,4 2,0 4,0")]
    [InlineData("4,0 0,2", "0,0 0,2 4,0", "4,0 0,2 0,4")]
    [InlineData("0,0 1,1", "0,0 2,2 0,4", "0,0 2,2 4,0")]
    [InlineData("0,2 1,2", "0,0 4,0 2,2 0,2", "0,2 2,2 0,4")]
    [InlineData("2,0 2,1", "0,0 0,4 2,2 2,0", "2,0 2,2 4,0")]
    [InlineData("0,2 2,0", "4,0 0,4 0,2 2,0", "0,2 2,0 0,0")]
    [InlineData("2,0 2,0.01", "0,0 2,0 0,4", "0,4 2,0 4,0")]
    public void A_triangle_falls_into_the_pieces_that_the_crossed_sides_leave(string line, params string[] pieces)
    {
        var cut = CutPolygonWithLine(new Polygon(Parse("0,0 4,0 0,4")), Parse(line)[0], Parse(line)[1], Epsilon);

        // Rounds to hundredths so that computed crossings can be compared exactly. The order of
        // pieces and of their points counts too.
        Assert.Equal(
            pieces.Select(Parse), cut.Select(piece => piece.Points.ConvertAll(p => Vector2.Round(p * 100) / 100)));
    }

    [Fact]
    public void A_cut_along_a_slanting_side_leaves_the_triangle_whole()
    {
        // The line y = 15 - 3x runs through the corners 3,6 and 5,0, so it can coincide with a
        // side between two triangles. The sum of 16.5 is the whole area: nothing is lost or
        // counted twice.
        var pieces = CutPolygonWithLine(new Polygon(Parse("4,0 5,0 6,0 5,9 3,6")), new(2, 9), new(4, 3), Epsilon);

        Assert.Equal(16.5, pieces.Sum(piece => AreaOf(piece.Points)), tolerance: 0.001);
    }

    /// <summary>
    /// Too few or collinear points give no triangles, and repeated points add none. The last
    /// outline crosses itself at 2,2; its signed area is 0 because the halves wind in opposite
    /// ways, yet the expected sum is 8, 4 for each half.
    /// </summary>
    [Theory]
    [InlineData("0,0 1,1", 0, 0)]
    [InlineData("0,0 1,1 2,2 3,3", 0, 0)]
    [InlineData("0,0 4,0 4,0 0,4", 1, 8)]
    [InlineData("0,0 4,0 4,4 4,4 0,4", 2, 16)]
    [InlineData("0,0 4,4 4,0 0,4", 2, 8)]
    public void Odd_outlines_give_the_triangles_that_they_enclose(string outline, int count, float area)
    {
        var triangles = new Polygon(Parse(outline)).Triangulate();

        Assert.Equal((count, area), (triangles.Count, triangles.Sum(triangle => AreaOf(triangle.Points))));
    }

    /// <summary>
    /// The short diagonal measures 2 and the long one 18, which would give much thinner triangles.
    /// </summary>
    [Fact]
    public void A_flat_diamond_is_split_along_its_short_diagonal() => Assert.All(
        new Polygon(Parse("0,-1 9,0 0,1 -9,0")).Triangulate(),
        triangle => Assert.True(triangle.HasEdge(new Vector2(0, -1), new Vector2(0, 1), 0)));

    [Fact]
    public void An_own_algorithm_receives_the_outline_without_its_repeats()
    {
        // Returns its input as a single shape, so the text below shows exactly which points the
        // algorithm was given.
        OverrideTriangulateAlgorithm = points => [new Triangle(points)];

        Assert.Equal(Square, Write(new Polygon(Parse("0,0 4,0 4,0 4,4 0,4")).Triangulate().Single().Points));
    }

    /// <summary>
    /// The third outline is half inside, 2 by 2, and the fourth covers the rectangle, which leaves
    /// the full 16. The last is a bracket whose spine lies to the left of the rectangle, so two
    /// separate arms of 2 by 1 remain.
    /// </summary>
    [Theory]
    [InlineData("1,1 2,1 3,1 3,3", 1, 2)]
    [InlineData("5,5 8,5 8,8 5,8", 0, 0)]
    [InlineData("2,1 6,1 6,3 2,3", 1, 4)]
    [InlineData("-3,-2 9,-1 7,8 -1,6", 1, 16)]
    [InlineData("-2,0.5 2,0.5 2,1.5 -1,1.5 -1,2.5 2,2.5 2,3.5 -2,3.5", 2, 4)]
    public void Clipping_leaves_the_parts_inside_the_rectangle(string outline, int count, float area)
    {
        var parts = IntersectPolygonWithAABB(Parse(outline), new Rect(0, 0, 4, 4), Epsilon, maxSteps: 1000);

        Assert.Equal(count, parts.Count);
        Assert.Equal(area, parts.Sum(part => AreaOf(part.Points)), tolerance: 0.01);
        // The clipped outlines must also be fit for triangulation, not just have the right area.
        Assert.Equal(area, parts.SelectMany(part => part.Triangulate()).Sum(t => AreaOf(t.Points)), tolerance: 0.01);
    }

    [Fact]
    public void The_parts_clipped_by_four_quarters_add_up_to_the_whole() => SimplePolygon.Sample(
        points =>
        {
            // The four squares of side 7 cover -1.5 to 12.5 and so hold the whole grid. They meet
            // at 5.5, between grid lines, so no corner of an outline lies on a border.
            var parts = Parse("-1.5,-1.5 -1.5,5.5 5.5,-1.5 5.5,5.5").SelectMany(corner =>
                IntersectPolygonWithAABB(points, new Rect(corner, new Vector2(7)), Epsilon, maxSteps: 1000));

            Assert.Equal(AreaOf(points), parts.Sum(part => AreaOf(part.Points)), tolerance: 0.05);
        },
        iter: 500,
        print: Write);

    /// <summary>
    /// The far triangle comes first and has no neighbour. With one step the other two stay apart;
    /// with three they are joined into the square.
    /// </summary>
    [Theory]
    [InlineData(1, "9,9 8,9 9,8", "0,0 4,0 4,4", "0,0 4,4 0,4")]
    [InlineData(3, "9,9 8,9 9,8", "0,4 0,0 4,0 4,4")]
    public void Merging_joins_neighbours_while_its_steps_last(int maxSteps, params string[] outlines)
    {
        Triangle[] triangles = [new(Parse("9,9 8,9 9,8")), new(Parse("0,0 4,0 4,4")), new(Parse("0,0 4,4 0,4"))];

        var merged = CollapseTriangles(triangles, Epsilon, maxSteps);

        Assert.Equal(outlines, merged.Select(polygon => Write(polygon.Points)));
        Assert.All(Parse("3,1 1,3"), point => Assert.Contains(merged, polygon => polygon.Contains(point)));
        // The triangles passed in must not be changed by the merging.
        Assert.All(triangles, triangle => Assert.Equal(3, triangle.Points.Count));
    }

    [Fact]
    public void A_flat_neighbour_is_reported_and_left_out()
    {
        // The second triangle has no area but shares the side from 0,0 to 4,0, so it is found as a
        // neighbour and then rejected.
        var merged = CollapseTriangles([new(Parse("0,0 4,0 4,4")), new(Parse("0,0 4,0 2,0"))], Epsilon, 10);

        Assert.Equal("0,0 4,0 4,4", Write(merged.Single().Points));
        Assert.Equal("this should not happend", Problems.Single().Message);
    }

    /// <summary>
    /// Shoelace formula: half the sum of the cross products of successive points, where GetWrapped
    /// closes the ring. For Square this is (0 + 16 + 16 + 0) / 2 = 16. The absolute value makes the
    /// winding irrelevant.
    /// </summary>
    private static float AreaOf(List<Vector2> points) =>
        MathF.Abs(points.Select((point, i) => Vector2.Cross(point, points.GetWrapped(i + 1))).Sum()) / 2;

    // Reverses stretches of the tour while that shortens it, which undoes all its crossings.
    private static List<Vector2> Untangle(Vector2[] points)
    {
        for (bool isShorter = true; isShorter;)
        {
            isShorter = false;
            for (int i = 0; i < points.Length; i++)
            {
                // Starts at i + 2 because neighbouring sides share a point and cannot be swapped.
                for (int j = i + 2; j < points.Length; j++)
                {
                    // Compares the two sides after i and j with the pair that would replace them.
                    // Asking for a gain above Epsilon keeps rounding from swapping the same sides
                    // back and forth for ever.
                    if (Gap(i, j) + Gap(i + 1, j + 1) < Gap(i, i + 1) + Gap(j, j + 1) - Epsilon)
                    {
                        // Reversing the points from i + 1 to j, in place, joins i to j and i + 1
                        // to j + 1.
                        Array.Reverse(points, i + 1, j - i);
                        isShorter = true;
                    }
                }
            }
        }

        return [.. points];

        float Gap(int i, int j) => Vector2.Distance(points.GetWrapped(i), points.GetWrapped(j));
    }
}
