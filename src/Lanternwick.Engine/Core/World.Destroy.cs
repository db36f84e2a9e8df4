/*
 * Destroys objects, at the end of the frame or at once. QueueDestroy stores each with its due
 * time, and ProcessDestroyQueue, run by Tick after LateUpdate and before CompactLists, passes the
 * due ones to DestroyNow. Whole game objects and single components both end in EndComponent, which
 * runs the closing callbacks and frees the update slots. Unloading and quitting bypass the queue
 * and destroy roots directly.
 */
namespace Lanternwick.Engine;

public sealed partial class World
{
    private readonly List<(EngineObject obj, float at)> _destroyQueue = new(64);
    private readonly List<(EngineObject obj, float at)> _destroyScratch = new(64);

    internal void QueueDestroy(EngineObject obj, float delaySeconds)
    {
        // Only an undelayed destroy is flagged here, so the world's Find methods skip it at once;
        // a delayed one stays findable.
        if (delaySeconds <= 0f) obj.DestroyPending = true;
        _destroyQueue.Add((obj, Time.time + Math.Max(0f, delaySeconds)));
    }

    /// <summary>End of frame: carries out every destroy that is due.</summary>
    private void ProcessDestroyQueue()
    {
        if (_destroyQueue.Count == 0) return;
        // Walks a copy because OnDestroy may queue more: those land in the emptied queue and wait
        // for the next pass.
        _destroyScratch.AddRange(_destroyQueue);
        _destroyQueue.Clear();
        float now = Time.time;
        foreach (var (obj, at) in _destroyScratch)
        {
            if (obj.IsDestroyed) continue;
            // Queued at time 10 with a delay of 2, it is due at 12; a pass at 11.9 puts it back.
            if (at <= now) DestroyNow(obj);
            else _destroyQueue.Add((obj, at));
        }
        _destroyScratch.Clear();
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go, detach: true);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject, detach: true);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyGameObject(GameObject go, bool detach)
    {
        if (go.IsDestroyed) return;
        var children = go.transform._children;
        // Children die first but stay in this list, so only the top of the subtree is unlinked.
        for (int i = children.Count - 1; i >= 0; i--) DestroyGameObject(children[i].gameObject, detach: false);

        var comps = go._components;
        for (int i = comps.Count - 1; i >= 0; i--) EndComponent(comps[i]);
        go.IsDestroyed = true;
        go.DestroyPending = false;

        if (detach)
        {
            var parent = go.transform.parent;
            if (parent is null) RemoveRoot(go);
            else ReferenceSearch.Remove(parent._children, go.transform);
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c is Transform)
            throw new InvalidOperationException("A transform goes with its object: destroy the game object instead.");
        EndComponent(c);
        c.gameObject.Detach(c);
    }

    /// <summary>OnDisable, OnDestroy, then the component is dead.</summary>
    private void EndComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            // OnDisable answers an OnEnable still in force, and OnDestroy an earlier Awake.
            if (b.EnabledCalled) b.CallOnDisable();
            Coroutines.StopAll(b);
            if (b.Awoken) b.CallOnDestroy();
            Unregister(b);
        }
        c.OnDetached();
        c.IsDestroyed = true;
        c.DestroyPending = false;
    }

    /// <summary>Destroys every object of the scenes being unloaded (all but persistent ones and templates).</summary>
    internal void UnloadSceneObjects()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            // OnDestroy may remove other roots: if five shrink to two at index 4, indexes 3 and 2
            // are skipped.
            if (i >= _roots.Count) continue;
            var r = _roots[i];
            if (r.scene == Scene.Persistent || r.scene == Scene.Templates) continue;
            DestroyGameObject(r, detach: true);
        }
    }

    /// <summary>Quit: the whole world goes, persistent objects included (their OnDestroy runs).</summary>
    internal void DestroyAll()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            if (i >= _roots.Count) continue;
            DestroyGameObject(_roots[i], detach: true);
        }
    }
}
