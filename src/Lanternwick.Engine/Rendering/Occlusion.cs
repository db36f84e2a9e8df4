namespace Lanternwick.Engine;

/// <summary>
/// The opaque rectangles a frame has still to draw (a popup's window, say): a quad that lies wholly under
/// one is left out and one partly under it is drawn as the parts that show, so what the window later hides
/// costs no fill. They are gathered before the frame's first pass, each from where it stands in that frame,
/// and one stops hiding once the walk reaches the picture that draws it.
/// </summary>
public static class Occlusion
{
    private struct Occluder
    {
        public RectF Rect;
        public RectTransform Node;
        public IDrawPass Pass;
        public bool Passed;
    }

    private static Occluder[] _list = new Occluder[8];
    private static int _count;
    private static int _waiting;

    /// <summary>Off draws every quad as it comes (to compare a frame both ways).</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>True while some opaque rectangle is still to be drawn after what is drawn now.</summary>
    internal static bool Any => _waiting > 0;

    internal static void BeginFrame(List<IDrawPass> passes, int first, IRenderer renderer)
    {
        EndFrame();
        if (enabled) OpaqueImages.Gather(passes, first, renderer);
    }

    internal static void Add(RectF rect, RectTransform node, IDrawPass pass)
    {
        if (_count == _list.Length) Array.Resize(ref _list, _count * 2);
        _list[_count++] = new Occluder { Rect = rect, Node = node, Pass = pass };
        node.OccluderMark = true;
        _waiting++;
    }

    /// <summary>The walk reached <paramref name="node"/>: its picture and all after it draw over it, not under.</summary>
    internal static void Reached(RectTransform node)
    {
        for (int i = 0; i < _count; i++)
            if (!_list[i].Passed && ReferenceEquals(_list[i].Node, node)) Pass(i);
    }

    /// <summary>A pass finished: whatever it meant to draw is behind everything that follows.</summary>
    internal static void EndPass(IDrawPass pass)
    {
        for (int i = 0; i < _count; i++)
            if (!_list[i].Passed && ReferenceEquals(_list[i].Pass, pass)) Pass(i);
    }

    internal static void EndFrame()
    {
        for (int i = 0; i < _count; i++) _list[i].Node.OccluderMark = false;
        Array.Clear(_list, 0, _count);
        _count = 0;
        _waiting = 0;
    }

    private static void Pass(int i)
    {
        _list[i].Passed = true;
        _waiting--;
    }

    /// <summary>True when <paramref name="bounds"/> (renderer pixels) lie wholly under a rectangle still to be drawn.</summary>
    internal static bool Hides(RectF bounds)
    {
        for (int i = 0; i < _count; i++)
            if (!_list[i].Passed && _list[i].Rect.Contains(bounds)) return true;
        return false;
    }

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of <paramref name="texture"/> (null: a plain colour) into the
    /// upright <paramref name="dest"/>, less what a rectangle still to be drawn will cover. A negative source
    /// width or height mirrors, as <see cref="IRenderer.DrawTexture"/> takes it.
    /// </summary>
    internal static void DrawVisible(IRenderer renderer, Texture2D? texture, RectF source, RectF dest, Color tint) =>
        DrawVisible(renderer, texture, source, dest, tint, dest, 0);

    // PERF: each part that shows is cut against the rectangles after the one that cut it; the cuts fall on
    // whole pixels (the rectangles are), so every pixel that shows is drawn by one part, as by the whole quad.
    private static void DrawVisible(IRenderer renderer, Texture2D? texture, RectF source, RectF whole, Color tint, RectF part, int from)
    {
        for (int i = from; i < _count; i++)
        {
            if (_list[i].Passed) continue;
            var o = _list[i].Rect;
            if (!part.Overlaps(o)) continue;
            if (o.Contains(part)) return;
            float y0 = MathF.Max(part.yMin, o.yMin), y1 = MathF.Min(part.yMax, o.yMax);
            if (o.yMin > part.yMin) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, part.yMin, part.xMax, o.yMin), i + 1);
            if (o.yMax < part.yMax) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, o.yMax, part.xMax, part.yMax), i + 1);
            if (o.xMin > part.xMin) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, y0, o.xMin, y1), i + 1);
            if (o.xMax < part.xMax) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(o.xMax, y0, part.xMax, y1), i + 1);
            return;
        }
        if (texture is null) renderer.DrawRect(part, tint);
        else renderer.DrawTexture(texture, part == whole ? source : SourceOf(source, whole, part), part, default, 0f, tint);
    }

    /// <summary>The source pixels that land on <paramref name="part"/> of <paramref name="whole"/>.</summary>
    private static RectF SourceOf(RectF source, RectF whole, RectF part)
    {
        float fx0 = (part.xMin - whole.xMin) / whole.width, fx1 = (part.xMax - whole.xMin) / whole.width;
        float fy0 = (part.yMin - whole.yMin) / whole.height, fy1 = (part.yMax - whole.yMin) / whole.height;
        float w = MathF.Abs(source.width), h = MathF.Abs(source.height);
        // A mirrored source shows its far edge at the near side of the window.
        float x = source.width >= 0f ? source.x + fx0 * w : source.x + (1f - fx1) * w;
        float y = source.height >= 0f ? source.y + fy0 * h : source.y + (1f - fy1) * h;
        float pw = (fx1 - fx0) * w, ph = (fy1 - fy0) * h;
        return new RectF(x, y, source.width >= 0f ? pw : -pw, source.height >= 0f ? ph : -ph);
    }

}
