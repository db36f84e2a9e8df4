using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class AStarPathFinding
{
    // Scratch of the finders that hand back a new array (the breadth-first finder, tools); searches run
    // one at a time on the main thread. The path service traces into its grid's own list instead.
    private static readonly List<Node> _traceScratch = new(64);
    private static readonly List<Vector2> _pointScratch = new(16);

    /// <summary>Octile cost: 10 a straight step, 14 a diagonal one; also the estimate to the target.</summary>
    public static int GetDistance(Node a, Node b)
    {
        int dx = Math.Abs(a.gridX - b.gridX);
        int dy = Math.Abs(a.gridY - b.gridY);
        return dx > dy ? 14 * dy + 10 * (dx - dy) : 14 * dx + 10 * (dy - dx);
    }

    /// <summary>
    /// The whole answer for one request: a one-point path holding the exact target when start and
    /// target share a cell, the way points of a cheapest way, or an empty path and false.
    /// </summary>
    internal static bool FindPath(WorldToGrid grid, Vector2 startPos, Vector2 targetPos, out Vector2[] path)
    {
        bool found = FindPoints(grid, startPos, targetPos, _pointScratch);
        path = _pointScratch.Count == 0 ? Array.Empty<Vector2>() : _pointScratch.ToArray();
        return found;
    }

    /// <summary>
    /// <see cref="FindPath"/> into <paramref name="points"/> (cleared first, in walking order), so the
    /// path service answers from its own arrays instead of a new one per request.
    /// </summary>
    internal static bool FindPoints(WorldToGrid grid, Vector2 startPos, Vector2 targetPos, List<Vector2> points)
    {
        points.Clear();
        if (!grid.IsBuilt) return false;
        Node startNode = grid.NodeFromWroldPosition(startPos);
        Node targetNode = grid.NodeFromWroldPosition(targetPos);
        if (startNode == targetNode)
        {
            points.Add(targetPos);
            return true;
        }
        if (!Search(grid, startNode, targetNode)) return false;
        // PERF: the grid's list is made with the grid; the shared scratch would be made at the first way of play.
        TracePoints(startNode, targetNode, grid.TraceSet, points);
        return true;
    }

    /// <summary>
    /// A* from <paramref name="startNode"/> to <paramref name="targetNode"/> with 8-way moves. True when the
    /// target was reached; its <c>parent</c> chain then runs back to the start along a cheapest way.
    /// </summary>
    internal static bool Search(WorldToGrid grid, Node startNode, Node targetNode)
    {
        Heap<Node> open = grid.OpenSet;
        open.Clear();
        Node[,] cells = grid.Cells;
        int sizeX = grid.GridSizeX, sizeY = grid.GridSizeY;
        int closed = grid.NextSearchStamp();

        startNode.gCost = 0;
        startNode.hCost = GetDistance(startNode, targetNode);
        startNode.parent = null;
        open.Add(startNode);

        while (open.Count > 0)
        {
            Node current = open.RemoveFirst();
            current.closedStamp = closed;
            if (current == targetNode) return true;

            // Neighbour order as GetNodeNeighbours: left column first, bottom row first.
            for (int dx = -1; dx <= 1; dx++)
            {
                int x = current.gridX + dx;
                if (x < 0 || x >= sizeX) continue;
                for (int dy = -1; dy <= 1; dy++)
                {
                    if (dx == 0 && dy == 0) continue;
                    int y = current.gridY + dy;
                    if (y < 0 || y >= sizeY) continue;

                    Node n = cells[x, y];
                    if (!n.canWalk || n.closedStamp == closed) continue;

                    int newCost = current.gCost + (dx != 0 && dy != 0 ? 14 : 10);
                    bool inOpen = open.Contains(n);
                    if (inOpen && newCost >= n.gCost) continue;

                    n.gCost = newCost;
                    n.hCost = GetDistance(n, targetNode);
                    n.parent = current;
                    // A cheaper way to a node already waiting moves it up at once, so the next node
                    // taken is always the best one and the path found is a cheapest one.
                    if (inOpen) open.UpdateItem(n);
                    else open.Add(n);
                }
            }
        }
        return false;
    }

    /// <summary>Way points in walking order from the start's successor to <paramref name="end"/>.</summary>
    public static Vector2[] TracePath(Node start, Node end)
    {
        TracePoints(start, end, _traceScratch, _pointScratch);
        return _pointScratch.ToArray();
    }

    private static void TracePoints(Node start, Node end, List<Node> trace, List<Vector2> points)
    {
        trace.Clear();
        for (Node? cur = end; cur is not null && cur != start; cur = cur.parent)
            trace.Add(cur);
        SimplifyInto(trace, points);
        points.Reverse();
    }

    /// <summary>
    /// From cells listed target first: the target's centre and every cell after which the direction
    /// changes, target first. An empty list gives an empty path.
    /// </summary>
    public static Vector2[] MakePathSimple(List<Node> path)
    {
        SimplifyInto(path, _pointScratch);
        return _pointScratch.Count == 0 ? Array.Empty<Vector2>() : _pointScratch.ToArray();
    }

    private static void SimplifyInto(List<Node> path, List<Vector2> points)
    {
        points.Clear();
        if (path.Count == 0) return;
        points.Add(path[0].worldPosition);
        Vector2 lastDirection = Vector2.Zero;
        for (int i = 1; i < path.Count; i++)
        {
            var direction = new Vector2(path[i - 1].gridX - path[i].gridX, path[i - 1].gridY - path[i].gridY);
            if (Vector2.DistanceSquared(direction, lastDirection) < 1e-10f) continue;
            points.Add(path[i].worldPosition);
            lastDirection = direction;
        }
    }
}
