namespace Lanternwick.Engine;

/// <summary>
/// Every live object and the lifecycle bookkeeping: roots, the update lists, the start, destroy and
/// scene-load queues and the coroutines. One world runs at a time; tests start a fresh one with <see cref="Reset"/>.
/// </summary>
public sealed partial class World
{
    private static World? _current;

    private readonly List<GameObject> _roots = new(256);

    internal World()
    {
        ActiveScene = new Scene("Untitled");
    }

    public static World Current => _current ??= new World();

    /// <summary>
    /// Throws the whole world away and starts an empty one with a fresh clock and a fresh
    /// <see cref="RunContext"/> (log, data folder, preferences, services). Nothing of the old world
    /// runs again, but work that behaviours handed to threads of their own is finished first
    /// (<see cref="Discarded"/>), so that it cannot land in the new world. Settings for the new run
    /// are set after this call.
    /// </summary>
    public static World Reset()
    {
        var old = _current;
        old?.Discarded?.Invoke();
        _current = new World();
        RunContext.Reset();
        Time.Reset();
        MainThread.Clear();
        SceneManager.ResetPending();
        Templates.ClearBuilt();
        SpriteRegistry.Clear();
        ColliderRegistry.Clear();
        RenderPipeline.Reset();
        ScreenFade.Reset();
        Camera.ForgetMain();
        Input.Dispatchers.Clear();
        return _current;
    }

    public Scene ActiveScene { get; internal set; }

    public CoroutineScheduler Coroutines { get; } = new();

    /// <summary>Called once per frame after LateUpdate: the data manager writes its marked files here.</summary>
    public event Action? EndOfFrame;

    /// <summary>The world is thrown away without being destroyed (<see cref="Reset"/>): threads of its behaviours finish and stop.</summary>
    public event Action? Discarded;

    /// <summary>Objects alive in loaded scenes and the persistent scene (templates excluded).</summary>
    public int ObjectCount
    {
        get
        {
            int n = 0;
            foreach (var r in _roots)
                if (r.scene.IsSearchable) n += Count(r.transform);
            return n;
        }
    }

    private static int Count(Transform t)
    {
        int n = 1;
        foreach (var c in t._children) n += Count(c);
        return n;
    }

    // PERF: every root would be read to learn whether one is listed; its own flag says so.
    internal void AddRoot(GameObject go)
    {
        if (go.RootOf == this) return;
        go.RootOf = this;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        if (go.RootOf != this) return;
        go.RootOf = null;
        ReferenceSearch.Remove(_roots, go);
    }

    internal int RootIndex(GameObject go) => ReferenceSearch.IndexOf(_roots, go);

    /// <summary>Roots of the loaded scenes, in creation order (a copy).</summary>
    public List<GameObject> GetRootObjects()
    {
        var list = new List<GameObject>();
        foreach (var r in _roots)
            if (r.scene.IsSearchable) list.Add(r);
        return list;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var r = _roots[i];
            if (!r.scene.IsSearchable || r.DestroyPending) continue;
            var found = r.GetComponentInChildren<T>(includeInactive);
            if (found is not null && found is EngineObject { DestroyPending: false }) return found;
        }
        return null;
    }

    internal void FindAll<T>(List<T> into, bool includeInactive) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var r = _roots[i];
            if (!r.scene.IsSearchable) continue;
            r.CollectInChildren(into, includeInactive);
        }
        into.RemoveAll(x => x is EngineObject { DestroyPending: true });
    }

    internal GameObject? FindByName(string name)
    {
        foreach (var r in _roots)
        {
            if (!r.scene.IsSearchable) continue;
            var found = FindByName(r, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.name == name && !go.DestroyPending) return go;
        foreach (var c in go.transform._children)
        {
            var found = FindByName(c.gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }
}
