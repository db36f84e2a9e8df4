namespace Lanternwick.Engine;

internal static partial class SpriteDrawOrder
{
    // The draw order less what cannot show: inactive objects and the sprites of groups out of view.
    // Rebuilt (a filter, no sort) only after something came, went, moved parent, or was shown or hidden.
    private static SpriteRenderer?[] _shown = new SpriteRenderer?[1024];
    private static int _shownCount;
    private static bool _shownDirty = true;
    private static readonly List<SpriteGroup> _groups = new(8);

    public static void ShownChanged() => _shownDirty = true;

    public static void AddGroup(SpriteGroup g)
    {
        if (!_groups.Contains(g)) _groups.Add(g);
        _shownDirty = true;
    }

    public static void RemoveGroup(SpriteGroup g)
    {
        _groups.Remove(g);
        _shownDirty = true;
    }

    /// <summary>The renderers that may show in <paramref name="view"/>, in drawing order.</summary>
    public static ReadOnlySpan<SpriteRenderer?> Shown(RectF view)
    {
        for (int i = 0; i < _groups.Count; i++)
        {
            var g = _groups[i];
            bool inView = !g.isActiveAndEnabled || g.localBounds.width <= 0f || g.WorldBounds.Overlaps(view);
            if (inView == g.InView) continue;
            g.InView = inView;
            _shownDirty = true;
        }
        var sorted = Sorted;
        if (_shownDirty) RebuildShown(sorted);
        return _shown.AsSpan(0, _shownCount);
    }

    private static void RebuildShown(ReadOnlySpan<SpriteRenderer?> sorted)
    {
        if (_shown.Length < sorted.Length) _shown = new SpriteRenderer?[_sorted.Length];
        int n = 0;
        bool grouped = _groups.Count > 0;
        for (int i = 0; i < sorted.Length; i++)
        {
            var r = sorted[i]!;
            if (!r.gameObject.activeInHierarchy) continue;
            if (grouped && InHiddenGroup(r.transform)) continue;
            _shown[n++] = r;
        }
        Array.Clear(_shown, n, _shownCount > n ? _shownCount - n : 0);
        _shownCount = n;
        _shownDirty = false;
    }

    private static bool InHiddenGroup(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t.spriteGroupComponent is { InView: false }) return true;
        return false;
    }

    private static void ClearShown()
    {
        Array.Clear(_shown, 0, _shownCount);
        _shownCount = 0;
        _shownDirty = true;
        _groups.Clear();
    }
}
