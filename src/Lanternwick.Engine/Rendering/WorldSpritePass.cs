using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Draws every visible sprite renderer through the main camera, back to front, in the kept draw order.</summary>
internal sealed class WorldSpritePass : IDrawPass
{
    public static readonly WorldSpritePass Instance = new();

    public int DrawOrder => 0;

    /// <summary>How many sprites the last frame drew (after culling).</summary>
    public int LastDrawnCount { get; private set; }

    public void Draw(IRenderer renderer)
    {
        var cam = Camera.main;
        if (cam is null) { LastDrawnCount = 0; return; }
        var view = cam.viewRect;
        // PERF: walked in the order kept from the last frame; nothing is sorted unless a depth changed, and
        // inactive objects and groups out of view (the stages not shown) are left out before the walk.
        var sorted = SpriteDrawOrder.Shown(view);

        float ppu = cam.pixelsPerUnit;
        var camPos = cam.transform.position;
        float halfW = renderer.Width * 0.5f, halfH = renderer.Height * 0.5f;
        int count = 0;
        for (int i = 0; i < sorted.Length; i++)
        {
            // PERF: the renderer eight ahead, and the transform of the one four ahead (read by now).
            if (i + 8 < sorted.Length) CachePrefetch.Object(sorted[i + 8]);
            if (i + 4 < sorted.Length) CachePrefetch.Object(sorted[i + 4]!.transform);
            var r = sorted[i]!;
            if (!r.enabled || r.sprite is not { } sprite || r.IsDestroyed || !r.DrawActive) continue;
            var t = r.transform;
            float rotation = t.rotationZ;
            var p = t.position;
            var s = t.lossyScale;
            var size = sprite.worldSize;
            if (rotation == 0f && !SpriteRenderer.BoundsOf(sprite, p, s).Overlaps(view)) continue;
            float w = size.X * MathF.Abs(s.X) * ppu, h = size.Y * MathF.Abs(s.Y) * ppu;
            float sx = (p.X - camPos.X) * ppu + halfW;
            float sy = halfH - (p.Y - camPos.Y) * ppu;
            var src = sprite.rect;
            bool fx = r.flipX ^ (s.X < 0f), fy = r.flipY ^ (s.Y < 0f);
            var origin = new Vector2(sprite.pivot.X * w, (1f - sprite.pivot.Y) * h);
            // PERF: transparent margins and parts hidden under something opaque are fill nobody sees.
            if ((sprite.trimmed || r.clipRect.HasValue) && !SpriteCrop.World(sprite, r.clipRect, fx, fy, ref src, ref w, ref h, ref origin)) continue;
            // What a clip leaves may lie wholly off the window although the whole sprite did not.
            if (rotation == 0f && r.clipRect.HasValue && (sx - origin.X >= renderer.Width || sy - origin.Y >= renderer.Height || sx - origin.X + w <= 0f || sy - origin.Y + h <= 0f)) continue;
            if (fx) src = new RectF(src.x, src.y, -src.width, src.height);
            if (fy) src = new RectF(src.x, src.y, src.width, -src.height);
            count++;
            // Upright, the origin only moves the quad: it is cut as one placed by its top-left corner.
            if (rotation == 0f && Occlusion.Any) Occlusion.DrawVisible(renderer, sprite.texture, src, new RectF(sx - origin.X, sy - origin.Y, w, h), r.color);
            else renderer.DrawTexture(sprite.texture, src, new RectF(sx, sy, w, h), origin, -rotation, r.color);
        }
        LastDrawnCount = count;
    }
}
