using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Queries over the 2D colliders: point, circle and ray. Only enabled colliders on objects active in
/// the hierarchy, on a layer in the mask, are found. Where several fit equally, the collider made
/// last comes first, as a sprite made later draws over one made earlier at the same sorting.
/// </summary>
public static class Physics2D
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>The collider that holds <paramref name="point"/>, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        for (int i = all.Length - 1; i >= 0; i--)
        {
            var c = all[i];
            if (Counts(c, layerMask) && ColliderRegistry.ShapeOf(c!).ContainsPoint(point)) return c;
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that hold the point; returns how many (at most its length).</summary>
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        int n = 0;
        for (int i = all.Length - 1; i >= 0 && n < results.Length; i--)
        {
            var c = all[i];
            if (Counts(c, layerMask) && ColliderRegistry.ShapeOf(c!).ContainsPoint(point)) results[n++] = c!;
        }
        return n;
    }

    /// <summary>A collider that touches the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        for (int i = all.Length - 1; i >= 0; i--)
        {
            var c = all[i];
            if (Counts(c, layerMask) && ColliderRegistry.ShapeOf(c!).OverlapsCircle(point, radius)) return c;
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that touch the circle; returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        int n = 0;
        for (int i = all.Length - 1; i >= 0 && n < results.Length; i--)
        {
            var c = all[i];
            if (Counts(c, layerMask) && ColliderRegistry.ShapeOf(c!).OverlapsCircle(point, radius)) results[n++] = c!;
        }
        return n;
    }

    /// <summary>
    /// The nearest collider along the ray within <paramref name="distance"/>. A ray of zero length or
    /// zero direction is a point query at <paramref name="origin"/>; a ray that starts inside a
    /// collider hits it at distance 0.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        var dir = Ray(ref direction, ref distance);
        Collider2D? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = all.Length - 1; i >= 0; i--)
        {
            var c = all[i];
            if (!Counts(c, layerMask)) continue;
            float d = HitDistance(c!, origin, dir, distance);
            if (d >= 0f && d < bestDistance)
            {
                best = c;
                bestDistance = d;
                if (d == 0f) break;
            }
        }
        return best is null ? default : new RaycastHit2D(best, origin + dir * bestDistance, bestDistance);
    }

    /// <summary>Fills <paramref name="results"/> with the ray's hits, nearest first; returns how many (the nearest that fit).</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var all = ColliderRegistry.BeginQuery();
        var dir = Ray(ref direction, ref distance);
        int n = 0;
        for (int i = all.Length - 1; i >= 0; i--)
        {
            var c = all[i];
            if (!Counts(c, layerMask)) continue;
            float d = HitDistance(c!, origin, dir, distance);
            if (d < 0f) continue;
            // PERF: insertion into the caller's buffer keeps it sorted without a scratch list.
            int at = n;
            while (at > 0 && results[at - 1].distance > d) at--;
            if (at >= results.Length) continue;
            int last = Math.Min(n, results.Length - 1);
            for (int k = last; k > at; k--) results[k] = results[k - 1];
            results[at] = new RaycastHit2D(c!, origin + dir * d, d);
            if (n < results.Length) n++;
        }
        return n;
    }

    private static bool Counts(Collider2D? c, int layerMask) =>
        c is not null && c.enabled && !c.IsDestroyed && c._owner is { } go && go.activeInHierarchy && LayerMask.Contains(layerMask, go.layer);

    /// <summary>The unit direction of a ray, or zero (with distance 0) for a point query.</summary>
    private static Vector2 Ray(ref Vector2 direction, ref float distance)
    {
        float len = direction.Length();
        if (!(distance > 0f) || !(len > 1e-9f) || !float.IsFinite(len))
        {
            distance = 0f;
            return Vector2.Zero;
        }
        return direction / len;
    }

    private static float HitDistance(Collider2D c, Vector2 origin, Vector2 dir, float distance)
    {
        ref readonly var shape = ref ColliderRegistry.ShapeOf(c);
        if (distance == 0f) return shape.ContainsPoint(origin) ? 0f : -1f;
        return shape.RayDistance(origin, dir, distance);
    }
}
