using System.Runtime.ExceptionServices;
using System.Text.Json.Serialization.Metadata;

namespace Lanternwick.Engine;

public static partial class Resources
{
    private static readonly object _pendingLock = new();
    private static List<ResourceRequest> _pending = new();
    private static List<ResourceRequest> _running = new();
    private static bool _pumping;

    public static ResourceRequest LoadBytesAsync(string path) => LoadAsync(path, LoadBytes);

    public static ResourceRequest LoadTextAsync(string path) => LoadAsync(path, LoadText);

    public static ResourceRequest LoadTextureAsync(string path) => LoadAsync(path, LoadTexture);

    public static ResourceRequest LoadJsonAsync<T>(string path, JsonTypeInfo<T> info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return LoadAsync(path, p => LoadJson(p, info));
    }

    /// <summary>
    /// Queues <paramref name="load"/> for <paramref name="path"/>; it runs on the main thread at the
    /// next <see cref="PumpPending"/>, never inside this call, so waiting code always sees a later frame.
    /// </summary>
    public static ResourceRequest LoadAsync(string path, Func<string, object?> load)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(load);
        var request = new ResourceRequest(path, load);
        lock (_pendingLock) _pending.Add(request);
        return request;
    }

    /// <summary>
    /// Runs the loads queued before this call and completes them. The game loop calls it once per
    /// frame on the main thread; loads queued by a completion handler run next frame.
    /// </summary>
    internal static void PumpPending()
    {
        // PERF: two lists swapped under the lock; an empty frame touches nothing and allocates nothing.
        List<ResourceRequest> batch;
        lock (_pendingLock)
        {
            // A completion handler that pumps again would swap the list being walked.
            if (_pending.Count == 0 || _pumping) return;
            _pumping = true;
            batch = _pending;
            _pending = _running;
            _running = batch;
        }
        // A throwing completion handler is a bug to surface, but only after the other loads of the
        // batch have completed; otherwise their waiters would hang forever.
        ExceptionDispatchInfo? first = null;
        for (int i = 0; i < batch.Count; i++)
        {
            try { batch[i].Run(); }
            catch (Exception e) { first ??= ExceptionDispatchInfo.Capture(e); }
        }
        batch.Clear();
        lock (_pendingLock) _pumping = false;
        first?.Throw();
    }

    /// <summary>Loads queued and not yet run (tests and the loading screens' idle checks).</summary>
    internal static int PendingCount
    {
        get { lock (_pendingLock) return _pending.Count; }
    }
}
