using System.Numerics;

namespace Lanternwick.Engine;

public static partial class Physics2D
{
    /// <summary>
    /// The nearest collider along the ray within <paramref name="distance"/>. A ray of zero length or
    /// zero direction is a point query at <paramref name="origin"/> (the touch ray); a ray that starts
    /// inside a collider hits it at distance 0.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var dir = Ray(ref direction, ref distance);
        if (distance == 0f)
            return OverlapPoint(origin, layerMask) is { } at ? new RaycastHit2D(at, origin, 0f) : default;

        ColliderRegistry.BeginQuery();
        var entries = ColliderRegistry.Entries;
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        // PERF: rays are rare (touches are point rays), so a plain scan of the snapshot does.
        for (int e = entries.Length - 1; e >= 0; e--)
        {
            float d = entries[e].Shape.RayDistance(origin, dir, distance);
            if (d < 0f || d >= bestDistance || !Fits(entries[e].Collider, layerMask)) continue;
            best = e;
            bestDistance = d;
        }
        return best < 0 ? default : new RaycastHit2D(entries[best].Collider, origin + dir * bestDistance, bestDistance);
    }

    /// <summary>Fills <paramref name="results"/> with the ray's hits, nearest first; returns how many (the nearest that fit).</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var dir = Ray(ref direction, ref distance);
        ColliderRegistry.BeginQuery();
        var entries = ColliderRegistry.Entries;
        int n = 0;
        for (int e = entries.Length - 1; e >= 0; e--)
        {
            ref readonly var shape = ref entries[e].Shape;
            float d = distance == 0f ? (shape.ContainsPoint(origin) ? 0f : -1f) : shape.RayDistance(origin, dir, distance);
            if (d < 0f || !Fits(entries[e].Collider, layerMask)) continue;
            // PERF: insertion into the caller's buffer keeps it sorted without a scratch list.
            int at = n;
            while (at > 0 && results[at - 1].distance > d) at--;
            if (at >= results.Length) continue;
            for (int k = Math.Min(n, results.Length - 1); k > at; k--) results[k] = results[k - 1];
            results[at] = new RaycastHit2D(entries[e].Collider, origin + dir * d, d);
            if (n < results.Length) n++;
        }
        return n;
    }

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
}
