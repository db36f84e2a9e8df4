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

        // PERF: index loops over flat lists; entries added this frame wait for their Start next frame.
        // EnabledCalled is set by OnEnable and cleared by OnDisable, which run whenever the behaviour or
        // its object is switched on or off: it stands for isActiveAndEnabled without reading the object.
        // In a window the rasteriser and the swap have just filled the caches with pixels, so every
        // behaviour the walk reaches is a miss: each is fetched a few steps before its turn.
        int n = _updateList.Count;
        for (int i = 0; i < n; i++)
        {
            if (i + 8 < n) CachePrefetch.Object(_updateList[i + 8]);
            var b = _updateList[i];
            if (b is not null && b.Started && b.EnabledCalled && !b.IsDestroyed) b.CallUpdate();
        }

        Coroutines.Tick();

        n = _lateUpdateList.Count;
        for (int i = 0; i < n; i++)
        {
            if (i + 8 < n) CachePrefetch.Object(_lateUpdateList[i + 8]);
            var b = _lateUpdateList[i];
            if (b is not null && b.Started && b.EnabledCalled && !b.IsDestroyed) b.CallLateUpdate();
        }

        ScreenFade.Tick();
        EndOfFrame?.Invoke();
        ProcessDestroyQueue();
        CompactLists();
        SceneManager.ProcessPendingLoad(this);
    }
}
