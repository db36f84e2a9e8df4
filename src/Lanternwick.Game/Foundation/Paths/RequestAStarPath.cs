using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The play scene's path service: requests from every walker wait in line and are searched one per
/// frame; each answer comes on the frame after its search, never inside <see cref="RequestPath"/>.
/// </summary>
public sealed class RequestAStarPath : Behaviour
{
    public static RequestAStarPath? instance;

    private PathRequestQueue _pathToProcess = null!;
    private AStarPathFinding _aStarPathFinding = null!;

    protected override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        _aStarPathFinding = GetComponent<AStarPathFinding>() ?? gameObject.AddComponent<AStarPathFinding>();
        _pathToProcess = new PathRequestQueue(StartSearch);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>True when a live path service exists to take requests.</summary>
    public static bool IsAvailable => IsAlive(instance) && instance!._pathToProcess is not null;

    /// <summary>
    /// Asks for a way from <paramref name="startPos"/> to <paramref name="endPos"/> over <paramref name="grid"/>.
    /// The callback gets the way points and true, or an empty array and false, exactly once, on a later
    /// frame, unless the returned token is cancelled first.
    /// </summary>
    public static int RequestPath(WorldToGrid grid, Vector2 startPos, Vector2 endPos, Action<Vector2[], bool> callback)
    {
        if (!IsAvailable)
            throw new InvalidOperationException("No path service in this scene: add a RequestAStarPath component to the play scene.");
        return instance!._pathToProcess.Enqueue(grid, startPos, endPos, callback);
    }

    /// <summary>Withdraws a request; its callback will not be called.</summary>
    public static void CancelPath(int token)
    {
        if (IsAvailable) instance!._pathToProcess.Cancel(token);
    }

    public void ProcessPathInfo() => _pathToProcess.Process();

    public void FinishPathFinding(Vector2[] path, bool success) => _pathToProcess.Finish(path, success);

    private void StartSearch(PathRequestQueue.Request request) =>
        _aStarPathFinding.StartCoroutine(_aStarPathFinding.PathFinding(request.grid, request.startPos, request.endPos));
}
