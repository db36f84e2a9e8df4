using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A collider's shape in world space: a circle, or a box turned by its object's world rotation.
/// Edges count as inside.
/// </summary>
internal struct ColliderShape
{
    public bool IsCircle;
    public Vector2 Centre;
    /// <summary>Box half size along its own axes; for a circle, X is the radius.</summary>
    public Vector2 Half;
    /// <summary>Cosine and sine of the box's rotation.</summary>
    public float Cos, Sin;
    public float MinX, MinY, MaxX, MaxY;

    public static ColliderShape Circle(Vector2 centre, float radius)
    {
        radius = MathF.Abs(radius);
        return new ColliderShape
        {
            IsCircle = true, Centre = centre, Half = new Vector2(radius, radius), Cos = 1f, Sin = 0f,
            MinX = centre.X - radius, MinY = centre.Y - radius, MaxX = centre.X + radius, MaxY = centre.Y + radius,
        };
    }

    public static ColliderShape Box(Vector2 centre, Vector2 half, float rotationDegrees)
    {
        half = Vector2.Abs(half);
        float rad = rotationDegrees * (MathF.PI / 180f);
        float c = rotationDegrees == 0f ? 1f : MathF.Cos(rad), s = rotationDegrees == 0f ? 0f : MathF.Sin(rad);
        float ex = MathF.Abs(c) * half.X + MathF.Abs(s) * half.Y;
        float ey = MathF.Abs(s) * half.X + MathF.Abs(c) * half.Y;
        return new ColliderShape
        {
            IsCircle = false, Centre = centre, Half = half, Cos = c, Sin = s,
            MinX = centre.X - ex, MinY = centre.Y - ey, MaxX = centre.X + ex, MaxY = centre.Y + ey,
        };
    }

    public readonly RectF Bounds => new(MinX, MinY, MaxX - MinX, MaxY - MinY);

    /// <summary>A world vector in the box's own axes.</summary>
    private readonly Vector2 ToLocal(Vector2 v) => new(v.X * Cos + v.Y * Sin, -v.X * Sin + v.Y * Cos);

    public readonly bool ContainsPoint(Vector2 p)
    {
        if (p.X < MinX || p.X > MaxX || p.Y < MinY || p.Y > MaxY) return false;
        if (IsCircle) return Vector2.DistanceSquared(p, Centre) <= Half.X * Half.X;
        var l = ToLocal(p - Centre);
        return MathF.Abs(l.X) <= Half.X && MathF.Abs(l.Y) <= Half.Y;
    }

    public readonly bool OverlapsCircle(Vector2 p, float radius)
    {
        if (p.X + radius < MinX || p.X - radius > MaxX || p.Y + radius < MinY || p.Y - radius > MaxY) return false;
        if (IsCircle)
        {
            float r = Half.X + radius;
            return Vector2.DistanceSquared(p, Centre) <= r * r;
        }
        var l = ToLocal(p - Centre);
        var nearest = Vector2.Clamp(l, -Half, Half);
        return Vector2.DistanceSquared(l, nearest) <= radius * radius;
    }

    /// <summary>
    /// Distance along a unit <paramref name="dir"/> from <paramref name="origin"/> to where the ray
    /// enters the shape, within <paramref name="maxDistance"/>; 0 when it starts inside; -1 for a miss.
    /// </summary>
    public readonly float RayDistance(Vector2 origin, Vector2 dir, float maxDistance)
    {
        if (ContainsPoint(origin)) return 0f;
        return IsCircle ? RayCircle(origin, dir, maxDistance) : RayBox(origin, dir, maxDistance);
    }

    private readonly float RayCircle(Vector2 origin, Vector2 dir, float maxDistance)
    {
        var m = origin - Centre;
        float b = Vector2.Dot(m, dir);
        float c = m.LengthSquared() - Half.X * Half.X;
        if (b > 0f) return -1f; // outside and pointing away
        float disc = b * b - c;
        if (disc < 0f) return -1f;
        float t = -b - MathF.Sqrt(disc);
        return t <= maxDistance ? MathF.Max(t, 0f) : -1f;
    }

    private readonly float RayBox(Vector2 origin, Vector2 dir, float maxDistance)
    {
        var o = ToLocal(origin - Centre);
        var d = ToLocal(dir);
        float tMin = 0f, tMax = maxDistance;
        if (!Slab(o.X, d.X, Half.X, ref tMin, ref tMax)) return -1f;
        if (!Slab(o.Y, d.Y, Half.Y, ref tMin, ref tMax)) return -1f;
        return tMin;
    }

    private static bool Slab(float o, float d, float half, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= -half && o <= half;
        float inv = 1f / d;
        float t1 = (-half - o) * inv, t2 = (half - o) * inv;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tMin) tMin = t1;
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }
}
