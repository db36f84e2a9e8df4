namespace Lanternwick.Engine;

/// <summary>
/// The sprite renderers that can show, in drawing order (layer, then order, then age), kept between
/// frames. Most renderers of a busy world wait hidden in pools or on stages out of view, so only the
/// shown ones are ever sorted, and a change is applied to them alone: a renderer shown or hidden
/// joins or leaves the list, a new depth re-sorts the (nearly sorted) list. Only a change of which
/// groups are in view, or of which group an object sits in, walks every renderer again.
/// </summary>
internal static partial class SpriteDrawOrder
{
    private const int OrderBias = 1 << 23;

    private static SpriteRenderer?[] _shown = new SpriteRenderer?[256];
    private static long[] _keys = new long[256];
    private static int _count;
    // Renderers that may have come into view since the last frame (made, shown, or re-shown).
    private static readonly List<SpriteRenderer> _joining = new(64);
    private static bool _leaving;
    private static bool _depthChanged;
    private static bool _rebuild = true;
    private static readonly Comparison<SpriteRenderer?> _compare = Compare;

    /// <summary>A new renderer: it joins at the next frame if it can show.</summary>
    public static void Added(SpriteRenderer r) => _joining.Add(r);

    /// <summary>A renderer went away for good.</summary>
    public static void Removed(SpriteRenderer r)
    {
        if (r.InShown) _leaving = true;
    }

    /// <summary>A renderer's object was shown or hidden.</summary>
    public static void ActiveChanged(SpriteRenderer r, bool active)
    {
        if (active) _joining.Add(r);
        else if (r.InShown) _leaving = true;
    }

    /// <summary>A renderer's layer or order changed.</summary>
    public static void DepthChanged(SpriteRenderer r)
    {
        if (r.InShown) _depthChanged = true;
    }

    /// <summary>Which renderers can show must be worked out again from all of them.</summary>
    public static void ShownChanged() => _rebuild = true;

    public static void Clear()
    {
        for (int i = 0; i < _count; i++) _shown[i]!.InShown = false;
        Array.Clear(_shown, 0, _count);
        _count = 0;
        _joining.Clear();
        _leaving = false;
        _depthChanged = false;
        _rebuild = true;
        _groups.Clear();
    }

    private static void Update()
    {
        // A flood of newcomers (a scene's load) is cheaper to take in by one pass over everything.
        if (_rebuild || _joining.Count > 64 + _count) Rebuild();
        else
        {
            if (_leaving) DropLeavers();
            if (_joining.Count > 0) TakeJoiners();
        }
        _joining.Clear();
        _leaving = false;
        if (!_depthChanged) return;
        _depthChanged = false;
        Sort();
    }

    private static void Rebuild()
    {
        for (int i = 0; i < _count; i++) _shown[i]!.InShown = false;
        Array.Clear(_shown, 0, _count);
        _count = 0;
        var all = SpriteRegistry.All;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { } r && CanShow(r)) Append(r);
        _rebuild = false;
        _depthChanged = true;
    }

    private static void DropLeavers()
    {
        int w = 0;
        for (int i = 0; i < _count; i++)
        {
            var r = _shown[i]!;
            if (r.Registered && r.DrawActive) _shown[w++] = r;
            else r.InShown = false;
        }
        Array.Clear(_shown, w, _count - w);
        _count = w;
    }

    private static void TakeJoiners()
    {
        for (int i = 0; i < _joining.Count; i++)
        {
            var r = _joining[i];
            if (!r.InShown && CanShow(r))
            {
                Append(r);
                _depthChanged = true;
            }
        }
    }

    private static bool CanShow(SpriteRenderer r) =>
        r.Registered && r.DrawActive && (_groups.Count == 0 || !InHiddenGroup(r.transform));

    private static void Append(SpriteRenderer r)
    {
        if (_count == _shown.Length) Array.Resize(ref _shown, _shown.Length * 2);
        r.InShown = true;
        _shown[_count++] = r;
    }

    private static void Sort()
    {
        if (_keys.Length < _count) _keys = new long[_shown.Length];
        bool keyed = true;
        for (int i = 0; i < _count && keyed; i++) keyed = TryKey(_shown[i]!, out _keys[i]);
        var items = _shown.AsSpan(0, _count);
        // PERF: a primitive key sorts without calling a comparison; orders past its range fall back to one.
        // The list is nearly sorted from the last frame, where an insertion sort is about one pass.
        if (!keyed) items.Sort(_compare);
        else if (!InsertionSort(_keys.AsSpan(0, _count), items, _count * 4)) _keys.AsSpan(0, _count).Sort(items);
    }

    private static bool TryKey(SpriteRenderer r, out long key)
    {
        int order = r.sortingOrder;
        bool fits = r.SortingRank is >= 0 and < 128 && order >= -OrderBias && order < OrderBias;
        key = ((long)r.SortingRank << 56) | ((long)(order + OrderBias) << 32) | (uint)r.Serial;
        return fits;
    }

    /// <summary>Sorts in place unless it would take more than <paramref name="budget"/> moves (then false, half done).</summary>
    private static bool InsertionSort(Span<long> keys, Span<SpriteRenderer?> items, int budget)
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
                if (--budget < 0)
                {
                    keys[j + 1] = k;
                    items[j + 1] = item;
                    return false;
                }
            }
            keys[j + 1] = k;
            items[j + 1] = item;
        }
        return true;
    }

    private static int Compare(SpriteRenderer? a, SpriteRenderer? b)
    {
        int c = a!.SortingRank.CompareTo(b!.SortingRank);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }
}
