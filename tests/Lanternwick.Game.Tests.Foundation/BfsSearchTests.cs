/*
 * Checks the breadth-first finder, a component that Finder adds to a new game object with diagonal
 * steps on or off. The tests build a text grid, search between cell centres and compare the way
 * points, which leave out the start cell. GameWorld is created before each test and disposed after
 * it.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class BfsSearchTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static BFSPathFinding Finder(bool diagonal)
    {
        var f = new Lanternwick.Engine.GameObject("Finder").AddComponent<BFSPathFinding>();
        f.canDiagonalMove = diagonal;
        return f;
    }

    [Fact]
    public void Same_walkable_cell_succeeds_with_no_way_points()
    {
        var g = TestGrids.FromRows("...", "...");
        Assert.True(Finder(false).FindPath(g, TestGrids.Centre(1, 1), TestGrids.Centre(1, 1), out var path));
        Assert.Empty(path);
    }

    [Theory]
    [InlineData(0, 0, 2, 1)] // blocked start
    [InlineData(2, 1, 1, 0)] // blocked target
    [InlineData(2, 1, 0, 1)] // walled off
    public void Blocked_or_unreachable_fails(int sx, int sy, int tx, int ty)
    {
        var g = TestGrids.FromRows(
            ".#..",
            "##..");
        // Cell (0, 0) is blocked only in the row that starts there. In the other rows it is
        // opened, and (0, 1) and (0, 0) then form a pocket still closed off by (1, 0) and (1, 1).
        g[0, 0].canWalk = sx != 0 || sy != 0;
        Assert.False(Finder(true).FindPath(g, TestGrids.Centre(sx, sy), TestGrids.Centre(tx, ty), out var path));
        Assert.Empty(path);
    }

    [Fact]
    public void Straight_steps_go_up_before_right()
    {
        var g = TestGrids.FromRows("...", "...");
        Assert.True(Finder(false).FindPath(g, TestGrids.Centre(0, 0), TestGrids.Centre(1, 1), out var path));
        // Going up or right first takes two steps either way, so the order in which neighbours are
        // tried decides, and the way leads through (0, 1).
        Assert.Equal(new[] { TestGrids.Centre(0, 1), TestGrids.Centre(1, 1) }, path);
        Assert.Same(g[0, 1], g[1, 1].parent);
    }

    [Fact]
    public void Diagonal_step_when_allowed()
    {
        var g = TestGrids.FromRows("...", "...");
        Assert.True(Finder(true).FindPath(g, TestGrids.Centre(0, 0), TestGrids.Centre(1, 1), out var path));
        Assert.Equal(new[] { TestGrids.Centre(1, 1) }, path);
    }
}
