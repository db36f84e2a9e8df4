/*
 * Checks the A* search on small text grids and against a separate Dijkstra search on random ones.
 * FindPath takes world points and returns way points, while Search leaves its result in the gCost
 * and parent fields of the nodes and TracePath turns a parent chain into way points. The random
 * test compares costs and not routes, because several cheapest routes can exist. CostOfChain walks
 * the parents that Search left, so it must run before the next search on the same grid.
 */
using System.Numerics;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class AStarSearchTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Same_cell_gives_the_exact_target_point()
    {
        var g = TestGrids.FromRows("....", "....");
        var target = new Vector2(1.9f, 0.2f);
        Assert.True(AStarPathFinding.FindPath(g, new Vector2(1.1f, 0.8f), target, out var path));
        // The path holds the raw target point and not the centre of the cell.
        Assert.Equal(new[] { target }, path);
    }

    [Fact]
    public void Straight_corridor_keeps_the_cell_before_the_target_and_the_target()
    {
        var g = TestGrids.FromRows("......");
        Assert.True(AStarPathFinding.FindPath(g, TestGrids.Centre(0, 0), TestGrids.Centre(5, 0), out var path));
        // The start and the cells along the straight run are dropped; only cell 4, next to the
        // target, and the target remain.
        Assert.Equal(new[] { TestGrids.Centre(4, 0), TestGrids.Centre(5, 0) }, path);
    }

    [Fact]
    public void Way_points_are_the_cells_before_each_bend()
    {
        // Three cells east, then three north; the bend cell (3, 0) is not a way point.
        var g = TestGrids.FromRows("....", "....", "....", "....");
        Node[] walk = { g[1, 0], g[2, 0], g[3, 0], g[3, 1], g[3, 2], g[3, 3] };
        Node prev = g[0, 0];
        // The parents are linked by hand, so TracePath is tested on a known route without a
        // search.
        foreach (var n in walk) { n.parent = prev; prev = n; }
        var path = AStarPathFinding.TracePath(g[0, 0], g[3, 3]);
        Assert.Equal(new[] { TestGrids.Centre(2, 0), TestGrids.Centre(3, 2), TestGrids.Centre(3, 3) }, path);
    }

    [Fact]
    public void Octile_costs_on_a_free_grid()
    {
        var g = TestGrids.FromRows(".....", ".....", ".....");
        Assert.True(AStarPathFinding.Search(g, g[0, 0], g[2, 1]));
        // One diagonal step costs 14 and one straight step 10, which gives 24. The parent of the
        // parent is the start, so the way has just two steps.
        Assert.Equal(24, g[2, 1].gCost);
        Assert.Same(g[0, 0], g[2, 1].parent!.parent);
    }

    [Theory]
    [InlineData(3, 1)] // a blocked target
    [InlineData(0, 3)] // a walled-off pocket
    public void No_way_fails_with_an_empty_path(int tx, int ty)
    {
        // The last string is row y = 0. The blocked cell (3, 1) is therefore the end of the third
        // string, and (0, 3) is the top left cell, closed in by (1, 3), (0, 2) and (1, 2).
        var g = TestGrids.FromRows(
            ".#..",
            "##..",
            "...#",
            "....");
        Assert.False(AStarPathFinding.FindPath(g, TestGrids.Centre(0, 0), TestGrids.Centre(tx, ty), out var path));
        Assert.Empty(path);
    }

    [Fact]
    public void Finds_a_cheapest_way_on_random_grids_even_with_stale_search_fields()
    {
        // The fixed seed makes a failing round repeatable. Grids have 2 to 25 cells a side, with
        // up to 45 percent of the cells likely to be blocked.
        var rng = new Random(1234);
        for (int round = 0; round < 300; round++)
        {
            int w = rng.Next(2, 26), h = rng.Next(2, 26);
            double density = rng.NextDouble() * 0.45;
            var blocked = new bool[w, h];
            for (int x = 0; x < w; x++)
                for (int y = 0; y < h; y++)
                    blocked[x, y] = rng.NextDouble() < density;
            var g = TestGrids.FromMask(blocked);

            // Several searches on one grid: each must ignore what the previous ones left on the nodes.
            for (int q = 0; q < 5; q++)
            {
                Node start = g[rng.Next(w), rng.Next(h)], target = g[rng.Next(w), rng.Next(h)];
                if (start == target) continue;
                int expected = Dijkstra(g, start, target);
                bool found = AStarPathFinding.Search(g, start, target);
                // int.MaxValue is the reference's answer for no way. Start and target may fall on
                // blocked cells, so both searches must agree on these cases too.
                Assert.Equal(expected != int.MaxValue, found);
                if (found) Assert.Equal(expected, CostOfChain(g, start, target));
            }
        }
    }

    /// <summary>Walks the parent chain, checking every step is a legal move, and sums its cost.</summary>
    private static int CostOfChain(WorldToGrid g, Node start, Node target)
    {
        int cost = 0, steps = 0;
        for (Node n = target; n != start; n = n.parent!)
        {
            // A missing parent before the start is reached means that the chain does not join the
            // two cells.
            Node p = n.parent ?? throw new Xunit.Sdk.XunitException("chain broken");
            int dx = Math.Abs(n.gridX - p.gridX), dy = Math.Abs(n.gridY - p.gridY);
            Assert.True(dx <= 1 && dy <= 1 && dx + dy > 0, "not a neighbour step");
            Assert.True(n.canWalk, "walked through a blocked cell");
            // Both offsets are 0 or 1 here, so a sum of 2 is a diagonal step.
            cost += dx + dy == 2 ? 14 : 10;
            // A chain with more steps than the grid has cells must repeat one, so this also ends
            // an endless walk.
            Assert.True(++steps <= g.MaxSize, "chain loops");
        }
        return cost;
    }

    /// <summary>
    /// Reference answer without a heuristic. It uses the grid's own neighbour lists and keeps its
    /// costs in a dictionary, so it neither reads nor changes the search fields of the nodes.
    /// </summary>
    private static int Dijkstra(WorldToGrid g, Node start, Node target)
    {
        var dist = new Dictionary<Node, int> { [start] = 0 };
        var queue = new PriorityQueue<Node, int>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var u, out int d))
        {
            // A node is queued again when a cheaper way to it turns up, and this skips the older,
            // dearer entry.
            if (d > dist[u]) continue;
            // Step costs are positive, so the first time the target leaves the queue its cost is
            // the lowest.
            if (u == target) return d;
            foreach (var v in g.GetNodeNeighbours(u))
            {
                if (!v.canWalk) continue;
                int nd = d + (u.gridX != v.gridX && u.gridY != v.gridY ? 14 : 10);
                if (!dist.TryGetValue(v, out int old) || nd < old)
                {
                    dist[v] = nd;
                    queue.Enqueue(v, nd);
                }
            }
        }
        return int.MaxValue;
    }
}
