using System.Numerics;

namespace Lanternwick.Game.Foundation;

/// <summary>One cell of a walkability grid, with the search fields the path finders leave on it.</summary>
public sealed class Node : IHeapItem<Node>
{
    public bool canWalk;
    public Vector2 worldPosition;
    public int gridX;
    public int gridY;
    public bool visit;
    public int prevX;
    public int prevY;
    public int gCost;
    public int hCost;
    public Node? parent;
    public int heapIndex;

    // Search stamps: a node counts as closed (A*) or reached (breadth first) only for the search that
    // stamped it, so nothing has to be cleared between searches.
    internal int closedStamp;
    internal int reachedStamp;

    public Node(bool walkable, Vector2 worldPos, int x, int y)
    {
        canWalk = walkable;
        worldPosition = worldPos;
        gridX = x;
        gridY = y;
    }

    public int fCost => gCost + hCost;

    public int HeapIndex
    {
        get => heapIndex;
        set => heapIndex = value;
    }

    /// <summary>Positive when this node ranks higher: lower fCost, then lower hCost.</summary>
    public int CompareTo(Node? other)
    {
        if (other is null) return 1;
        int c = fCost.CompareTo(other.fCost);
        if (c == 0) c = hCost.CompareTo(other.hCost);
        return -c;
    }
}
