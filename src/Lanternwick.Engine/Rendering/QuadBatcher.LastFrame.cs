namespace Lanternwick.Engine;

public sealed partial class QuadBatcher
{
    // PERF: a frame that asks for the same quads as the last one (a popup standing open) gets the same runs: while
    // its quads match the last frame's, one by one, the runs worked out then are kept and only the quads are
    // compared. At the first that differs the runs are worked out again up to it, and from there as usual.
    private struct Asked
    {
        public object? Key;
        public RectF Bounds, Clip;
        public bool Clipped;
        public int Placed;
    }

    private Asked[] _asked = new Asked[Capacity];
    private int _askedCount;
    // While true the runs are those of the quads asked for in the last frame, which this one has matched so far.
    private bool _replaying;
    private int _matched;
    // The runs kept are of a longer frame than the quads asked for now (the last frame stopped short of them).
    private bool _runsAhead;
    private bool _enabledSeen = enabled;

    /// <summary>Starts a frame in a window of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Clear(int width, int height)
    {
        var window = new RectF(0f, 0f, width, height);
        if (window != _window || _enabledSeen != enabled)
        {
            ResetRuns();
            _askedCount = 0;
            _runsAhead = false;
            _window = window;
            _enabledSeen = enabled;
        }
        else if (_replaying)
        {
            // Nothing asked since the last clear: the frame to match is still the last one.
            if (_matched == 0) return;
            if (_matched < _askedCount)
            {
                _askedCount = _matched;
                _runsAhead = true;
            }
        }
        _replaying = true;
        _matched = 0;
    }

    /// <summary>
    /// Adds a quad of texture <paramref name="key"/> over <paramref name="bounds"/> (its upright bounds in
    /// pixels) under <paramref name="clip"/>; returns its index, the one <see cref="Order"/> lists, or -1
    /// when the clip leaves nothing of it to draw.
    /// </summary>
    public int Add(object? key, RectF bounds, RectF? clip)
    {
        if (_replaying)
        {
            if (_matched < _askedCount && Matches(in _asked[_matched], key, bounds, clip)) return _asked[_matched++].Placed;
            PlaceMatched();
        }
        int placed = Place(key, bounds, clip);
        if (_askedCount == _asked.Length) Array.Resize(ref _asked, _askedCount * 2);
        _asked[_askedCount++] = new Asked { Key = key, Bounds = bounds, Clip = clip ?? default, Clipped = clip.HasValue, Placed = placed };
        return placed;
    }

    /// <summary>Brings the runs up to the quads asked for so far, when those kept are of more.</summary>
    private void SettleRuns()
    {
        if (_replaying && (_matched < _askedCount || _runsAhead)) PlaceMatched();
    }

    /// <summary>Works the runs out again for the quads matched so far, and goes on from them as usual.</summary>
    private void PlaceMatched()
    {
        ResetRuns();
        for (int k = 0; k < _matched; k++)
        {
            ref var a = ref _asked[k];
            Place(a.Key, a.Bounds, a.Clipped ? a.Clip : null);
        }
        _askedCount = _matched;
        _replaying = false;
        _runsAhead = false;
    }

    // Bit for bit, so that a matched quad is one the runs would have taken in exactly as before.
    private static bool Matches(in Asked a, object? key, RectF bounds, RectF? clip) =>
        ReferenceEquals(a.Key, key) && Same(a.Bounds, bounds) && a.Clipped == clip.HasValue && (!a.Clipped || Same(a.Clip, clip.GetValueOrDefault()));

    private static bool Same(RectF a, RectF b) =>
        BitConverter.SingleToInt32Bits(a.x) == BitConverter.SingleToInt32Bits(b.x) && BitConverter.SingleToInt32Bits(a.y) == BitConverter.SingleToInt32Bits(b.y)
        && BitConverter.SingleToInt32Bits(a.width) == BitConverter.SingleToInt32Bits(b.width) && BitConverter.SingleToInt32Bits(a.height) == BitConverter.SingleToInt32Bits(b.height);
}
