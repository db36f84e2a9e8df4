namespace Lanternwick.Game.Foundation;

public sealed partial class BFSPathFinding
{
    public bool canDiagonalMove;

    /// <summary>Steps in search order: up, down, right, left, then the four diagonals.</summary>
    public int[] moveX = { 0, 0, 1, -1, 1, 1, -1, -1 };
    public int[] moveY = { 1, -1, 0, 0, 1, -1, 1, -1 };

    // PERF: the frontier is reused by every search.
    private readonly Queue<Node> _frontier = new(64);

    /// <summary>The whole answer for one request: way points as the A* finder gives them, or empty and false.</summary>
    internal bool FindPath(WorldToGrid grid, System.Numerics.Vector2 startPos, System.Numerics.Vector2 targetPos,
        out System.Numerics.Vector2[] path)
    {
        path = Array.Empty<System.Numerics.Vector2>();
        if (!grid.IsBuilt) return false;
        Node startNode = grid.NodeFromWroldPosition(startPos);
        Node targetNode = grid.NodeFromWroldPosition(targetPos);
        if (!Search(grid, startNode, targetNode)) return false;
        path = AStarPathFinding.TracePath(startNode, targetNode);
        return true;
    }

    /// <summary>
    /// Breadth first from <paramref name="startNode"/>; true when <paramref name="targetNode"/> was reached,
    /// its <c>parent</c> chain then being a shortest way in steps. A blocked start or target fails at once.
    /// </summary>
    internal bool Search(WorldToGrid grid, Node startNode, Node targetNode)
    {
        if (!startNode.canWalk || !targetNode.canWalk) return false;

        Node[,] cells = grid.Cells;
        int reached = grid.NextSearchStamp();
        int steps = canDiagonalMove ? 8 : 4;
        bool found = false;

        _frontier.Clear();
        startNode.reachedStamp = reached;
        _frontier.Enqueue(startNode);
        while (_frontier.Count > 0)
        {
            Node node = _frontier.Dequeue();
            if (node == targetNode)
            {
                // The first arrival is a shortest one; nothing later can change the target's parent.
                found = true;
                break;
            }
            for (int s = 0; s < steps; s++)
            {
                int x = node.gridX + moveX[s], y = node.gridY + moveY[s];
                if (grid.NotNPCRange(x, y)) continue;
                Node next = cells[x, y];
                if (next.reachedStamp == reached || !next.canWalk) continue;
                next.reachedStamp = reached;
                next.parent = node;
                _frontier.Enqueue(next);
            }
        }
        _frontier.Clear();
        return found;
    }
}
