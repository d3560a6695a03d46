/*
 * Checks hulls, outline classification, simplification, containment, overlap and edge matching
 * against exact expected values. Points.Parse turns text of space-separated x,y pairs into points
 * and Write turns results back into text, so a comparison covers the order of the points as well
 * as their coordinates. Several tests share the same outlines and depend on their winding and on
 * the index of their edges. Drawing is checked through the lines collected in Stage.DebugLines.
 */
using static Wagonway.Geometry.HVPolygonMath;
using static Wagonway.Geometry.Tests.Points;

namespace Wagonway.Geometry.Tests;

public sealed class PolygonTests : TestStage
{
    /// <summary>
    /// Runs clockwise when y points up; edge 3 is the closing one, from 2,0 back to 0,0.
    /// </summary>
    private const string Square = "0,0 0,2 2,2 2,0";
    /// <summary>
    /// An L with its inner corner at 2,2, so 3,3 lies within the bounding box but outside the
    /// shape.
    /// </summary>
    private const string Corner = "0,0 4,0 4,2 2,2 2,4 0,4";

    /// <summary>
    /// Three points come back in the given order even when they lie on one line, while four on one
    /// line shrink to the two ends. A point on an edge, such as 0,1 in the third case, is dropped.
    /// </summary>
    [Theory]
    [InlineData("2,0 0,0 1,0", "2,0 0,0 1,0")]
    [InlineData("2,2 0,2 1,0 0,0 1,1 2,0", "0,2 0,0 2,0 2,2")]
    [InlineData("0,1 0,2 1,1 0,0 2,0 2,2", "0,0 2,0 2,2 0,2")]
    [InlineData("1,1 3,3 0,0 2,2", "0,0 3,3")]
    public void The_hull_lists_each_corner_once_counter_clockwise(string points, string hull) =>
        Assert.Equal(hull, Write(ConvexHull(Parse(points), 0.01f)));

    /// <summary>
    /// The self-crossing outline and the empty one both have a signed area of zero, which counts as
    /// clockwise. A point in the middle of a straight side, such as 1,0, does not spoil convexity.
    /// </summary>
    [Theory]
    [InlineData(Square, true, true, false)]
    [InlineData("0,0 1,0 2,0 2,2 0,2", false, true, false)]
    [InlineData(Corner, false, false, false)]
    [InlineData("0,0 1,1 1,0 0,1", true, false, true)]
    [InlineData("", true, true, false)]
    public void Outlines_are_classified(string outline, bool isClockwise, bool isConvex, bool crossesItself)
    {
        var points = Parse(outline);

        Assert.Equal(
            (isClockwise, isConvex, crossesItself),
            (IsClockwise(points), IsConvex(points), HasPolygonIntersections(points, 0.01f)));
    }

    [Theory]
    [InlineData("0,0 1,1 2,2 3,3", 0, 32, "0,0 3,3")]
    [InlineData("0,0 1,0.1 2,0 2,2", 0, 32, "0,0 1,0.1 2,0 2,2")]
    [InlineData("0,0 1,0.1 2,0 2,2", 0.2f, 32, "0,0 2,0 2,2")]
    [InlineData("0,0 1,0.1 2,0 2,2", 0, 1, "0,0 2,0 2,2")]
    public void Simplifying_keeps_the_ends_and_what_stands_out(string line, float epsilon, int depth, string kept) =>
        Assert.Equal(kept, Write(SimplifyPolygon(Parse(line), 0, 3, epsilon, depth)));

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 2, false)]
    public void A_notch_is_outside_by_both_tests(float x, float y, bool isInside)
    {
        Assert.Equal(isInside, SimplePolygonContainsPoint(Parse(Corner), new Vector2(x, y)));
        Assert.Equal(isInside, new Polygon(Parse(Corner)).Contains(new Vector2(x, y)));
    }

    /// <summary>
    /// The last case has its corners on one line and still holds the points between them.
    /// </summary>
    [Theory]
    [InlineData("0,0 2,0 0,2", "0,0 2,0 1,1 0,1 0.5,0.5", "2,2 3,0 -1,0")]
    [InlineData("0,0 0,2 2,0", "0,0 2,0 1,1 0,1 0.5,0.5", "2,2 3,0 -1,0")]
    [InlineData("0,0 1,0 2,0", "0,0 1.5,0", "5,0 1,1")]
    public void A_triangle_holds_its_edges_in_either_winding(string corners, string inside, string outside)
    {
        var triangle = new Triangle(Parse(corners));

        Assert.All(Parse(inside), point => Assert.True(triangle.Contains(point)));
        Assert.DoesNotContain(Parse(outside), triangle.Contains);
    }

    [Fact]
    public void Triangles_overlap_only_by_their_corners()
    {
        // These two form a star: their edges cross, but neither has a corner inside the other, so
        // they do not count as overlapping. The corner 3,5 of the tip lies inside the first one.
        var up = new Triangle(Parse("0,0 6,0 3,6"));
        var down = new Triangle(Parse("0,4 6,4 3,-2"));
        var tip = new Triangle(Parse("3,5 2,9 4,9"));

        Assert.False(up.Overlaps(down));
        Assert.True(tip.Overlaps(up));
        // The overlapping triangle comes second, so the soup has to look past its first one.
        Assert.True(new TriangleSoup([down, up]).Overlaps(new TriangleSoup([tip])));
    }

    [Fact]
    public void Edges_match_in_either_direction()
    {
        var square = new Polygon(Parse(Square));
        // The edge from 0,-0.25 to 2,0 runs against the square's closing edge. Paired the right
        // way round, the ends are 0.25 and 0 apart, which gives 0.25, and a limit of exactly that
        // still matches.
        var neighbour = new Triangle(Parse("0,-0.25 2,0 1,-3"));

        Assert.Equal(0.25f, square.MinEdgePointsDistance(neighbour.EnumEdges()));
        Assert.True(square.HasEdgeInCommon(neighbour.EnumEdges(), 0.25f));
        Assert.False(square.HasEdgeInCommon(neighbour.EnumEdges(), 0.2f));
        Assert.Equal(new(3, new(2, 0), Vector2.Zero), FindNearestPolygonEdge(square.Points, new Vector2(1, -1)));
    }

    [Fact]
    public void A_scaled_polygon_is_bounded_written_and_drawn_in_its_new_place()
    {
        var square = new Polygon(Parse(Square));

        // Scaling is about the centre 1,1: a half width of 1 becomes 1.5, so the sides move to
        // -0.5 and 2.5.
        square.Scale(1.5f);
        square.DrawAsGizmos(Vector3.UnitY, Color.Cyan);

        Assert.Equal(new Rect(-0.5f, -0.5f, 3, 3), square.Bounds);
        Assert.Equal("(-0.5, -0.5) | (-0.5, 2.5) | (2.5, 2.5) | (2.5, -0.5) | ", square.ToString());
        // The polygon's y is drawn as z, and the height 1 comes from the offset.
        Assert.Equal(
            new DebugLine(new(2.5f, 1, -0.5f), new(-0.5f, 1, -0.5f), Color.Cyan, 0), Stage.DebugLines.Lines[3]);
    }

    [Fact]
    public void Shapes_without_substance_are_refused()
    {
        // Assert.Throws accepts the exact exception type only, so no corners, too few corners and
        // coincident corners must stay distinguishable.
        Assert.Throws<InvalidOperationException>(() => new Polygon([]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Triangle(Parse("0,0 1,1")));
        Assert.Throws<ArgumentException>(() => new Triangle(Parse("1,1 1,1 1,1")));
        Assert.Throws<ArgumentOutOfRangeException>(() => SimplifyPolygon(Parse(Square), -1));
    }
}
