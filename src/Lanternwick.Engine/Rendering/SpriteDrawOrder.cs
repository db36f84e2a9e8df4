namespace Lanternwick.Engine;

/// <summary>
/// Every sprite renderer in drawing order (layer, then order, then age), kept between frames: the world
/// pass walks it as it stands and it is sorted again only after a renderer came, went or changed its
/// layer or order. A few changes are moved into place (the rest is already in order); many, a full sort.
/// </summary>
internal static partial class SpriteDrawOrder
{
    private const int OrderBias = 1 << 23;

    private static SpriteRenderer?[] _sorted = new SpriteRenderer?[1024];
    private static long[] _keys = new long[1024];
    private static int _count;
    private static readonly List<SpriteRenderer> _added = new(256);
    private static bool _dirty;
    private static int _changes;
    private static readonly Comparison<SpriteRenderer?> _compare = Compare;

    public static void Added(SpriteRenderer r)
    {
        _added.Add(r);
        Changed();
    }

    public static void Changed()
    {
        _dirty = true;
        _changes++;
    }

    public static ReadOnlySpan<SpriteRenderer?> Sorted
    {
        get
        {
            if (_dirty) Resort();
            return _sorted.AsSpan(0, _count);
        }
    }

    public static void Clear()
    {
        for (int i = 0; i < _count; i++) _sorted[i]!.InDrawOrder = false;
        Array.Clear(_sorted, 0, _count);
        _count = 0;
        _added.Clear();
        _dirty = false;
        _changes = 0;
        ClearShown();
    }

    private static void Resort()
    {
        // Keep those still registered in the order they had, then the new ones at the end.
        int w = 0;
        for (int i = 0; i < _count; i++)
        {
            var r = _sorted[i]!;
            if (r.Registered) _sorted[w++] = r;
            else r.InDrawOrder = false;
        }
        Array.Clear(_sorted, w, _count - w);
        foreach (var r in _added)
        {
            if (!r.Registered || r.InDrawOrder) continue;
            if (w == _sorted.Length)
            {
                Array.Resize(ref _sorted, _sorted.Length * 2);
                Array.Resize(ref _keys, _sorted.Length);
            }
            r.InDrawOrder = true;
            _sorted[w++] = r;
        }
        _added.Clear();
        _count = w;
        if (_keys.Length < _sorted.Length) Array.Resize(ref _keys, _sorted.Length);

        bool keyed = true;
        for (int i = 0; i < _count && keyed; i++) keyed = TryKey(_sorted[i]!, out _keys[i]);
        var items = _sorted.AsSpan(0, _count);
        // PERF: a primitive key sorts without calling a comparison; orders past its range fall back to one.
        if (!keyed) items.Sort(_compare);
        else if (_changes > 16 + _count / 8) _keys.AsSpan(0, _count).Sort(items);
        else InsertionSort(_keys.AsSpan(0, _count), items);
        _dirty = false;
        _changes = 0;
        _shownDirty = true;
    }

    private static bool TryKey(SpriteRenderer r, out long key)
    {
        int order = r.sortingOrder;
        bool fits = r.SortingRank is >= 0 and < 128 && order >= -OrderBias && order < OrderBias;
        key = ((long)r.SortingRank << 56) | ((long)(order + OrderBias) << 32) | (uint)r.Serial;
        return fits;
    }

    private static void InsertionSort(Span<long> keys, Span<SpriteRenderer?> items)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            long k = keys[i];
            if (keys[i - 1] <= k) continue;
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && keys[j] > k)
            {
                keys[j + 1] = keys[j];
                items[j + 1] = items[j];
                j--;
            }
            keys[j + 1] = k;
            items[j + 1] = item;
        }
    }

    private static int Compare(SpriteRenderer? a, SpriteRenderer? b)
    {
        int c = a!.SortingRank.CompareTo(b!.SortingRank);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }
}
