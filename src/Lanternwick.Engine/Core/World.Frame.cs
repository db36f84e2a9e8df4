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
    // noted again only after something was enabled or started (or the lists were compacted). Anything
    // enabled during the walk may be called later in the same frame, as in a walk of the whole list: from there
    // on the rest of the list is walked whole.
    private static void RunList(List<Behaviour?> list, CallableSlots callable, bool late)
    {
        int n = list.Count;
        int version = Behaviour.RunnableVersion;
        // Something was switched on, or most of the list is callable anyway (the slots would only add a step to
        // each entry): the whole list is walked, and the callable ones are noted on the way for the next frame.
        if (callable.Version != version || callable.Count * 2 > n)
        {
            callable.Begin(version);
            for (int i = 0; i < n; i++)
            {
                if (i + 8 < n) CachePrefetch.Object(list[i + 8]);
                var b = list[i];
                if (!IsCallable(b)) continue;
                callable.Add(i);
                Call(b!, late);
            }
            return;
        }
        var slots = callable.Slots;
        for (int k = 0; k < callable.Count; k++)
        {
            if (k + 8 < callable.Count && slots[k + 8] < n) CachePrefetch.Object(list[slots[k + 8]]);
            int i = slots[k];
            if (i >= n) break;
            var b = list[i];
            if (IsCallable(b)) Call(b!, late);
            if (Behaviour.RunnableVersion == version) continue;
            for (i++; i < n; i++)
                if (IsCallable(list[i])) Call(list[i]!, late);
            return;
        }
    }

    private static bool IsCallable(Behaviour? b) => b is not null && b.Started && b.EnabledCalled && !b.IsDestroyed;

    private static void Call(Behaviour b, bool late)
    {
        if (late) b.CallLateUpdate();
        else b.CallUpdate();
    }
}
