/*
 * Invoke walks an array copied from the listener list, so a listener may add or remove others
 * mid-call; edits only mark that array stale for the next Invoke.
 */
namespace Lanternwick.Engine;

/// <summary>Listeners of an interface event with a value (a slider's value, a field's text).</summary>
public sealed class UIEvent<T> : ICloneRemap
{
    private readonly List<Action<T>> _listeners = new(2);
    private Action<T>[] _snapshot = [];
    /// <summary>
    /// Entry i belongs to _snapshot[i], so both arrays are replaced together.
    /// </summary>
    private EngineObject?[] _owners = [];
    private bool _changed;

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Drops only the first match: a listener added twice still runs once.
        if (_listeners.Remove(listener)) _changed = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke(T value)
    {
        // PERF: as UIEvent: no allocation unless the listeners changed.
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _owners = ListenerOwners.Of(_snapshot);
            _changed = false;
        }
        // Held in locals because a nested Invoke after a change replaces both fields mid-loop.
        var list = _snapshot;
        var owners = _owners;
        for (int i = 0; i < list.Length; i++)
            if (ListenerOwners.MayRun(list[i], owners[i])) list[i](value);
    }

    object ICloneRemap.CloneRemapped(IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        var copy = new UIEvent<T>();
        // AddListener marks the copy changed, so its first Invoke builds its own snapshot.
        foreach (var l in _listeners) copy.AddListener(UIEventRemap.Retarget(l, map));
        return copy;
    }
}
