using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Draws every visible sprite renderer through the main camera, back to front.</summary>
internal sealed class WorldSpritePass : IDrawPass
{
    public static readonly WorldSpritePass Instance = new();

    private DrawItem[] _items = new DrawItem[1024];
    // PERF: a cached Comparison: sorting through an IComparer allocates a delegate on every call.
    private static readonly Comparison<DrawItem> _compare = Compare;

    public int DrawOrder => 0;

    /// <summary>How many sprites the last frame drew (after culling).</summary>
    public int LastDrawnCount { get; private set; }

    public void Draw(IRenderer renderer)
    {
        var cam = Camera.main;
        if (cam is null) { LastDrawnCount = 0; return; }
        var view = cam.viewRect;
        var all = SpriteRegistry.All;

        int count = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r is null || !r.enabled || r.sprite is null || r.IsDestroyed) continue;
            var go = r.gameObject;
            if (!go.activeInHierarchy) continue;
            if (!r.bounds.Overlaps(view) && r.transform.rotationZ == 0f) continue;
            if (count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
            _items[count++] = new DrawItem(r.SortingRank, r.sortingOrder, r.Serial, r);
        }

        // PERF: a struct array sorted in place: no allocation per frame.
        _items.AsSpan(0, count).Sort(_compare);

        float ppu = cam.pixelsPerUnit;
        var camPos = cam.transform.position;
        float halfW = renderer.Width * 0.5f, halfH = renderer.Height * 0.5f;
        for (int i = 0; i < count; i++)
        {
            var r = _items[i].Renderer;
            var sprite = r.sprite!;
            var t = r.transform;
            var p = t.position;
            var s = t.lossyScale;
            var size = sprite.worldSize;
            float w = size.X * MathF.Abs(s.X) * ppu, h = size.Y * MathF.Abs(s.Y) * ppu;
            float sx = (p.X - camPos.X) * ppu + halfW;
            float sy = halfH - (p.Y - camPos.Y) * ppu;
            var src = sprite.rect;
            bool fx = r.flipX ^ (s.X < 0f), fy = r.flipY ^ (s.Y < 0f);
            if (fx) src = new RectF(src.x, src.y, -src.width, src.height);
            if (fy) src = new RectF(src.x, src.y, src.width, -src.height);
            var origin = new Vector2(sprite.pivot.X * w, (1f - sprite.pivot.Y) * h);
            renderer.DrawTexture(sprite.texture, src, new RectF(sx, sy, w, h), origin, -t.rotationZ, r.color);
        }
        LastDrawnCount = count;
        Array.Clear(_items, 0, count);
    }

    private readonly record struct DrawItem(int Rank, int Order, int Serial, SpriteRenderer Renderer);

    private static int Compare(DrawItem a, DrawItem b)
    {
        int c = a.Rank.CompareTo(b.Rank);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }
}
