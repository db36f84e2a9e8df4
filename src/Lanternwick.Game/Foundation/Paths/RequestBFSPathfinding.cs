using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Breadth-first path requests over one grid chosen in advance, served like the A* requests: one search
/// per frame, each answer on the frame after its search.
/// </summary>
public sealed class RequestBFSPathfinding : Behaviour
{
    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<RequestBFSPathfinding> _instanceSlot;
    public static RequestBFSPathfinding? instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    public BFSPathFinding bfsPathFinding = null!;
    private WorldToGrid? grid;
    private PathRequestQueue pathToProcess = null!;

    /// <summary>The grid of every request; a request uses the grid current when it is served.</summary>
    public WorldToGrid? CurGrid
    {
        get => grid;
        set => grid = value;
    }

    protected override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        bfsPathFinding = GetComponent<BFSPathFinding>() ?? gameObject.AddComponent<BFSPathFinding>();
        pathToProcess = new PathRequestQueue(StartSearch);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static int RequestPath(Vector2 startPos, Vector2 endPos, Action<Vector2[], bool> callback)
    {
        if (!IsAlive(instance) || instance!.pathToProcess is null)
            throw new InvalidOperationException("No breadth-first path service in this scene: add a RequestBFSPathfinding component.");
        return instance.pathToProcess.Enqueue(null, startPos, endPos, callback);
    }

    public static void CancelPath(int token)
    {
        if (IsAlive(instance)) instance!.pathToProcess?.Cancel(token);
    }

    public void ProcessPathInfo() => pathToProcess.Process();

    public void FinishPathFinding(Vector2[] path, bool success) => pathToProcess.Finish(path, success);

    private void StartSearch(PathRequestQueue.Request request) =>
        bfsPathFinding.StartCoroutine(bfsPathFinding.PathFinding(grid, request.startPos, request.endPos));
}
