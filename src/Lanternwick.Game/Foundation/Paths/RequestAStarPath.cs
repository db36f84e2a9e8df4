using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The play scene's path service: requests from every walker wait in line and are searched one per
/// frame; each answer comes on the frame after its search, never inside <see cref="RequestPath"/>.
/// </summary>
public sealed class RequestAStarPath : Behaviour
{
    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<RequestAStarPath> _instanceSlot;
    public static RequestAStarPath? instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    private PathRequestQueue _pathToProcess = null!;
    private AStarPathFinding _aStarPathFinding = null!;

    // The answer searched on one frame and handed back on the next, without a coroutine per request.
    private bool _answerDue;
    private int _searchedOnFrame;
    private Vector2[] _answerPath = [];
    private bool _answerSuccess;
    private readonly List<Vector2> _answerPoints = new(PathAnswerArrays.PreparedLength);
    private readonly PathAnswerArrays _answerArrays = new();

    protected override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        // A world thrown away without its objects being destroyed leaves no service behind to answer.
        World.Current.Discarded += ForgetWorld;
        _aStarPathFinding = GetComponent<AStarPathFinding>() ?? gameObject.AddComponent<AStarPathFinding>();
        _pathToProcess = new PathRequestQueue(StartSearch);
    }

    protected override void OnDestroy() => ForgetWorld();

    private void ForgetWorld()
    {
        if (instance == this) instance = null;
    }

    /// <summary>True when a live path service exists to take requests.</summary>
    public static bool IsAvailable => IsAlive(instance) && instance!._pathToProcess is not null;

    /// <summary>
    /// Asks for a way from <paramref name="startPos"/> to <paramref name="endPos"/> over <paramref name="grid"/>.
    /// The callback gets the way points and true, or an empty array and false, exactly once, on a later
    /// frame, unless the returned token is cancelled first. The array is lent for the call: a caller
    /// that walks the points later copies them.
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

    private void StartSearch(PathRequestQueue.Request request)
    {
        // PERF: searched at once, answered in a later frame's LateUpdate (where the search routine's answer came).
        _answerSuccess = request.grid is not null && AStarPathFinding.FindPoints(request.grid, request.startPos, request.endPos, _answerPoints);
        if (request.grid is null) _answerPoints.Clear();
        _answerPath = _answerArrays.Lend(_answerPoints);
        _searchedOnFrame = Time.frameCount;
        _answerDue = true;
    }

    protected override void LateUpdate()
    {
        if (!_answerDue || Time.frameCount == _searchedOnFrame) return;
        _answerDue = false;
        var path = _answerPath;
        _answerPath = [];
        // A walker's failing callback is its own fault: it is logged and the queue goes on.
        try
        {
            FinishPathFinding(path, _answerSuccess);
        }
        catch (Exception e)
        {
            Log.Error($"A path answer's callback failed: {e}");
        }
    }
}
