namespace Lanternwick.Engine;

/// <summary>
/// Per-frame update and draw times and allocations for the run report, in buffers allocated once.
/// Every frame of a run of up to <see cref="Capacity"/> frames is kept; past that, every other kept
/// frame is dropped and only every second (then fourth...) frame is kept, so a long session keeps an
/// even sample in bounded memory. Means and allocation totals stay exact.
/// </summary>
public sealed class FrameStats
{
    public const int Capacity = 4096;

    // PERF: fixed arrays, never grown: adding a frame allocates nothing, however long the run.
    private readonly double[] _updateMs = new double[Capacity];
    private readonly double[] _drawMs = new double[Capacity];
    private readonly long[] _allocSoFar = new long[Capacity];
    private readonly long[] _frameNumber = new long[Capacity];
    private int _kept;
    private int _stride = 1;
    private int _sinceKept;
    private double _updateSum, _drawSum;
    private long _allocTotal;

    public long Frames { get; private set; }

    internal void Add(double updateMs, double drawMs, long allocBytes)
    {
        Frames++;
        _updateSum += updateMs;
        _drawSum += drawMs;
        _allocTotal += allocBytes;
        if (++_sinceKept < _stride) return;
        _sinceKept = 0;
        if (_kept == Capacity) Halve();
        _updateMs[_kept] = updateMs;
        _drawMs[_kept] = drawMs;
        _allocSoFar[_kept] = _allocTotal;
        _frameNumber[_kept] = Frames;
        _kept++;
    }

    public (double mean, double p99) Update => Summarise(_updateMs, _updateSum);
    public (double mean, double p99) Draw => Summarise(_drawMs, _drawSum);

    /// <summary>Mean bytes allocated per frame over the last half of the run (the steady state).</summary>
    public double AllocBytesPerFrameSteady
    {
        get
        {
            if (Frames == 0) return 0;
            long half = Frames / 2;
            if (half == 0) return _allocTotal / (double)Frames;
            // The first kept frame at or past the half: what came after it, over the frames after it.
            int i = 0;
            while (i < _kept - 1 && _frameNumber[i] < half) i++;
            long after = Frames - _frameNumber[i];
            return after == 0 ? 0 : (_allocTotal - _allocSoFar[i]) / (double)after;
        }
    }

    private void Halve()
    {
        int n = Capacity / 2;
        for (int i = 0; i < n; i++)
        {
            int from = 2 * i + 1;
            _updateMs[i] = _updateMs[from];
            _drawMs[i] = _drawMs[from];
            _allocSoFar[i] = _allocSoFar[from];
            _frameNumber[i] = _frameNumber[from];
        }
        _kept = n;
        _stride *= 2;
    }

    private (double, double) Summarise(double[] values, double sum)
    {
        if (_kept == 0) return (0, 0);
        var sorted = values.AsSpan(0, _kept).ToArray();
        Array.Sort(sorted);
        int idx = Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1);
        return (sum / Frames, sorted[idx]);
    }
}
