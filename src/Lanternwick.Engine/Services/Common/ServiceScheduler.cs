namespace Lanternwick.Engine.Services;

/// <summary>
/// Delivers the stand-in services' results on the main thread once their delay has passed on the
/// real clock, never inside the call that asked for them. While anything waits, one pump action
/// rides the main-thread queue, so it runs once per frame at the start of the frame, where
/// worker-thread results land too; with nothing waiting the frame pays nothing.
/// </summary>
public sealed class ServiceScheduler
{
    // A pump that has not run for this long on the real clock was dropped with the queue (a reset
    // world in tests); a second pump is harmless, a lost one would stall every service.
    private const double LostPumpSeconds = 1.0;

    private readonly object _lock = new();
    private readonly List<Entry> _pending = new();
    private readonly List<Action> _due = new();
    private readonly Func<double> _clock;
    private readonly Action<Action> _post;
    private readonly Action _pump;
    private int _pumpsQueued;
    private double _postedAt;

    /// <summary>On the engine's real clock and main-thread queue.</summary>
    public ServiceScheduler()
        : this(() => Time.realtimeSinceStartupAsDouble, MainThread.Post)
    {
    }

    /// <summary>On a given clock and queue; <paramref name="post"/> must run each action once, in a later frame.</summary>
    public ServiceScheduler(Func<double> clock, Action<Action> post)
    {
        _clock = clock;
        _post = post;
        _pump = Pump;
    }

    /// <summary>Results still waiting for their time.</summary>
    public int PendingCount
    {
        get { lock (_lock) return _pending.Count; }
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in the first frame at least <paramref name="seconds"/> from now.</summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!(seconds >= 0)) seconds = 0;
        bool post;
        lock (_lock)
        {
            double now = _clock();
            _pending.Add(new Entry(now + seconds, action));
            bool lost = _pumpsQueued > 0 && (now < _postedAt || now - _postedAt > LostPumpSeconds);
            post = _pumpsQueued == 0 || lost;
            if (post) MarkPosted(now);
        }
        if (post) _post(_pump);
    }

    /// <summary>Forgets everything that waits (shutdown, tests).</summary>
    public void CancelAll()
    {
        lock (_lock) _pending.Clear();
    }

    private void MarkPosted(double now)
    {
        _pumpsQueued++;
        _postedAt = now;
    }

    private void Pump()
    {
        bool again;
        lock (_lock)
        {
            if (_pumpsQueued > 0) _pumpsQueued--;
            double now = _clock();
            // Kept in the order they were asked for: results due together arrive in that order.
            for (int i = 0; i < _pending.Count; i++)
            {
                if (_pending[i].Due > now) continue;
                _due.Add(_pending[i].Action);
                _pending.RemoveAt(i--);
            }
            again = _pending.Count > 0 && _pumpsQueued == 0;
            if (again) MarkPosted(now);
        }
        if (again) _post(_pump);

        for (int i = 0; i < _due.Count; i++)
        {
            try { _due[i](); }
            catch (Exception e) { Log.Error($"a service result handler failed: {e}"); }
        }
        _due.Clear();
    }

    private readonly record struct Entry(double Due, Action Action);
}
