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
    // PERF: the rectangles not yet passed, in the order listed, and the box around them: a quad clear of the
    // box is drawn whole at once, and one that meets it is cut only against those still waiting.
    private static int[] _waitingAt = new int[8];
    private static int _waiting;
    private static RectF _waitingBox;

    // The last frame's rectangles, to tell whether this frame's are the same.
    private static Occluder[] _last = new Occluder[8];
    private static int _lastCount;

    /// <summary>Grows whenever a frame's rectangles differ from the frame's before: what they cut is cut otherwise.</summary>
    internal static int Generation { get; private set; }

    /// <summary>Off draws every quad as it comes (to compare a frame both ways).</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>True while some opaque rectangle is still to be drawn after what is drawn now.</summary>
    internal static bool Any => _waiting > 0;

    internal static void BeginFrame(List<IDrawPass> passes, int first, IRenderer renderer)
    {
        EndFrame();
        if (enabled) OpaqueImages.Gather(passes, first, renderer);
        if (SameAsLast()) return;
        Generation++;
        if (_last.Length < _count) _last = new Occluder[_list.Length];
        Array.Clear(_last, 0, _lastCount);
        Array.Copy(_list, _last, _count);
        _lastCount = _count;
    }

    private static bool SameAsLast()
    {
        if (_count != _lastCount) return false;
        for (int i = 0; i < _count; i++)
            if (_list[i].Rect != _last[i].Rect || !ReferenceEquals(_list[i].Node, _last[i].Node) || !ReferenceEquals(_list[i].Pass, _last[i].Pass)) return false;
        return true;
    }

    internal static void Add(RectF rect, RectTransform node, IDrawPass pass)
    {
        if (_count == _list.Length)
        {
            Array.Resize(ref _list, _count * 2);
            Array.Resize(ref _waitingAt, _count * 2);
        }
        _waitingAt[_waiting++] = _count;
        _list[_count++] = new Occluder { Rect = rect, Node = node, Pass = pass };
        node.OccluderMark = true;
        _waitingBox = _waiting == 1 ? rect : Union(_waitingBox, rect);
    }

    /// <summary>The walk reached <paramref name="node"/>: its picture and all after it draw over it, not under.</summary>
    internal static void Reached(RectTransform node)
    {
        for (int k = _waiting - 1; k >= 0; k--)
            if (ReferenceEquals(_list[_waitingAt[k]].Node, node)) Pass(k);
    }

    /// <summary>A pass finished: whatever it meant to draw is behind everything that follows.</summary>
    internal static void EndPass(IDrawPass pass)
    {
        for (int k = _waiting - 1; k >= 0; k--)
            if (ReferenceEquals(_list[_waitingAt[k]].Pass, pass)) Pass(k);
    }

    internal static void EndFrame()
    {
        for (int i = 0; i < _count; i++) _list[i].Node.OccluderMark = false;
        Array.Clear(_list, 0, _count);
        _count = 0;
        _waiting = 0;
    }

    /// <summary>The rectangle <paramref name="k"/>th in waiting is passed; the others keep their order.</summary>
    private static void Pass(int k)
    {
        _list[_waitingAt[k]].Passed = true;
        Array.Copy(_waitingAt, k + 1, _waitingAt, k, _waiting - k - 1);
        _waiting--;
        if (_waiting == 0) return;
        _waitingBox = _list[_waitingAt[0]].Rect;
        for (int j = 1; j < _waiting; j++) _waitingBox = Union(_waitingBox, _list[_waitingAt[j]].Rect);
    }

    /// <summary>True when <paramref name="bounds"/> (renderer pixels) lie wholly under a rectangle still to be drawn.</summary>
    internal static bool Hides(RectF bounds)
    {
        if (!_waitingBox.Contains(bounds)) return false;
        for (int k = 0; k < _waiting; k++)
            if (_list[_waitingAt[k]].Rect.Contains(bounds)) return true;
        return false;
    }

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of <paramref name="texture"/> (null: a plain colour) into the
    /// upright <paramref name="dest"/>, less what a rectangle still to be drawn will cover. A negative source
    /// width or height mirrors, as <see cref="IRenderer.DrawTexture"/> takes it.
    /// </summary>
    internal static void DrawVisible(IRenderer renderer, Texture2D? texture, RectF source, RectF dest, Color tint) =>
        DrawVisible(renderer, texture, source, dest, tint, dest, dest.Overlaps(_waitingBox) ? 0 : _waiting);

    // PERF: each part that shows is cut against the rectangles after the one that cut it; the cuts fall on
    // whole pixels (the rectangles are), so every pixel that shows is drawn by one part, as by the whole quad.
    private static void DrawVisible(IRenderer renderer, Texture2D? texture, RectF source, RectF whole, Color tint, RectF part, int from)
    {
        for (int k = from; k < _waiting; k++)
        {
            var o = _list[_waitingAt[k]].Rect;
            if (!part.Overlaps(o)) continue;
            if (o.Contains(part)) return;
            float y0 = MathF.Max(part.yMin, o.yMin), y1 = MathF.Min(part.yMax, o.yMax);
            if (o.yMin > part.yMin) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, part.yMin, part.xMax, o.yMin), k + 1);
            if (o.yMax < part.yMax) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, o.yMax, part.xMax, part.yMax), k + 1);
            if (o.xMin > part.xMin) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(part.xMin, y0, o.xMin, y1), k + 1);
            if (o.xMax < part.xMax) DrawVisible(renderer, texture, source, whole, tint, RectF.MinMax(o.xMax, y0, part.xMax, y1), k + 1);
            return;
        }
        if (texture is null) DrawRecord.Plain(renderer, part, tint);
        else DrawRecord.Texture(renderer, texture, part == whole ? source : SourceOf(source, whole, part), part, default, 0f, tint);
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

    private static RectF Union(RectF a, RectF b) =>
        RectF.MinMax(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));

}
