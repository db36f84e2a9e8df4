namespace Lanternwick.Engine;

/// <summary>
/// Every collider that exists, so queries never walk the hierarchy. World shapes are cached on the
/// colliders and rebuilt lazily once any transform or collider setting has changed.
/// </summary>
internal static class ColliderRegistry
{
    // PERF: removal nulls a slot through the index kept on the collider; compaction waits for the next query.
    private static Collider2D?[] _all = new Collider2D?[1024];
    private static int _count;
    private static int _holes;

    private static int _shapeVersion;
    private static int _seenShapeVersion = -1;
    private static int _seenTransformVersion = -1;
    private static int _stamp;

    public static int Count => _count - _holes;

    public static void Add(Collider2D c)
    {
        if (c.RegistryIndex >= 0) return;
        if (_count == _all.Length) Array.Resize(ref _all, _all.Length * 2);
        c.RegistryIndex = _count;
        _all[_count++] = c;
        _shapeVersion++;
    }

    public static void Remove(Collider2D c)
    {
        int i = c.RegistryIndex;
        if (i < 0 || i >= _count || _all[i] != c) return;
        _all[i] = null;
        c.RegistryIndex = -1;
        _holes++;
    }

    /// <summary>A collider's size, radius or offset changed.</summary>
    public static void ShapesChanged() => _shapeVersion++;

    /// <summary>Starts a query: the live colliders, oldest first, with stale shapes marked for rebuilding.</summary>
    public static ReadOnlySpan<Collider2D?> BeginQuery()
    {
        if (_holes > 0) Compact();
        if (_seenShapeVersion != _shapeVersion || _seenTransformVersion != Transform.ChangeVersion)
        {
            _seenShapeVersion = _shapeVersion;
            _seenTransformVersion = Transform.ChangeVersion;
            _stamp++;
        }
        return new ReadOnlySpan<Collider2D?>(_all, 0, _count);
    }

    /// <summary>The collider's world shape, rebuilt when something moved since it was last taken.</summary>
    public static ref readonly ColliderShape ShapeOf(Collider2D c)
    {
        if (c.ShapeStamp != _stamp)
        {
            c.Shape = c.BuildShape();
            c.ShapeStamp = _stamp;
        }
        return ref c.Shape;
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
        _shapeVersion++;
    }
}
