namespace Lanternwick.Engine;

/// <summary>
/// Every collider that exists, so queries never walk the hierarchy. Queries read a snapshot of the
/// enabled colliders on active objects, with their world shapes in a spatial hash; it is rebuilt at
/// the first query after any transform, collider setting or active flag changed.
/// </summary>
internal static partial class ColliderRegistry
{
    // PERF: removal nulls a slot through the index kept on the collider; compaction waits for the next rebuild.
    private static Collider2D?[] _all = new Collider2D?[1024];
    private static int _count;
    private static int _holes;

    private static int _version;
    private static int _snapshotVersion = -1;
    private static int _snapshotTransformVersion = -1;

    public static int Count => _count - _holes;

    public static void Add(Collider2D c)
    {
        if (c.RegistryIndex >= 0) return;
        if (_count == _all.Length) Array.Resize(ref _all, _all.Length * 2);
        c.RegistryIndex = _count;
        _all[_count++] = c;
        _version++;
    }

    public static void Remove(Collider2D c)
    {
        int i = c.RegistryIndex;
        if (i < 0 || i >= _count || _all[i] != c) return;
        _all[i] = null;
        c.RegistryIndex = -1;
        _holes++;
        _version++;
    }

    /// <summary>A collider's shape, enabled flag or activity changed.</summary>
    public static void Changed() => _version++;

    /// <summary>Starts a query: brings the snapshot up to date and returns a fresh visit mark.</summary>
    public static int BeginQuery()
    {
        if (_snapshotVersion != _version || _snapshotTransformVersion != Transform.ChangeVersion)
        {
            if (_holes > 0) Compact();
            Rebuild();
            _snapshotVersion = _version;
            _snapshotTransformVersion = Transform.ChangeVersion;
        }
        return ++_mark;
    }

    private static void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var c = _all[r];
            if (c is null) continue;
            c.RegistryIndex = w;
            _all[w++] = c;
        }
        Array.Clear(_all, w, _count - w);
        _count = w;
        _holes = 0;
    }

    public static void Clear()
    {
        for (int i = 0; i < _count; i++)
            if (_all[i] is { } c) c.RegistryIndex = -1;
        Array.Clear(_all, 0, _count);
        _count = 0;
        _holes = 0;
        _version++;
        Array.Clear(_entries, 0, _entryCount);
        _entryCount = 0;
    }
}
