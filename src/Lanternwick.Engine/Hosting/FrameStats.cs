namespace Lanternwick.Engine;

/// <summary>
/// Per-frame times and allocations for the run report, in buffers allocated once. A frame's
/// <c>frameMs</c> runs from its start to the start of the next (swap and wait included); its
/// allocation is counted over the same span. Frames before <see cref="MeasureFrom"/> are counted but
/// left out of every figure, so a steady window can be measured past the load.
/// Every measured frame of up to <see cref="Capacity"/> frames is kept; past that, every other kept
/// frame is dropped and only every second (then fourth...) frame is kept, so a long session keeps an
/// even sample in bounded memory. Means and allocation totals stay exact.
/// </summary>
public sealed class FrameStats
{
    public const int Capacity = 4096;

    // PERF: fixed arrays, never grown: adding a frame allocates nothing, however long the run.
    private readonly double[] _frameMs = new double[Capacity];
    private readonly double[] _updateMs = new double[Capacity];
    private readonly double[] _drawMs = new double[Capacity];
    private readonly long[] _allocSoFar = new long[Capacity];
    private readonly long[] _frameNumber = new long[Capacity];
    private int _kept;
    private int _stride = 1;
    private int _sinceKept;
    private double _frameSum, _updateSum, _drawSum;
    private long _allocTotal;
    private double _quads, _switches, _covered;

    /// <summary>Every frame added, measured or not.</summary>
    public long Frames { get; private set; }

    /// <summary>The first frame (counted from 1) that the figures cover.</summary>
    public long MeasureFrom { get; set; } = 1;

    /// <summary>The frames the figures cover.</summary>
    public long Measured { get; private set; }

    internal void Add(double frameMs, double updateMs, double drawMs, long allocBytes) =>
        Add(frameMs, updateMs, drawMs, allocBytes, default);

    internal void Add(double frameMs, double updateMs, double drawMs, long allocBytes, DrawFigures drawn)
    {
        Frames++;
        if (Frames < MeasureFrom) return;
        Measured++;
        _quads += drawn.Quads;
        _switches += drawn.TextureSwitches;
        _covered += drawn.CoveredPerWindow;
        _frameSum += frameMs;
        _updateSum += updateMs;
        _drawSum += drawMs;
        _allocTotal += allocBytes;
        if (++_sinceKept < _stride) return;
        _sinceKept = 0;
        if (_kept == Capacity) Halve();
        _frameMs[_kept] = frameMs;
        _updateMs[_kept] = updateMs;
        _drawMs[_kept] = drawMs;
        _allocSoFar[_kept] = _allocTotal;
        _frameNumber[_kept] = Measured;
        _kept++;
    }

    public (double mean, double p99) Frame => Summarise(_frameMs, _frameSum);
    public (double mean, double p99) Update => Summarise(_updateMs, _updateSum);
    public (double mean, double p99) Draw => Summarise(_drawMs, _drawSum);

    /// <summary>Mean quads, texture switches and covered window multiples per measured frame.</summary>
    public DrawFigures DrawnPerFrame => Measured == 0 ? default
        : new DrawFigures(_quads / (double)Measured, _switches / (double)Measured, _covered / Measured);

    /// <summary>Mean bytes allocated per measured frame.</summary>
    public double AllocBytesPerFrame => Measured == 0 ? 0 : _allocTotal / (double)Measured;

    /// <summary>Mean bytes allocated per frame over the last half of the measured frames (the steady state).</summary>
    public double AllocBytesPerFrameSteady
    {
        get
        {
            if (Measured == 0) return 0;
            long half = Measured / 2;
            if (half == 0) return AllocBytesPerFrame;
            // The first kept frame at or past the half: what came after it, over the frames after it.
            int i = 0;
            while (i < _kept - 1 && _frameNumber[i] < half) i++;
            long after = Measured - _frameNumber[i];
            return after == 0 ? 0 : (_allocTotal - _allocSoFar[i]) / (double)after;
        }
    }

    private void Halve()
    {
        int n = Capacity / 2;
        for (int i = 0; i < n; i++)
        {
            int from = 2 * i + 1;
            _frameMs[i] = _frameMs[from];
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
        return (sum / Measured, sorted[idx]);
    }
}
