namespace Lanternwick.Engine;

/// <summary>
/// Listeners of an interface event (a click). A clone of an object gets its own listeners: one
/// whose target is a component inside the cloned hierarchy is pointed at that component's copy.
/// </summary>
public sealed class UIEvent : ICloneRemap
{
    private readonly List<Action> _listeners = new(2);
    private Action[] _snapshot = [];
    private EngineObject?[] _owners = [];
    private bool _changed;

    public int listenerCount => _listeners.Count;

    /// <summary>True when <paramref name="listener"/> (the same method on the same object) is among the listeners.</summary>
    public bool HasListener(Action listener) => _listeners.Contains(listener);

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action listener)
    {
        if (_listeners.Remove(listener)) _changed = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    /// <summary>Calls every listener; ones added or removed meanwhile take effect next time.</summary>
    public void Invoke()
    {
        // PERF: the snapshot is rebuilt only after a change, so a steady invoke allocates nothing.
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _owners = ListenerOwners.Of(_snapshot);
            _changed = false;
        }
        var list = _snapshot;
        var owners = _owners;
        for (int i = 0; i < list.Length; i++)
            if (ListenerOwners.MayRun(list[i], owners[i])) list[i]();
    }

    object ICloneRemap.CloneRemapped(IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        var copy = new UIEvent();
        foreach (var l in _listeners) copy.AddListener(UIEventRemap.Retarget(l, map));
        return copy;
    }
}
