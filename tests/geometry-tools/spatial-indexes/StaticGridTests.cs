/*
 * Tests a grid that counts static obstacles per cell and reports whether a mover is blocked and
 * how to push it back. Blocked cells are not read directly: BlockedCells has the grid draw itself
 * and counts the red lines.
 */
namespace Wagonway.Geometry.Tests;

public sealed class StaticGridTests : TestStage
{
    /// <summary>
    /// The second argument of Bounds is the half size, so the post stays inside one cell while the
    /// wall extends past both sides of the grid and fills a row of ten.
    /// </summary>
    private static readonly Obstacle Post = new(new Bounds(new Vector3(0.5f), new Vector3(0.25f)));
    private static readonly Obstacle Wall = new(new Bounds(new Vector3(0.5f), new Vector3(9, 0.25f, 0.25f)));

    private readonly HVStaticIndexGrid _grid = new(1, 10);

    /// <summary>
    /// From 1.5 the mover reaches back to 0.75, into the post's cell, and is pushed away; from 4.5
    /// it reaches past the edge at 5 and is pushed inwards. Centred on the blocked cell it has no
    /// direction to go, so the push is zero. Negative radii are never blocked here.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.75f, true, 0.5f)]
    [InlineData(0.5f, 0.75f, true, 0)]
    [InlineData(2.5f, 0.75f, false, 0)]
    [InlineData(1.5f, -0.5f, false, 0)]
    [InlineData(0.5f, -1.5f, false, 0)]
    [InlineData(4.5f, 0.75f, true, -0.5f)]
    public void A_mover_is_pushed_back_from_obstacles_and_the_edge(float x, float radius, bool isBlocked, float push)
    {
        _grid.AddObject(Post);

        Assert.Equal(isBlocked, _grid.Query(new Vector3(x, 0, 0), radius, new Vector3(0, 0, 0.5f), out var resolve));
        Assert.Equal(new Vector3(push, 0, 0), resolve);
    }

    [Fact]
    public void A_cell_is_blocked_until_its_last_obstacle_is_gone()
    {
        _grid.AddObject(Wall);
        _grid.AddObject(Post);
        Assert.Equal(10, BlockedCells());

        _grid.RemoveObject(Wall);
        Assert.Equal(1, BlockedCells());
    }

    [Fact]
    public void A_count_that_would_leave_its_range_changes_no_cell()
    {
        for (int i = 0; i < byte.MaxValue; i++)
        {
            _grid.AddObject(Post);
        }

        // The shared cell is full at 255, and the wall's other cells are at 0 when it is removed.
        // Both calls must therefore check all cells before they change one.
        Assert.Throws<InvalidOperationException>(() => _grid.AddObject(Wall));
        Assert.Throws<InvalidOperationException>(() => _grid.RemoveObject(Wall));
        Assert.Equal(1, BlockedCells());
    }

    [Fact]
    public void An_obstacle_far_larger_than_the_grid_costs_only_the_cells_of_the_grid()
    {
        _grid.AddObject(new Obstacle(new Bounds(Vector3.Zero, new Vector3(1e6f))));

        Assert.Equal(100, BlockedCells());
    }

    [Fact]
    public void Cells_of_an_inexact_size_are_each_counted_once()
    {
        // 0.1 has no exact binary form, so rounding could skip or repeat a cell at the borders.
        var cells = new HVStaticIndexGrid(0.1f, 100).RasterObject(new Obstacle(new(Vector3.Zero, new(5, 1, 5))));

        Assert.Equal(Enumerable.Range(0, 10_000), cells.Order());
    }

    private int BlockedCells()
    {
        const int edgesOfACube = 12;
        // Lines of earlier drawings stay in the list and have to be skipped.
        int before = Stage.DebugLines.Lines.Count;
        _grid.OnDrawGizmos();
        return Stage.DebugLines.Lines.Skip(before).Count(line => line.Color == Color.Red) / edgesOfACube;
    }

    private sealed class Obstacle(Bounds bounds) : IHVStaticObject
    {
        public Bounds SpatialBounds() => bounds;

        public bool SpatialIsSolidAt(Vector3 worldPos) => bounds.Contains(worldPos);
    }
}
