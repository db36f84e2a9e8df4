using System.Collections;
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>Breadth-first search over a walkability grid: straight steps, and diagonal ones when allowed.</summary>
public sealed partial class BFSPathFinding : Behaviour
{
    /// <summary>The search routine: searches at once, waits one frame, then reports to the serving queue.</summary>
    public IEnumerator PathFinding(WorldToGrid? grid, Vector2 startPos, Vector2 endPos)
    {
        Vector2[] path = Array.Empty<Vector2>();
        bool success = grid is not null && FindPath(grid, startPos, endPos, out path);
        yield return null;
        RequestBFSPathfinding.instance?.FinishPathFinding(path, success);
    }
}
