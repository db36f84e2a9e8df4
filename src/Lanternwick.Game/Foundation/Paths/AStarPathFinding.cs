using System.Collections;
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>A* over a place's walkability grid: 8-way moves, 10 a straight step and 14 a diagonal one.</summary>
public sealed partial class AStarPathFinding : Behaviour
{
    /// <summary>
    /// The search routine: searches at once, waits one frame, then reports to the serving queue.
    /// </summary>
    public IEnumerator PathFinding(WorldToGrid? grid, Vector2 startPos, Vector2 targetPos)
    {
        Vector2[] path = Array.Empty<Vector2>();
        bool success = grid is not null && FindPath(grid, startPos, targetPos, out path);
        yield return null;
        RequestAStarPath.instance?.FinishPathFinding(path, success);
    }
}
