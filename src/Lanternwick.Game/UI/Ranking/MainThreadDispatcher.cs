using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The queue through which work done on other threads hands its answer to the main thread: any
/// thread appends, and every frame the actions run in order on the main thread.
/// </summary>
public sealed class MainThreadDispatcher : Behaviour
{
    private static readonly Queue<Action> executionQueue = new();
    private static MainThreadDispatcher? instance;
    // The world the remembered instance lives in: a new world (a new run, a test) finds or makes its own.
    private static World? _world;
    // PERF: the drain takes the actions out under the lock into this list and runs them outside it,
    // so an action may append (it runs in the same drain) and no thread waits on a running action.
    private readonly List<Action> _draining = new();

    /// <summary>The remembered instance, else the one in the scene, else a new one.</summary>
    public static MainThreadDispatcher Instance()
    {
        if (instance is { IsDestroyed: false } && ReferenceEquals(_world, World.Current)) return instance;
        _world = World.Current;
        instance = FindObjectOfType<MainThreadDispatcher>() ?? new GameObject(nameof(MainThreadDispatcher)).AddComponent<MainThreadDispatcher>();
        return instance;
    }

    /// <summary>Appends an action; any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (executionQueue) executionQueue.Enqueue(action);
    }

    protected override void Update()
    {
        while (true)
        {
            lock (executionQueue)
            {
                if (executionQueue.Count == 0) return;
                _draining.Clear();
                while (executionQueue.Count > 0) _draining.Add(executionQueue.Dequeue());
            }
            for (int i = 0; i < _draining.Count; i++)
            {
                try { _draining[i](); }
                catch (Exception e) { Log.Error($"main-thread action failed: {e}"); }
            }
            _draining.Clear();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
