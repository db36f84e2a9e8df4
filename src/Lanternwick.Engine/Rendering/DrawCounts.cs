using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// What the last frame asked the renderer to draw: textured quads, how often the texture changed from
/// one quad to the next (each change breaks the batch) and the pixels the quads cover inside the window
/// and the clip, so overdraw reads as a multiple of the window. Both renderers count the same way, in the
/// order <see cref="QuadBatcher"/> submits the frame.
/// </summary>
public static class DrawCounts
{
    // The first quad of a frame binds its texture, whichever it is (the plain white one is null).
    private static readonly object _none = new();
    private static object? _lastTexture = _none;
    private static RectF _window;
    private static RectF _clip;
    private static double _covered;

    public static int Quads { get; private set; }
    public static int TextureSwitches { get; private set; }

    /// <summary>Covered pixels over the window's: 1 is every pixel drawn once.</summary>
    public static double CoveredPerWindow => _window.width * _window.height <= 0f ? 0 : _covered / (_window.width * _window.height);

    internal static void BeginFrame(int width, int height)
    {
        _window = new RectF(0, 0, width, height);
        _clip = _window;
        _lastTexture = _none;
        _covered = 0;
        Quads = 0;
        TextureSwitches = 0;
    }

    /// <summary>The clip in force (the window when none is).</summary>
    internal static void SetClip(RectF? clip) => _clip = clip is { } c ? Intersect(_window, c) : _window;

    /// <summary>A quad of <paramref name="texture"/> (null: the plain white one) over <paramref name="rect"/> in pixels.</summary>
    internal static void Quad(object? texture, RectF rect)
    {
        Quads++;
        if (!ReferenceEquals(texture, _lastTexture))
        {
            TextureSwitches++;
            _lastTexture = texture;
        }
        var r = Intersect(_clip, Normalised(rect));
        _covered += (double)r.width * r.height;
    }

    // The batcher and runs last counted, and what they came to.
    private static QuadBatcher? _counted;
    private static int _countedRuns;
    private static RectF _countedWindow;
    private static int _countedQuads, _countedSwitches;
    private static double _countedCover;
    private static object? _countedLastTexture;

    /// <summary>Counts a frame's quads in the order the batcher submits them, each under its clip.</summary>
    internal static void Submitted(QuadBatcher batcher, ReadOnlySpan<int> order)
    {
        // PERF: runs kept from the last frame (see QuadBatcher) count as they did then; a frame sent in two
        // goes (a screenshot in between) is counted as it goes.
        bool whole = Quads == 0 && TextureSwitches == 0 && _covered == 0 && ReferenceEquals(_lastTexture, _none);
        if (whole && ReferenceEquals(batcher, _counted) && batcher.RunsVersion == _countedRuns && _window == _countedWindow)
        {
            Quads = _countedQuads;
            TextureSwitches = _countedSwitches;
            _covered = _countedCover;
            _lastTexture = _countedLastTexture;
            return;
        }
        Count(batcher, order);
        if (!whole)
        {
            _counted = null;
            return;
        }
        _counted = batcher;
        _countedLastTexture = _lastTexture;
        _countedRuns = batcher.RunsVersion;
        _countedWindow = _window;
        _countedQuads = Quads;
        _countedSwitches = TextureSwitches;
        _countedCover = _covered;
    }

    private static void Count(QuadBatcher batcher, ReadOnlySpan<int> order)
    {
        int clip = -1;
        SetClip(null);
        for (int k = 0; k < order.Length; k++)
        {
            int i = order[k];
            // The batcher gives one rectangle one index all frame: the clip is worked out where it changes.
            int c = batcher.ClipOf(i);
            if (c != clip)
            {
                clip = c;
                SetClip(batcher.ClipRectOf(i));
            }
            Quad(batcher.KeyOf(i), batcher.BoundsOf(i));
        }
        SetClip(null);
    }

    /// <summary>The upright bounds of a sprite drawn turned by <paramref name="rotationDegrees"/> about <paramref name="origin"/>.</summary>
    internal static RectF SpriteBounds(RectF dest, Vector2 origin, float rotationDegrees)
    {
        var r = Normalised(new RectF(dest.x - origin.X, dest.y - origin.Y, dest.width, dest.height));
        return rotationDegrees == 0f ? r : BoundsOf(r, new Vector2(dest.x, dest.y), rotationDegrees);
    }

    internal static RectF CornersBounds(ReadOnlySpan<Vector2> corners)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < corners.Length; i++)
        {
            x0 = MathF.Min(x0, corners[i].X); y0 = MathF.Min(y0, corners[i].Y);
            x1 = MathF.Max(x1, corners[i].X); y1 = MathF.Max(y1, corners[i].Y);
        }
        return RectF.MinMax(x0, y0, x1, y1);
    }

    private static RectF BoundsOf(RectF r, Vector2 pivot, float degrees)
    {
        float rad = degrees * (MathF.PI / 180f), c = MathF.Cos(rad), s = MathF.Sin(rad);
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new(r.xMin, r.yMin); corners[1] = new(r.xMax, r.yMin);
        corners[2] = new(r.xMax, r.yMax); corners[3] = new(r.xMin, r.yMax);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in corners)
        {
            var d = p - pivot;
            float x = pivot.X + d.X * c - d.Y * s, y = pivot.Y + d.X * s + d.Y * c;
            x0 = MathF.Min(x0, x); y0 = MathF.Min(y0, y); x1 = MathF.Max(x1, x); y1 = MathF.Max(y1, y);
        }
        return RectF.MinMax(x0, y0, x1, y1);
    }

    internal static RectF Normalised(RectF r) =>
        RectF.MinMax(MathF.Min(r.xMin, r.xMax), MathF.Min(r.yMin, r.yMax), MathF.Max(r.xMin, r.xMax), MathF.Max(r.yMin, r.yMax));

    internal static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return RectF.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
