using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Queries over the 2D colliders: point, circle and ray. Only enabled colliders on objects active in
/// the hierarchy, on a layer in the mask, are found. Where several fit equally, the collider made
/// last comes first, as a sprite made later draws over one made earlier at the same sorting.
/// </summary>
public static partial class Physics2D
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>The collider that holds <paramref name="point"/>, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        First(new PointProbe(point), point, point, layerMask);

    /// <summary>Fills <paramref name="results"/> with the colliders that hold the point, newest first; returns how many (at most its length).</summary>
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers) =>
        Collect(new PointProbe(point), point, point, layerMask, results);

    /// <summary>A collider that touches the circle (the newest of them), or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        radius = MathF.Abs(radius);
        var r = new Vector2(radius, radius);
        return First(new CircleProbe(point, radius), point - r, point + r, layerMask);
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that touch the circle, newest first; returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
    {
        radius = MathF.Abs(radius);
        var r = new Vector2(radius, radius);
        return Collect(new CircleProbe(point, radius), point - r, point + r, layerMask, results);
    }

    private static bool Fits(Collider2D c, int layerMask) =>
        c.isActiveAndEnabled && LayerMask.Contains(layerMask, c._owner!.layer);

    /// <summary>The newest collider the probe hits among those whose box may reach [min, max].</summary>
    private static Collider2D? First<TProbe>(TProbe probe, Vector2 min, Vector2 max, int layerMask) where TProbe : struct, IShapeProbe
    {
        int mark = ColliderRegistry.BeginQuery();
        var entries = ColliderRegistry.Entries;
        int best = -1;
        if (UseScan(min, max, entries.Length))
        {
            for (int e = entries.Length - 1; e >= 0; e--)
                if (probe.Hits(entries[e].Shape) && Fits(entries[e].Collider, layerMask)) return entries[e].Collider;
            return null;
        }
        int x0 = ColliderRegistry.CellOf(min.X), x1 = ColliderRegistry.CellOf(max.X);
        int y0 = ColliderRegistry.CellOf(min.Y), y1 = ColliderRegistry.CellOf(max.Y);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                Best(ColliderRegistry.Bucket(x, y), entries, mark, probe, layerMask, ref best);
        Best(ColliderRegistry.Wide, entries, mark, probe, layerMask, ref best);
        return best >= 0 ? entries[best].Collider : null;
    }

    private static void Best<TProbe>(ReadOnlySpan<int> items, Span<ColliderEntry> entries, int mark, TProbe probe, int layerMask, ref int best)
        where TProbe : struct, IShapeProbe
    {
        for (int k = 0; k < items.Length; k++)
        {
            int e = items[k];
            ref var entry = ref entries[e];
            if (entry.Mark == mark || e <= best) continue;
            entry.Mark = mark;
            if (probe.Hits(entry.Shape) && Fits(entry.Collider, layerMask)) best = e;
        }
    }

    /// <summary>Every collider the probe hits, newest first, as many as fit.</summary>
    private static int Collect<TProbe>(TProbe probe, Vector2 min, Vector2 max, int layerMask, Collider2D[] results) where TProbe : struct, IShapeProbe
    {
        int mark = ColliderRegistry.BeginQuery();
        var entries = ColliderRegistry.Entries;
        int n = 0;
        if (UseScan(min, max, entries.Length))
        {
            for (int e = entries.Length - 1; e >= 0 && n < results.Length; e--)
                if (probe.Hits(entries[e].Shape) && Fits(entries[e].Collider, layerMask)) results[n++] = entries[e].Collider;
            return n;
        }
        int x0 = ColliderRegistry.CellOf(min.X), x1 = ColliderRegistry.CellOf(max.X);
        int y0 = ColliderRegistry.CellOf(min.Y), y1 = ColliderRegistry.CellOf(max.Y);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                Gather(ColliderRegistry.Bucket(x, y), entries, mark, probe, layerMask, results, ref n);
        Gather(ColliderRegistry.Wide, entries, mark, probe, layerMask, results, ref n);
        return n;
    }

    private static void Gather<TProbe>(ReadOnlySpan<int> items, Span<ColliderEntry> entries, int mark, TProbe probe, int layerMask, Collider2D[] results, ref int n)
        where TProbe : struct, IShapeProbe
    {
        for (int k = 0; k < items.Length; k++)
        {
            ref var entry = ref entries[items[k]];
            if (entry.Mark == mark) continue;
            entry.Mark = mark;
            if (!probe.Hits(entry.Shape) || !Fits(entry.Collider, layerMask)) continue;
            // PERF: insertion by age into the caller's buffer keeps the newest without a scratch list.
            int order = entry.Order;
            int at = n;
            while (at > 0 && results[at - 1].RegistryIndex < order) at--;
            if (at >= results.Length) continue;
            for (int j = Math.Min(n, results.Length - 1); j > at; j--) results[j] = results[j - 1];
            results[at] = entry.Collider;
            if (n < results.Length) n++;
        }
    }

    /// <summary>A query box that spans more cells than there are colliders is cheaper as a plain scan.</summary>
    private static bool UseScan(Vector2 min, Vector2 max, int entries) =>
        !float.IsFinite(min.X + min.Y + max.X + max.Y) || ColliderRegistry.CellSpan(min, max) > entries;
}
