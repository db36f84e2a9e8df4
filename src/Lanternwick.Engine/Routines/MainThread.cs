using System.Collections.Concurrent;

namespace Lanternwick.Engine;

/// <summary>
/// Actions posted from worker threads, run on the main thread at the start of the next frame.
/// An action that throws is logged and the rest still run.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> _queue = new();

    public static void Post(Action action) => _queue.Enqueue(action);

    public static int PendingCount => _queue.Count;

    internal static void Drain()
    {
        // Only what was queued before the drain began runs now; later posts wait a frame.
        int n = _queue.Count;
        while (n-- > 0 && _queue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) { Log.Error($"A main-thread action failed: {e}"); }
        }
    }

    internal static void Clear() => _queue.Clear();
}
