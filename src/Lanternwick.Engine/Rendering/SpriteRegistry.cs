namespace Lanternwick.Engine;

/// <summary>Every sprite renderer that exists, in no order; the draw order takes the ones that can show.</summary>
internal static class SpriteRegistry
{
    // PERF: removal nulls a slot (O(1) with the stored index) and compaction happens at draw time.
    private static readonly List<SpriteRenderer?> _all = new(4096);
    private static readonly Dictionary<SpriteRenderer, int> _index = new(ReferenceEqualityComparer.Instance);
    private static int _holes;

    public static void Add(SpriteRenderer r)
    {
        _index[r] = _all.Count;
        _all.Add(r);
        r.Registered = true;
        // A copy of a renderer already shown carries its flag over: it is not in the list yet.
        r.InShown = false;
        SpriteDrawOrder.Added(r);
    }

    public static void Remove(SpriteRenderer r)
    {
        if (!_index.Remove(r, out int i)) return;
        _all[i] = null;
        _holes++;
        r.Registered = false;
        SpriteDrawOrder.Removed(r);
    }

    public static List<SpriteRenderer?> All
    {
        get
        {
            if (_holes > 0) Compact();
            return _all;
        }
    }

    private static void Compact()
    {
        int w = 0;
        for (int r = 0; r < _all.Count; r++)
        {
            var s = _all[r];
            if (s is null) continue;
            _all[w] = s;
            _index[s] = w;
            w++;
        }
        _all.RemoveRange(w, _all.Count - w);
        _holes = 0;
    }

    public static void Clear()
    {
        SpriteDrawOrder.Clear();
        foreach (var r in _all) if (r is not null) r.Registered = false;
        _all.Clear();
        _index.Clear();
        _holes = 0;
    }
}
