using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The part of a sprite's quad worth filling: its visible pixels, narrowed by the renderer's clip. Parts
/// are fractions of the quad as it lands on screen before any turn (u from its left, v from its top), so
/// the cropped quad keeps every pixel where it was and the same look.
/// </summary>
internal static class SpriteCrop
{
    /// <summary>Fractions of the sprite's own rect, from its left and top, that hold its visible pixels (no mirror).</summary>
    public static (float U0, float V0, float U1, float V1) VisiblePart(Sprite sprite)
    {
        var r = sprite.rect;
        var v = sprite.visibleRect;
        return ((v.xMin - r.xMin) / r.width, (v.yMin - r.yMin) / r.height, (v.xMax - r.xMin) / r.width, (v.yMax - r.yMin) / r.height);
    }

    /// <summary>
    /// Crops a world sprite's quad of <paramref name="w"/> x <paramref name="h"/> pixels, drawn mirrored by
    /// <paramref name="fx"/>, <paramref name="fy"/>: <paramref name="src"/> (the region before mirroring), the
    /// size and the origin become the cropped quad's. False when nothing of it is left to draw.
    /// </summary>
    public static bool World(Sprite sprite, RectF? clip, bool fx, bool fy, ref RectF src, ref float w, ref float h, ref Vector2 origin)
    {
        float u0 = 0f, v0 = 0f, u1 = 1f, v1 = 1f;
        if (sprite.trimmed)
        {
            var (a0, b0, a1, b1) = VisiblePart(sprite);
            // A mirrored quad shows the sprite's right (or bottom) edge first.
            (u0, u1) = fx ? (1f - a1, 1f - a0) : (a0, a1);
            (v0, v1) = fy ? (1f - b1, 1f - b0) : (b0, b1);
        }
        if (clip is { } c)
        {
            // The clip is in the renderer's own units, where the quad runs from -pivot x size to (1 - pivot) x size.
            var size = sprite.worldSize;
            if (size.X <= 0f || size.Y <= 0f) return false;
            u0 = MathF.Max(u0, c.xMin / size.X + sprite.pivot.X);
            u1 = MathF.Min(u1, c.xMax / size.X + sprite.pivot.X);
            v0 = MathF.Max(v0, 1f - (c.yMax / size.Y + sprite.pivot.Y));
            v1 = MathF.Min(v1, 1f - (c.yMin / size.Y + sprite.pivot.Y));
        }
        if (u1 <= u0 || v1 <= v0) return false;
        if (u0 == 0f && v0 == 0f && u1 == 1f && v1 == 1f) return true;

        // A mirrored quad's left part shows the region's right part.
        float t0 = fx ? 1f - u1 : u0, s0 = fy ? 1f - v1 : v0;
        src = new RectF(src.x + src.width * t0, src.y + src.height * s0, src.width * (u1 - u0), src.height * (v1 - v0));
        origin = new Vector2(origin.X - u0 * w, origin.Y - v0 * h);
        w *= u1 - u0;
        h *= v1 - v0;
        return true;
    }
}
