namespace Lanternwick.Engine;

/// <summary>
/// Counts the changes to what canvases draw (a rectangle, a pose, a child shown or hidden, a colour, a picture,
/// a text), so that a branch of a canvas standing still sends its last walk's draw calls again
/// (<see cref="DrawRecord"/>). A change counts on the branch of its tree it lies in, the top rectangle's child
/// above it (a button pulsing on the bar leaves the popup beside it standing), or on the top itself; one that
/// may touch every canvas (a font's glyphs, an object moved between trees, a canvas shown or hidden) counts
/// for all.
/// </summary>
internal static class UIChanges
{
    /// <summary>Changes that may touch every canvas.</summary>
    public static int Version { get; private set; }

    public static void Bump() => Version++;

    /// <summary>Sets a value <paramref name="drawer"/> draws with, counting the change when there is one; true when there was.</summary>
    public static bool Set<T>(ref T field, T value, Component drawer)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Bump(drawer);
        return true;
    }

    /// <summary>A change to what <paramref name="drawer"/> draws.</summary>
    public static void Bump(Component drawer)
    {
        if (drawer._owner?.transform is RectTransform rt) Bump(rt);
        else Version++;
    }

    /// <summary>A change to what <paramref name="rt"/> draws, counted on its branch (the top's child above it) or the top.</summary>
    public static void Bump(RectTransform rt)
    {
        RectTransform top = rt;
        RectTransform? branch = null;
        for (var t = rt.parent; t is RectTransform p; t = p.parent)
        {
            branch = top;
            top = p;
        }
        (branch ?? top).TreeVersion++;
    }

    /// <summary>The rectangle at the top of <paramref name="rt"/>'s tree, which counts the tree's changes.</summary>
    public static RectTransform TopOf(RectTransform rt)
    {
        var top = rt;
        for (var t = rt.parent; t is RectTransform p; t = p.parent) top = p;
        return top;
    }
}
