namespace Lanternwick.Engine;

public sealed partial class World
{
    // PERF: the frame walks flat lists of the behaviours that override a callback, never the hierarchy.
    // Dead entries are nulled during the frame and compacted at its end, so iteration never shifts.
    private readonly List<Behaviour?> _updateList = new(1024);
    private readonly List<Behaviour?> _lateUpdateList = new(256);
    private readonly List<Behaviour?> _appEventList = new(32);
    private readonly List<Behaviour> _pendingStart = new(256);
    private readonly List<Behaviour> _startScratch = new(256);
    private bool _listsDirty;

    /// <summary>Above zero while a template factory runs: its objects must not wake.</summary>
    internal int TemplateDepth;

    internal void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b || !c.gameObject.scene.IsSearchable) return;
        Register(b);
        if (b.gameObject.activeInHierarchy) Activate(b);
    }

    private void Register(Behaviour b)
    {
        if ((b.Callbacks & BehaviourCallbacks.Update) != 0) Join(_updateList, b, ref b.UpdateSlot);
        if ((b.Callbacks & BehaviourCallbacks.LateUpdate) != 0) Join(_lateUpdateList, b, ref b.LateUpdateSlot);
        if ((b.Callbacks & (BehaviourCallbacks.Pause | BehaviourCallbacks.Quit)) != 0) Join(_appEventList, b, ref b.AppEventSlot);
    }

    private static void Join(List<Behaviour?> list, Behaviour b, ref int slot)
    {
        if (slot >= 0) return;
        slot = list.Count;
        list.Add(b);
    }

    // PERF: by the slot each behaviour keeps, not a search: a search reads every behaviour in the list
    // (a cache miss each), so a frame that destroys a few of thousands cost as much as their update.
    private void Unregister(Behaviour b)
    {
        Leave(_updateList, ref b.UpdateSlot);
        Leave(_lateUpdateList, ref b.LateUpdateSlot);
        Leave(_appEventList, ref b.AppEventSlot);
        _listsDirty = true;
    }

    private static void Leave(List<Behaviour?> list, ref int slot)
    {
        if (slot >= 0) list[slot] = null;
        slot = -1;
    }

    /// <summary>Its object became active in the hierarchy (or it was added to an active one).</summary>
    private void Activate(Behaviour b)
    {
        if (!b.Awoken) b.CallAwake();
        if (b.IsDestroyed || !b.gameObject.activeInHierarchy) return;
        if (b.enabled && !b.EnabledCalled)
        {
            b.CallOnEnable();
            QueueStart(b);
        }
    }

    private void QueueStart(Behaviour b)
    {
        if (b.Started || b.StartQueued) return;
        b.StartQueued = true;
        _pendingStart.Add(b);
    }

    private void Deactivate(Behaviour b)
    {
        if (b.EnabledCalled) b.CallOnDisable();
        Coroutines.StopAll(b);
    }

    internal void OnActiveChanged(GameObject go, bool active)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            c.OnHierarchyActiveChanged(active);
            if (c is not Behaviour b) continue;
            if (active) Activate(b);
            else Deactivate(b);
        }
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.gameObject.activeInHierarchy) return;
        if (b.enabled)
        {
            if (!b.Awoken) b.CallAwake();
            if (!b.EnabledCalled && b.enabled && !b.IsDestroyed)
            {
                b.CallOnEnable();
                QueueStart(b);
            }
        }
        else if (b.EnabledCalled)
        {
            b.CallOnDisable();
        }
    }

    /// <summary>Wakes every behaviour of a freshly placed hierarchy (a clone or a scene's objects).</summary>
    internal void ActivateHierarchy(GameObject go)
    {
        if (!go.scene.IsSearchable) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b) Register(b);
        if (go.activeInHierarchy) OnActiveChanged(go, true);
        var children = go.transform._children;
        for (int i = 0; i < children.Count; i++) ActivateHierarchy(children[i].gameObject);
    }

    private void RunPendingStarts()
    {
        // Starts may add objects whose Start must also run before their first Update.
        while (_pendingStart.Count > 0)
        {
            _startScratch.AddRange(_pendingStart);
            _pendingStart.Clear();
            for (int i = 0; i < _startScratch.Count; i++)
            {
                var b = _startScratch[i];
                b.StartQueued = false;
                if (b.Started || b.IsDestroyed) continue;
                if (b.isActiveAndEnabled) b.CallStart();
            }
            _startScratch.Clear();
        }
    }

    internal void BroadcastPause(bool paused)
    {
        for (int i = 0; i < _appEventList.Count; i++)
        {
            var b = _appEventList[i];
            if (b is not null && b.Awoken && !b.IsDestroyed) b.CallOnApplicationPause(paused);
        }
    }

    internal void BroadcastQuit()
    {
        for (int i = 0; i < _appEventList.Count; i++)
        {
            var b = _appEventList[i];
            if (b is not null && b.Awoken && !b.IsDestroyed) b.CallOnApplicationQuit();
        }
    }

    private void CompactLists()
    {
        if (!_listsDirty) return;
        _listsDirty = false;
        // The frame's lists of callable entries hold slots, which move now.
        Behaviour.RunnableVersion++;
        Compact(_updateList, static b => ref b.UpdateSlot);
        Compact(_lateUpdateList, static b => ref b.LateUpdateSlot);
        Compact(_appEventList, static b => ref b.AppEventSlot);
    }

    private delegate ref int SlotOf(Behaviour b);

    /// <summary>Closes the gaps of the nulled entries, in order, and tells each behaviour its new slot.</summary>
    private static void Compact(List<Behaviour?> list, SlotOf slotOf)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b is null) continue;
            slotOf(b) = kept;
            list[kept++] = b;
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
