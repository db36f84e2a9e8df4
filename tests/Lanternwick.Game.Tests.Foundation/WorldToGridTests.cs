/*
 * Checks how WorldToGrid divides an area into cells, maps world points to them, lists neighbours
 * and marks cells blocked by colliders. TestGrids.Make hands back a grid that is not yet built, so
 * CreateGrid has to run before cells are looked up. Walkability is taken from the colliders at
 * build time, so a change in the scene shows only after another CreateGrid.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class WorldToGridTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// 12.5 goes down to 12 and 13.5 up to 14, each to its even neighbour; rounding halves up would
    /// give 13 columns.
    /// </summary>
    [Theory]
    [InlineData(7f, 5f, 7, 5)]
    [InlineData(12.5f, 13.5f, 12, 14)]
    [InlineData(3f, 3f, 3, 3)]
    public void Cell_counts_round_halves_to_even(float w, float h, int cols, int rows)
    {
        var g = TestGrids.Make(w, h);
        g.CreateGrid();
        Assert.Equal(cols, g.GridSizeX);
        Assert.Equal(rows, g.GridSizeY);
        Assert.Equal(cols * rows, g.MaxSize);
    }

    /// <summary>
    /// Points outside the 10 x 5 area are clamped to the border cells, a NaN coordinate gives index
    /// 0, and x = 1.0, exactly on a border, belongs to the cell that starts there.
    /// </summary>
    [Theory]
    [InlineData(-100f, -100f, 0, 0)]
    [InlineData(100f, 100f, 9, 4)]
    [InlineData(5f, 2.5f, 5, 2)]      // the centre of a 10 x 5 area
    [InlineData(0.9f, 0.1f, 0, 0)]    // near a cell border it still names the cell that holds it
    [InlineData(1.0f, 4.99f, 1, 4)]
    [InlineData(float.NaN, 2f, 0, 2)]
    public void World_point_to_cell(float px, float py, int col, int row)
    {
        var g = TestGrids.Make(10f, 5f);
        g.CreateGrid();
        var n = g.NodeFromWroldPosition(new Vector2(px, py));
        Assert.Equal((col, row), (n.gridX, n.gridY));
    }

    [Fact]
    public void Cell_lookup_follows_the_same_shift_as_the_cell_centres()
    {
        var g = TestGrids.Make(10f, 5f);
        g._gridOffset = new Vector2(3f, 1f);
        g._test = new Vector2(0.5f, 0f);
        g.CreateGrid();
        // Each cell's own centre must lead back to that cell, so a shift applied when building but
        // not in the lookup would fail here.
        for (int x = 0; x < g.GridSizeX; x++)
            for (int y = 0; y < g.GridSizeY; y++)
                Assert.Same(g[x, y], g.NodeFromWroldPosition(g[x, y].worldPosition));
    }

    [Fact]
    public void Neighbours_in_fixed_order_and_clipped_at_the_border()
    {
        var g = TestGrids.Make(5f, 5f);
        g.CreateGrid();
        var inner = g.GetNodeNeighbours(g[2, 2]).Select(n => (n.gridX, n.gridY));
        // Columns run from left to right and rows upward within each column, with the cell itself
        // left out. A corner keeps 3 of the 8 neighbours and an edge cell 5.
        Assert.Equal(new[] { (1, 1), (1, 2), (1, 3), (2, 1), (2, 3), (3, 1), (3, 2), (3, 3) }, inner);
        Assert.Equal(3, g.GetNodeNeighbours(g[0, 0]).Count);
        Assert.Equal(5, g.GetNodeNeighbours(g[0, 2]).Count);
        Assert.Equal(3, g.GetNodeNeighbours(g[4, 4]).Count);
    }

    [Fact]
    public void Only_colliders_on_the_ground_layers_block_and_a_rebuild_sees_moved_furniture()
    {
        const int furnitureLayer = 3, decorationLayer = 5;
        var g = new GameObject("Hall").AddComponent<WorldToGrid>();
        g.transform.position = new Vector3(2.5f, 2.5f, 0f);
        g._gridWorldSize = new Vector2(5f, 5f);
        g._nodeRadius = 0.5f;
        // The mask holds just the furniture layer's bit, so the plant covering cell (0, 0) does
        // not block it.
        g._groundMask = 1 << furnitureLayer;

        var table = new GameObject("Table") { layer = furnitureLayer };
        // Centred at (2.5, 2.5) and 0.6 wide, the table spans 2.2 to 2.8 and stays within cell (2,
        // 2).
        table.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        table.transform.position = new Vector3(2.5f, 2.5f, 0f);
        var plant = new GameObject("Plant") { layer = decorationLayer };
        plant.AddComponent<BoxCollider2D>();
        plant.transform.position = new Vector3(0.5f, 0.5f, 0f);

        g.CreateGrid();
        Assert.False(g[2, 2].canWalk);
        Assert.True(g[0, 0].canWalk);

        var before = g[2, 2];
        table.transform.position = new Vector3(4.5f, 0.5f, 0f);
        // Building again makes new node objects, so a node kept from the earlier build no longer
        // belongs to the grid. The table now blocks cell (4, 0).
        g.CreateGrid();
        Assert.NotSame(before, g[2, 2]);
        Assert.True(g[2, 2].canWalk);
        Assert.False(g[4, 0].canWalk);
    }

    /// <summary>
    /// On a 5 x 3 grid the valid indices are 0 to 4 and 0 to 2, so (5, 0) and (0, 3) are just
    /// outside and (4, 2) is the last cell inside.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(5, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(4, 2, false)]
    public void Outside_range(int x, int y, bool outside)
    {
        var g = TestGrids.Make(5f, 3f);
        g.CreateGrid();
        Assert.Equal(outside, g.NotNPCRange(x, y));
    }

    [Fact]
    public void An_unbuilt_grid_says_so()
    {
        var g = TestGrids.Make(5f, 3f);
        Assert.False(g.IsBuilt);
        // A lookup before the build must throw, with a message naming the method to call first.
        var e = Assert.Throws<InvalidOperationException>(() => g.NodeFromWroldPosition(Vector2.Zero));
        Assert.Contains("CreateGrid", e.Message);
    }
}
