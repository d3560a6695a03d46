/*
 * Puts the list, grid and hash indexes through the same add, move, query and remove scenario, then
 * pins down how the grid and the hash each treat cells, edges and duplicates. Ball is the indexed
 * object; its position can change without the index knowing, so a move must be followed by
 * NotifyObjectMove with the old position. The Query helper keeps repeated results, which some
 * tests count.
 */
namespace Wagonway.Geometry.Tests;

public sealed class SpatialIndexTests : TestStage
{
    [Theory]
    [InlineData("list")]
    [InlineData("grid")]
    [InlineData("hash")]
    public void Objects_are_found_where_they_moved_to_until_they_are_removed(string kind)
    {
        IHVSpatialIndex index = kind switch
        {
            "list" => new HVSpatialIndexBruteFore(),
            "grid" => new HVSpatialIndexGrid(1, 7),
            _ => new HVSpatialIndexHash(),
        };
        // The fixed seed makes the positions repeatable. They spread from -5 to 5, further than a
        // grid of 7 unit cells reaches.
        var random = new Random(1);
        var balls = Enumerable.Range(0, 200).Select(_ => new Ball(Anywhere(), 0.4f)).ToList();
        balls.ForEach(index.AddObject);

        foreach (var ball in balls)
        {
            (var old, ball.Position) = (ball.Position, Anywhere());
            index.NotifyObjectMove(ball, old);
        }

        balls[..100].ForEach(index.RemoveObject);

        // The query point is 0.9 away on each axis, about 1.56 in a straight line. A sphere test
        // of 1 + 0.4 would miss the ball, yet all three kinds must return it.
        Assert.All(balls[100..], ball => Assert.Contains(ball, Query(index, ball.Position + new Vector3(0.9f), 1)));
        // An index may return an object more than once, so the results are compared as a set.
        Assert.Equal([.. balls[100..]], Query(index, Vector3.Zero, 9).ToHashSet());

        Vector3 Anywhere() => (new Vector3(random.NextSingle(), 0.5f, random.NextSingle()) * 10) - new Vector3(5);
    }

    /// <summary>
    /// The ball lies in the cell from 2 to 4. From 1.9 a radius of 1.9 spans no whole cell of size
    /// 2 and stays in its own cell, while 2 reaches the next one. From 3.9 radius 0 suffices, as
    /// both share a cell. Height and the ball's radius play no part.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1.9f, 0)]
    [InlineData(1.9f, 2, 1)]
    [InlineData(3.9f, 0, 1)]
    [InlineData(3.9f, -1, 0)]
    [InlineData(-99, float.PositiveInfinity, 1)]
    public void A_grid_query_reaches_as_many_whole_cells_as_fit_its_radius(float x, float radius, int found)
    {
        var grid = new HVSpatialIndexGrid(2, 8);
        var ball = new Ball(new Vector3(2.1f, 50, 0), 5);
        grid.AddObject(ball);
        // Adding an object twice must not make it appear twice.
        grid.AddObject(ball);

        Assert.Equal(found, Query(grid, new Vector3(x, 0, 0), radius).Length);
    }

    /// <summary>
    /// The grid ends at -2 and 2. From the middle, radius 1 stays inside, so the outsider at
    /// 100,0,1 is not considered. From x = -2 the query crosses the edge and finds it, being 1 away
    /// in z. At z = -2 it is 3 away, too far on both axes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-2, 0, 1)]
    [InlineData(-2, -2, 0)]
    public void A_query_past_the_edge_finds_outsiders_that_are_near_on_either_axis(float x, float z, int found)
    {
        var grid = new HVSpatialIndexGrid(1, 4);
        grid.AddObject(new Ball(new Vector3(100, 0, 1), 0.5f));

        Assert.Equal(found, Query(grid, new Vector3(x, 0, z), 1).Length);
    }

    /// <summary>
    /// A ball of radius 0.5 spans 0 to 1 and touches cells 0 and 1 on each axis, so it shares 2 * 2
    /// * 2 cells with the query. Radius 0.25 stays in one cell.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 8)]
    public void The_hash_gives_an_object_once_for_each_shared_cell(float radius, int found)
    {
        var hash = new HVSpatialIndexHash();
        var ball = new Ball(new Vector3(0.5f), radius);
        hash.AddObject(ball);
        hash.AddObject(ball);

        Assert.Equal(found, Query(hash, ball.Position, 0.5f).Length);
        Assert.Empty(Query(hash, new Vector3(2.6f, 0.5f, 0.5f), 0.5f));
    }

    /// <summary>
    /// An upper end exactly on a cell boundary includes the cell that begins there: z from 0.5 to 1
    /// gives cells 0 and 1. Here x varies fastest.
    /// </summary>
    [Fact]
    public void A_box_covers_the_cells_of_both_its_ends()
    {
        var box = Bounds.FromMinMax(new Vector3(-0.5f, 0, 0.5f), new Vector3(0, 0.5f, 1));

        Assert.Equal("<-1,0,0><0,0,0><-1,0,1><0,0,1>", string.Concat(HVSpatialIndexHash.EnumCellXYZOfBounds(box)));
        Assert.Equal(Bounds.FromMinMax(new(-1, 0, 0), new(1, 1, 2)), HVSpatialIndexHash.ExtendBountToCells(box));
    }

    [Fact]
    public void Sizes_that_make_no_cells_or_too_many_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HVSpatialIndexGrid(0, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => Query(new HVSpatialIndexHash(), default, float.MaxValue));
        // Radius 300 would span 601 cells per axis, more than 200 million in total.
        Assert.Throws<ArgumentOutOfRangeException>(() => Query(new HVSpatialIndexHash(), default, 300));
    }

    [Fact]
    public void Both_indexes_draw_their_cells_where_they_are()
    {
        var hash = new HVSpatialIndexHash();
        hash.AddObject(new Ball(new Vector3(5.5f), 0.25f));

        hash.OnDrawGizmos();
        new HVSpatialIndexGrid(2, 3).OnDrawGizmos();

        // The hash cell from 5 to 6 supplies the maximum and the grid the minimum, so both
        // drawings are checked at once.
        var corners = Stage.DebugLines.Lines.SelectMany(line => new[] { line.From, line.To }).ToList();
        Assert.Equal(new Vector3(-2, -1, -2), corners.Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(6), corners.Aggregate(Vector3.Max));
    }

    private static IHVSpatialObject[] Query(IHVSpatialIndex index, Vector3 position, float radius)
    {
        HVList<IHVSpatialObject> found = [];
        index.Query(position, radius, found);
        return found.ToArray();
    }

    private sealed class Ball(Vector3 position, float radius) : IHVSpatialObject
    {
        public Vector3 Position { get; set; } = position;

        public Vector3 SpatialPosition() => Position;

        public float SpatialRadius() => radius;

        public int SpatialOrder() => 0;
    }
}
