using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The walkability grid of one place: square cells over a rectangle of the place's plane, each walkable
/// unless a collider on the ground layers overlaps it. Rebuilt whole by <see cref="CreateGrid"/>.
/// </summary>
public sealed partial class WorldToGrid
{
    public LayerMask _groundMask;
    public Vector2 _gridWorldSize;
    public Vector2 _gridOffset;
    public float _nodeRadius;
    private float _nodeDiameter;
    private int _gridSizeX;
    private int _gridSizeY;
    private Node[,]? _grid;
    public bool _drawGizmos;
    public Vector2 _test;

    /// <summary>In place of the physics circle overlap (tests, tools); null in the game.</summary>
    public CellBlockedTest? blockedTest;

    private static readonly CellBlockedTest PhysicsOverlap =
        static (centre, radius, mask) => Physics2D.OverlapCircle(centre, radius, mask) is not null;

    // Scratch of the searches over this grid, sized with it and reused by every search.
    private Heap<Node>? _openSet;
    private List<Node>? _traceSet;
    private int _searchStamp;

    public int MaxSize => _gridSizeX * _gridSizeY;
    public Vector2 GridOffset => _gridOffset;
    public int GridSizeX => _gridSizeX;
    public int GridSizeY => _gridSizeY;
    public float NodeDiameter => _nodeDiameter;

    /// <summary>True once <see cref="CreateGrid"/> has built at least one cell.</summary>
    public bool IsBuilt => _grid is not null && _gridSizeX > 0 && _gridSizeY > 0;

    /// <summary>The cell at column x, row y of the current grid.</summary>
    public Node this[int x, int y] => (_grid ?? throw NotBuilt())[x, y];

    /// <summary>Cell counts from the area and the radius, halves rounded to even (12.5 gives 12).</summary>
    private void ComputeSizes()
    {
        _nodeDiameter = _nodeRadius * 2f;
        if (!(_nodeDiameter > 0f))
        {
            _gridSizeX = _gridSizeY = 0;
            return;
        }
        _gridSizeX = CellCount(_gridWorldSize.X / _nodeDiameter);
        _gridSizeY = CellCount(_gridWorldSize.Y / _nodeDiameter);
    }

    private static int CellCount(float cells) =>
        float.IsFinite(cells) && cells > 0f ? (int)Math.Min(MathF.Round(cells, MidpointRounding.ToEven), 4096f) : 0;

    /// <summary>Builds a new grid from the colliders as they stand now; the old nodes are dropped.</summary>
    public void CreateGrid()
    {
        ComputeSizes();
        var grid = new Node[_gridSizeX, _gridSizeY];
        Vector2 corner = LowerLeftCorner();
        CellBlockedTest blocked = blockedTest ?? PhysicsOverlap;
        for (int x = 0; x < _gridSizeX; x++)
        {
            for (int y = 0; y < _gridSizeY; y++)
            {
                var centre = corner + new Vector2(x * _nodeDiameter + _nodeRadius, y * _nodeDiameter + _nodeRadius);
                bool walkable = !blocked(centre, _nodeRadius, _groundMask);
                grid[x, y] = new Node(walkable, centre, x, y);
            }
        }
        _grid = grid;
        if (_openSet is null || _openSet.Capacity != MaxSize) _openSet = new Heap<Node>(MaxSize);
        // A way never passes a cell twice: room for every cell, so no trace grows in play.
        if (_traceSet is null || _traceSet.Capacity < MaxSize) _traceSet = new List<Node>(MaxSize);
    }

    /// <summary>
    /// The cell whose square holds the point; points outside the area go to the nearest border cell.
    /// </summary>
    public Node NodeFromWroldPosition(Vector2 worldPos)
    {
        var grid = _grid ?? throw NotBuilt();
        // The same corner the cell centres were laid from, so a point always names the cell it lies in.
        Vector2 local = worldPos - LowerLeftCorner();
        int column = CellIndex(local.X, _gridSizeX);
        int row = CellIndex(local.Y, _gridSizeY);
        return grid[column, row];
    }

    private int CellIndex(float along, int count)
    {
        float f = MathF.Floor(along / _nodeDiameter);
        if (!(f >= 0f)) return 0; // also NaN
        return f >= count - 1 ? count - 1 : (int)f;
    }

    /// <summary>The up to eight cells around <paramref name="node"/>, left column first, bottom row first.</summary>
    public List<Node> GetNodeNeighbours(Node node)
    {
        var list = new List<Node>(8);
        GetNodeNeighbours(node, list);
        return list;
    }

    internal void GetNodeNeighbours(Node node, List<Node> into)
    {
        into.Clear();
        var grid = _grid ?? throw NotBuilt();
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (dx == 0 && dy == 0) continue;
                int x = node.gridX + dx, y = node.gridY + dy;
                if (!NotNPCRange(x, y)) into.Add(grid[x, y]);
            }
        }
    }

    /// <summary>True when (x, y) lies outside the grid.</summary>
    public bool NotNPCRange(int x, int y) => x < 0 || y < 0 || x >= _gridSizeX || y >= _gridSizeY;

    /// <summary>The cells, for the finders' inner loops.</summary>
    internal Node[,] Cells => _grid ?? throw NotBuilt();

    internal Heap<Node> OpenSet => _openSet ?? throw NotBuilt();

    /// <summary>The cells of a found way, traced back from its target.</summary>
    internal List<Node> TraceSet => _traceSet ?? throw NotBuilt();

    /// <summary>A fresh stamp for one search's closed or reached marks.</summary>
    internal int NextSearchStamp()
    {
        if (++_searchStamp == int.MaxValue)
        {
            // After two billion searches start the stamps again from a clean slate.
            foreach (var n in _grid!) { n.closedStamp = 0; n.reachedStamp = 0; }
            _searchStamp = 1;
        }
        return _searchStamp;
    }

    private Vector2 LowerLeftCorner() => OwnPosition() + _gridOffset + _test - _gridWorldSize / 2f;

    private InvalidOperationException NotBuilt() =>
        new($"The walkability grid of '{OwnerName()}' has no cells yet: call CreateGrid after the place is positioned.");
}
