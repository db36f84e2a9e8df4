namespace Lanternwick.Engine;

/// <summary>
/// Puts a frame's quads in runs of one texture and one clip without changing what any pixel shows: a quad
/// moves back past the ones before it only while it overlaps none of them, since the order of two quads
/// only matters where they overlap. A list's rows (panel, icon, label, panel, icon, label...) then draw
/// as a few runs instead of a texture change for every picture. Both renderers submit in this order.
/// </summary>
public sealed partial class QuadBatcher
{
    // PERF: how many runs back a quad looks for one of its texture; enough for a row's few kinds of picture.
    private const int Lookback = 12;

    private struct Run
    {
        public object? Key;
        public int Clip;
        public RectF Bounds;
        public Cells Cells;
        public int First, Last, Length;
    }

    /// <summary>Which of a 16 x 16 grid over the window a run's quads touch, one bit a cell.</summary>
    private struct Cells
    {
        public ulong A, B, C, D;

        public readonly bool Meets(in Cells o) => (A & o.A | B & o.B | C & o.C | D & o.D) != 0;

        public void Add(in Cells o)
        {
            A |= o.A; B |= o.B; C |= o.C; D |= o.D;
        }
    }

    // PERF: room for a busy frame from the start, so that a list scrolling more rows in never grows them in play.
    private const int Capacity = 4096;

    private object?[] _keys = new object?[Capacity];
    private RectF[] _bounds = new RectF[Capacity];
    private int[] _clips = new int[Capacity];
    private int[] _next = new int[Capacity];
    private int[] _order = new int[Capacity];
    private Run[] _runs = new Run[Capacity / 8];
    private readonly List<RectF> _clipRects = new(64);
    private RectF _window;
    private int _count, _runCount;

    /// <summary>Off submits every quad as it came, under the clip it came with (to compare a frame both ways).</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>Grows whenever the runs change; the same number, the same order and clips as when it was read.</summary>
    public int RunsVersion { get; private set; }

    private void ResetRuns()
    {
        RunsVersion++;
        Array.Clear(_keys, 0, _count);
        _count = 0;
        _runCount = 0;
        _clipRects.Clear();
    }

    private int Place(object? key, RectF bounds, RectF? clip)
    {
        RunsVersion++;
        int clipIndex = -1;
        if (clip is { } c)
        {
            // PERF: a row scrolled out of its list draws nothing.
            if (enabled && (c.width <= 0f || c.height <= 0f || !c.Overlaps(bounds))) return -1;
            clipIndex = enabled ? ClipFor(bounds, c) : IndexOf(c);
        }
        if (_count == _keys.Length) Grow();
        int i = _count++;
        _keys[i] = key;
        _bounds[i] = bounds;
        _clips[i] = clipIndex;
        _next[i] = -1;
        var cells = CellsOf(bounds);
        int target = enabled ? RunFor(key, bounds, clipIndex, cells) : -1;
        if (target < 0)
        {
            if (_runCount == _runs.Length) Array.Resize(ref _runs, _runCount * 2);
            _runs[_runCount++] = new Run { Key = key, Clip = clipIndex, Bounds = bounds, Cells = cells, First = i, Last = i, Length = 1 };
            return i;
        }
        ref var run = ref _runs[target];
        if (run.Clip != clipIndex)
        {
            // One clip for the run, the overlap of both: each side shows nothing outside the other's (see SharesClip).
            int shared = SharedClip(run.Clip, clipIndex);
            if (shared != run.Clip)
            {
                run.Clip = shared;
                for (int k = run.First; k >= 0; k = _next[k]) _clips[k] = shared;
            }
            _clips[i] = shared;
        }
        _next[run.Last] = i;
        run.Last = i;
        run.Length++;
        run.Bounds = Union(run.Bounds, bounds);
        run.Cells.Add(cells);
        return i;
    }

    // PERF: a run's quads are looked at one by one only where the quad's cells meet the run's; rows far apart never do.
    private Cells CellsOf(RectF r)
    {
        float cw = MathF.Max(1f, _window.width) / 16f, ch = MathF.Max(1f, _window.height) / 16f;
        int x0 = Math.Clamp((int)MathF.Floor(r.xMin / cw), 0, 15), x1 = Math.Clamp((int)MathF.Floor(r.xMax / cw), 0, 15);
        int y0 = Math.Clamp((int)MathF.Floor(r.yMin / ch), 0, 15), y1 = Math.Clamp((int)MathF.Floor(r.yMax / ch), 0, 15);
        ulong row = (ulong.MaxValue >> (63 - (x1 - x0))) << x0 & 0xFFFF;
        var cells = default(Cells);
        for (int y = y0; y <= y1; y++)
        {
            ulong bits = row << ((y & 3) * 16);
            switch (y >> 2)
            {
                case 0: cells.A |= bits; break;
                case 1: cells.B |= bits; break;
                case 2: cells.C |= bits; break;
                default: cells.D |= bits; break;
            }
        }
        return cells;
    }

    /// <summary>
    /// The clip a quad needs: only the sides it crosses, so that the rows of a list, each in its own clip
    /// but cut at the same edge, share one; -1 for a quad wholly inside its clip, which draws the same
    /// without one. The same rectangle gets the same index all frame.
    /// </summary>
    private int ClipFor(RectF bounds, RectF clip)
    {
        bool crossesX = bounds.xMin < clip.xMin || bounds.xMax > clip.xMax;
        bool crossesY = bounds.yMin < clip.yMin || bounds.yMax > clip.yMax;
        if (!crossesX && !crossesY) return -1;
        return IndexOf(RectF.MinMax(crossesX ? clip.xMin : _window.xMin, crossesY ? clip.yMin : _window.yMin,
            crossesX ? clip.xMax : _window.xMax, crossesY ? clip.yMax : _window.yMax));
    }

    private int IndexOf(RectF clip)
    {
        for (int k = 0; k < _clipRects.Count; k++)
            if (_clipRects[k] == clip) return k;
        _clipRects.Add(clip);
        return _clipRects.Count - 1;
    }

    /// <summary>The clip of a quad as <see cref="Add"/> settled it, or null for none.</summary>
    public RectF? ClipRectOf(int index) => _clips[index] < 0 ? null : _clipRects[_clips[index]];

    /// <summary>The quads in the order to submit them; each run's in the order they came.</summary>
    public int Order(Span<int> order)
    {
        SettleRuns();
        int n = 0;
        for (int r = 0; r < _runCount; r++)
            for (int i = _runs[r].First; i >= 0; i = _next[i]) order[n++] = i;
        return n;
    }

    /// <summary>The same, in a buffer of the batcher's own, good until the next <see cref="Add"/>.</summary>
    public ReadOnlySpan<int> Order()
    {
        SettleRuns();
        // PERF: runs kept from the last frame go out in the order worked out then.
        if (_orderVersion != RunsVersion)
        {
            _orderCount = Order(_order);
            _orderVersion = RunsVersion;
        }
        return _order.AsSpan(0, _orderCount);
    }

    private int _orderCount, _orderVersion = -1;

    public object? KeyOf(int index) => _keys[index];

    public RectF BoundsOf(int index) => _bounds[index];

    /// <summary>The same for quads under the same clip rectangle; -1 for none.</summary>
    public int ClipOf(int index) => _clips[index];

    /// <summary>
    /// The earliest run of the same texture and clip the quad can reach without passing over a quad it
    /// overlaps; -1 for none. The earliest, so that what is drawn over it (a row's icon on its panel) can
    /// follow it back to its own kind's run as well.
    /// </summary>
    private int RunFor(object? key, RectF bounds, int clip, in Cells cells)
    {
        int found = -1;
        int stop = Math.Max(0, _runCount - Lookback);
        for (int r = _runCount - 1; r >= stop; r--)
        {
            ref var run = ref _runs[r];
            if (ReferenceEquals(run.Key, key) && SharesClip(run, bounds, clip)) found = r;
            if (run.Bounds.Overlaps(bounds) && run.Cells.Meets(cells) && OverlapsAny(run, bounds)) break;
        }
        return found;
    }

    /// <summary>
    /// True when the quad and the run can draw under one clip, the overlap of theirs, without a pixel of any of
    /// them changing: what each shows under its own clip's pixels lies inside the other's. The rows of a list
    /// that cross its top edge and those that cross a row's side then share a run.
    /// </summary>
    private bool SharesClip(in Run run, RectF bounds, int clip)
    {
        if (run.Clip == clip) return true;
        RectF mine = PixelsOf(clip), theirs = PixelsOf(run.Clip);
        return theirs.Contains(DrawCounts.Intersect(bounds, mine)) && mine.Contains(DrawCounts.Intersect(run.Bounds, theirs));
    }

    /// <summary>The pixels a clip keeps, whole pixels as the scissor sets them; the window for none.</summary>
    private RectF PixelsOf(int clip)
    {
        if (clip < 0) return _window;
        var c = _clipRects[clip];
        return RectF.MinMax(MathF.Floor(c.xMin), MathF.Floor(c.yMin), MathF.Ceiling(c.xMax), MathF.Ceiling(c.yMax));
    }

    private int SharedClip(int a, int b)
    {
        if (a < 0) return b;
        if (b < 0) return a;
        return IndexOf(DrawCounts.Intersect(_clipRects[a], _clipRects[b]));
    }


    // PERF: a run longer than this (a page of text) is taken as overlapping rather than looked through.
    private const int MaxLookedAt = 48;

    private bool OverlapsAny(in Run run, RectF bounds)
    {
        if (run.Length > MaxLookedAt) return true;
        for (int i = run.First; i >= 0; i = _next[i])
            if (_bounds[i].Overlaps(bounds)) return true;
        return false;
    }

    private static RectF Union(RectF a, RectF b) =>
        RectF.MinMax(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));

    private void Grow()
    {
        int n = _keys.Length * 2;
        Array.Resize(ref _keys, n);
        Array.Resize(ref _bounds, n);
        Array.Resize(ref _clips, n);
        Array.Resize(ref _next, n);
        _order = new int[n];
        _orderVersion = -1;
    }
}
