using System.Numerics;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// First-in-first-out path requests served one at a time: a request's search runs when it is taken
/// up and its answer is handed back on the next frame, so at most one search runs per frame.
/// </summary>
internal sealed class PathRequestQueue
{
    internal struct Request
    {
        public WorldToGrid? grid;
        public Vector2 startPos;
        public Vector2 endPos;
        public Action<Vector2[], bool>? callback;
        public int token;
    }

    private static int _lastToken;

    private readonly Queue<Request> _pending = new(16);
    private readonly HashSet<int> _cancelled = new();
    private readonly Action<Request> _startSearch;
    private Request _current;
    private bool _busy;
    private bool _currentCancelled;

    /// <param name="startSearch">Starts the search for a request; it must end in one call of <see cref="Finish"/>.</param>
    public PathRequestQueue(Action<Request> startSearch) => _startSearch = startSearch;

    public bool IsBusy => _busy;

    public Request Current => _current;

    public int Waiting => _pending.Count;

    /// <summary>Queues a request and serves it at once when idle. The token cancels it.</summary>
    public int Enqueue(WorldToGrid? grid, Vector2 startPos, Vector2 endPos, Action<Vector2[], bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        int token = ++_lastToken;
        if (token <= 0) token = _lastToken = 1;
        _pending.Enqueue(new Request { grid = grid, startPos = startPos, endPos = endPos, callback = callback, token = token });
        Process();
        return token;
    }

    /// <summary>Takes up the oldest request when idle; cancelled ones are dropped unsearched.</summary>
    public void Process()
    {
        if (_busy) return;
        while (_pending.Count > 0)
        {
            var next = _pending.Dequeue();
            if (_cancelled.Remove(next.token)) continue;
            _busy = true;
            _current = next;
            _currentCancelled = false;
            _startSearch(next);
            return;
        }
    }

    /// <summary>
    /// Hands the answer to the request being served, then serves the next one. The queue is free again
    /// even when the callback throws, and a request made inside the callback waits behind the others.
    /// </summary>
    public void Finish(Vector2[] path, bool success)
    {
        if (!_busy) return;
        var served = _current;
        bool cancelled = _currentCancelled;
        try
        {
            if (!cancelled) served.callback?.Invoke(path, success);
        }
        finally
        {
            _busy = false;
            _current = default;
            _currentCancelled = false;
            Process();
        }
    }

    /// <summary>Drops a request: a waiting one is never searched, the one being served gets no answer.</summary>
    public void Cancel(int token)
    {
        if (token <= 0) return;
        if (_busy && _current.token == token)
        {
            _currentCancelled = true;
            return;
        }
        foreach (var r in _pending)
        {
            if (r.token != token) continue;
            _cancelled.Add(token);
            return;
        }
    }
}
