/*
 * Checks the way from inked pixels to lines, to connections between line ends, and on to nodes or
 * areas in space. Tests of whole drawings run BuildPaths, several of them through Trace, while the
 * others pass hand-written points to a single step. They share Config, which is not altered: a
 * test copies it by "with" and changes the settings it is about.
 */
using static Wagonway.Geometry.HVImageVectorization;

namespace Wagonway.Geometry.Tests;

public sealed class TracingTests
{
    private static readonly RasterConfig Config = new()
    {
        MaxLinePoints = 100,
        SimplifyEpsion = 0.5f,
        SimplifyRuns = 1,
        ConnectionDistance = 1.2f,
        CenterMaxCellOverSize = 1,
        MaxNeighbours = 9,
        ExpandScanDelta = 1,
        FloodFillColorResolution = 4,
    };

    private static readonly Picture Band = new("rrrrrrr", "rrrrrrr", "rrrrrrr");

    [Fact]
    public void A_drawing_of_lines_is_traced_into_its_graph()
    {
        // The ink turns from red to blue between (6, 3) and (6, 4), which splits one stroke into
        // two lines. The lone red pixel at (9, 3) falls short of MinLinePoints = 2 and leaves no
        // line.
        var picture = new Picture(
            "rrrrrrr....b",
            "......r....b",
            "......r.....",
            "......r..r..",
            "......b.....",
            "......b.....",
            "......bbbbbb");
        var texture = new Texture(picture.Width, picture.Height);
        texture.SetPixels(picture.Pixels);
        var config = Config with { MinLinePoints = 2, SimplifyEpsion = 0.9f };

        var (lines, connections, colors) = BuildPaths(texture, config, null, IsInked);
        // The two vectors are the directions of a pixel's x and y, so the doubled Z axis turns
        // pixel (6, 3) into position (6, 0, 6).
        var nodes = CreateNodes(lines, connections, Vector3.UnitX, Vector3.UnitZ * 2);

        Assert.Equal([Color.Red, Color.Blue, Color.Blue], colors);
        Assert.Equal([new(0, 1, 0, 2), new(1, 0, 2, 0)], connections);
        Assert.Equal(
            [
                "[Node Id=1 Pos=(6.0, 0.0, 6.0) Conns=2 | 6 | ]",
                "[Node Id=2 Pos=(6.0, 0.0, 0.0) Conns=1 | 3 | ]",
                "[Node Id=3 Pos=(0.0, 0.0, 0.0) Conns=2 | ]",
                "[Node Id=4 Pos=(11.0, 0.0, 12.0) Conns=5 | ]",
                "[Node Id=5 Pos=(6.0, 0.0, 12.0) Conns=4 | 6 | ]",
                "[Node Id=6 Pos=(6.0, 0.0, 8.0) Conns=5 | 1 | ]",
                "[Node Id=7 Pos=(11.0, 0.0, 2.0) Conns=8 | ]",
                "[Node Id=8 Pos=(11.0, 0.0, 0.0) Conns=7 | ]",
            ],
            nodes.Select(node => node.ToString()));
        // Node 1 joins two lines, so besides node 2 it leads to node 6. Node 3 ends its line with
        // node 2 as its one neighbour, so nothing else is left to return.
        Assert.Same(nodes[5], nodes[0].GetOtherConnected(nodes[1]));
        Assert.Null(nodes[2].GetOtherConnected(nodes[1]));
    }

    /// <summary>
    /// The middle cells have distance 2 and form the centre line, while an area takes the cells of
    /// distance 1. MaxNeighbours then thins these: 1 keeps cells that stand alone, and 0 removes
    /// even those, which fits a count that includes the cell itself.
    /// </summary>
    [Theory]
    [InlineData(false, 9, "....... .#####. .......")]
    [InlineData(true, 9, "####### #.....# #######")]
    [InlineData(true, 1, "#.#.#.# ....... #.#.#.#")]
    [InlineData(true, 0, "....... ....... .......")]
    public void A_thick_path_gives_its_centre_line_or_its_outline(bool isArea, int maxNeighbours, string selected)
    {
        // Show overwrites these empty texts from within BuildPaths, so the test also fails if the
        // callback is not run.
        var shown = (Distances: "", Selected: "");
        var config = Config with { IsArea = isArea, MaxNeighbours = maxNeighbours };

        BuildPaths(Band.Pixels, Band.Width, Band.Height, config, Show, IsInked);

        Assert.Equal(("1111111 1222221 1111111", selected), shown);

        void Show(int[] distances, Color?[] cells) =>
            shown = (Band.Write(distances), Band.Write(cells.Select(cell => cell is null ? '.' : '#')));
    }

    /// <summary>
    /// With a limit of 3, five pixels in a row split into 3 and 2. The eight pixels of the second
    /// drawing give 4, 2 and 2, where the 4 is a full line plus one pixel at its other end. The
    /// last row passes no lengths, since a drawing without ink has no lines.
    /// </summary>
    [Theory]
    [InlineData("rrrrr", 3, 2)]
    [InlineData("..r.. .rr.. rr... r.... r.... r....", 4, 2, 2)]
    [InlineData("...")]
    public void A_full_line_takes_at_most_one_more_pixel_at_its_other_end(string rows, params int[] lengths)
    {
        var traced = Trace(new Picture(rows.Split(' ')), Config with { MaxLinePoints = 3, SimplifyRuns = 0 });

        Assert.Equal(lengths, traced.a.Select(line => line.Count));
    }

    /// <summary>
    /// ConnectionDistance = 9 puts both red ends within reach of the blue pixel. In the first
    /// drawing both are √2 away, and the tie falls to point 1 seen from the red line but to point 0
    /// seen from the blue one. In the second the distances are 1 and √5.
    /// </summary>
    [Theory]
    [InlineData("rrr .b.", 1)]
    [InlineData("rrr ..b", 0)]
    public void Two_ends_with_the_same_target_make_one_connection(string rows, int end) => Assert.Equal(
        [new(0, 1, end, 0), new(1, 0, 0, 0)],
        Trace(new Picture(rows.Split(' ')), Config with { ConnectionDistance = 9 }).b);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Untangling_leaves_a_line_without_crossings_alone(int simplifyRuns)
    {
        var hook = new Picture("rrrrr", "....r", "....r", "....r");
        var config = Config with { SimplifyRuns = simplifyRuns };

        Assert.Equal(Trace(hook, config).a, Trace(hook, config with { FixCrossings = true }).a);
    }

    [Fact]
    public void Untangling_undoes_the_crossings_of_a_line_that_jumped_about()
    {
        var maze = new Picture("r...r..", "rrr.rrr", "r.rrr.r", "rrr.r.r", "..rrrrr");
        // A scan reach of 9 exceeds the picture's size, so a line may go on at a pixel far from
        // its last one. That gives a single line through the maze, but one that crosses itself.
        var config = Config with { ExpandScanDelta = 9, SimplifyRuns = 0 };

        var tangled = Trace(maze, config).a.Single();
        var untangled = Trace(maze, config with { FixCrossings = true }).a.Single();

        // This proves that there was something to untangle; without it the next check could pass
        // for a line that had no crossings to begin with.
        Assert.True(HVPolygonMath.HasPolygonIntersections(tangled, 0.01f));
        Assert.False(HVPolygonMath.HasPolygonIntersections(untangled, 0.01f));
        // Sets ignore order, so the points may be visited in another sequence, but none may be
        // lost or invented.
        Assert.Equal(tangled.ToHashSet(), [.. untangled]);
    }

    [Fact]
    public void The_nearest_point_may_yield_to_a_direction_or_a_penalty()
    {
        var points = Points.Parse("1.5,0 -1,0 0,1");

        // Points 1 and 2 are both 1 away, and the earlier one wins. The direction in the next
        // check points away from both, so point 0 wins at 1.5; the penalty in the last one favours
        // point 2 by 1.
        Assert.Equal(1, FindNearest(points, Vector2.Zero, Vector2.Zero, null));
        Assert.Equal(0, FindNearest(points, Vector2.Zero, new Vector2(1, -1).Normalized(), null));
        Assert.Equal(2, FindNearest(points, Vector2.Zero, Vector2.Zero, (_, point) => -point.Y));
    }

    [Fact]
    public void An_area_has_the_colour_of_its_line_and_counts_its_closing_point_once()
    {
        List<List<Vector2>> lines = [Points.Parse("0,0 1,1"), Points.Parse("0,0 4,0 4,2 0,2 0,0")];

        var area = CreateAreas(lines, null, [Color.Red, Color.Blue], Vector3.UnitX, Vector3.UnitZ).Single();

        Assert.Equal((Color.Blue, new Vector3(2, 0, 1)), (area.Color, area.Center));
        Assert.Equal(new Vector3(4, 0, 2), area.Points[2]);
    }

    [Fact]
    public void A_connection_to_a_missing_point_fails() => Assert.Throws<KeyNotFoundException>(
        () => CreateNodes([Points.Parse("0,0"), Points.Parse("1,1")], [new(0, 0, 0, 2)], default, default));

    private static bool IsInked(int x, int y, Color color) => color.A > 0;

    private static HVTuple<List<List<Vector2>>, List<Connection>, List<Color>> Trace(
        Picture picture, RasterConfig config) =>
        BuildPaths(picture.Pixels, picture.Width, picture.Height, config, null, IsInked);
}
