namespace Lanternwick.Engine;

internal static partial class SpriteDrawOrder
{
    // Groups whose sprites are left out while their bounds are out of view.
    private static readonly List<SpriteGroup> _groups = new(8);

    public static void AddGroup(SpriteGroup g)
    {
        if (!_groups.Contains(g)) _groups.Add(g);
        _rebuild = true;
    }

    public static void RemoveGroup(SpriteGroup g)
    {
        _groups.Remove(g);
        _rebuild = true;
    }

    /// <summary>
    /// The renderers that may show in <paramref name="view"/>, in drawing order: active, and in no
    /// group out of view.
    /// </summary>
    public static ReadOnlySpan<SpriteRenderer?> Shown(RectF view)
    {
        for (int i = 0; i < _groups.Count; i++)
        {
            var g = _groups[i];
            bool inView = !g.isActiveAndEnabled || g.localBounds.width <= 0f || g.WorldBounds.Overlaps(view);
            if (inView == g.InView) continue;
            g.InView = inView;
            _rebuild = true;
        }
        if (_rebuild || _leaving || _depthChanged || _joining.Count > 0) Update();
        return _shown.AsSpan(0, _count);
    }

    /// <summary>
    /// Something moves from under <paramref name="from"/> to under <paramref name="to"/>: its sprites
    /// must be looked at again only when one side is in a group out of view and the other is not.
    /// </summary>
    public static void ParentChanging(Transform? from, Transform? to)
    {
        if (_groups.Count == 0) return;
        if (InHiddenGroup(from) != InHiddenGroup(to)) _rebuild = true;
    }

    private static bool InHiddenGroup(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t.spriteGroupComponent is { InView: false }) return true;
        return false;
    }
}
