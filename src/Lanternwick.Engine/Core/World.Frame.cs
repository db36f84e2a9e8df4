namespace Lanternwick.Engine;

public sealed partial class World
{
    /// <summary>
    /// One frame of game logic, in the fixed order: main-thread actions → Start → Update → coroutines
    /// → LateUpdate → end-of-frame work → destroy queue → a pending scene load. Drawing follows, in the loop.
    /// Input has been read and dispatched before this runs.
    /// </summary>
    public void Tick()
    {
        MainThread.Drain();
        RunPendingStarts();

        RunList(_updateList, _updates, late: false);
        Coroutines.Tick();
        RunList(_lateUpdateList, _lateUpdates, late: true);

        ScreenFade.Tick();
        EndOfFrame?.Invoke();
        ProcessDestroyQueue();
        CompactLists();
        SceneManager.ProcessPendingLoad(this);
    }

    private readonly CallableSlots _updates = new(), _lateUpdates = new();

    // PERF: most entries of the lists are pooled or hidden objects that the frame does not call (thousands of
    // guests, effects and animators); reading each one's flags is a cache miss, and in a window the rasteriser
    // and the swap have just filled the caches with pixels. So the frame walks the slots of the callable ones,
    // gathered again only after something was enabled or started (or the lists were compacted). Anything
    // enabled during the walk may be called later in the same frame, as in a walk of the whole list: from there
    // on the rest of the list is walked whole.
    private static void RunList(List<Behaviour?> list, CallableSlots callable, bool late)
    {
        int n = list.Count;
        if (callable.Version != Behaviour.RunnableVersion) callable.Gather(list);
        int version = callable.Version;
        var slots = callable.Slots;
        for (int k = 0; k < callable.Count; k++)
        {
            if (k + 8 < callable.Count && slots[k + 8] < n) CachePrefetch.Object(list[slots[k + 8]]);
            int i = slots[k];
            if (i >= n) break;
            Call(list[i], late);
            if (Behaviour.RunnableVersion == version) continue;
            for (i++; i < n; i++) Call(list[i], late);
            return;
        }
    }

    private static void Call(Behaviour? b, bool late)
    {
        if (b is null || !b.Started || !b.EnabledCalled || b.IsDestroyed) return;
        if (late) b.CallLateUpdate();
        else b.CallUpdate();
    }
}
