namespace Lanternwick.Engine;

/// <summary>
/// Per-frame times and allocations for the run report, in buffers allocated once. A frame's
/// <c>frameMs</c> runs from its start to the start of the next (swap and wait included); its
/// allocation is counted over the same span. Frames before <see cref="MeasureFrom"/> are counted but
/// left out of every figure, so a steady window can be measured past the load. Every measured frame's
/// times go into a histogram (exact mean and max, percentiles to 0.01 ms); the allocation keeps
/// checkpoints of up to <see cref="Capacity"/> frames, every second (then fourth...) one past that, so
/// the last half of a long run can be told from its start in bounded memory.
/// </summary>
public sealed class FrameStats
{
    public const int Capacity = 4096;

    /// <summary>A frame slower than this is a dropped frame at 30 frames a second.</summary>
    public const double SlowFrameMs = 33;

    // PERF: fixed arrays, never grown: adding a frame allocates nothing, however long the run.
    private readonly long[] _allocSoFar = new long[Capacity];
    private readonly long[] _processSoFar = new long[Capacity];
    private readonly long[] _frameNumber = new long[Capacity];
    private int _kept;
    private int _stride = 1;
    private int _sinceKept;
    private long _allocTotal, _processTotal;
    private double _quads, _switches, _covered;
    private long _started;
    private bool _windowOpen, _windowClosed;
    private GcFigures _gcStart, _gcEnd;

    /// <summary>Every frame added, measured or not.</summary>
    public long Frames { get; private set; }

    /// <summary>The first frame (counted from 1) that the figures cover.</summary>
    public long MeasureFrom { get; set; } = 1;

    /// <summary>The frames the figures cover.</summary>
    public long Measured { get; private set; }

    public FrameHistogram Frame { get; } = new();
    public FrameHistogram Update { get; } = new();
    public FrameHistogram Draw { get; } = new();

    /// <summary>Measured frames slower than <see cref="SlowFrameMs"/>.</summary>
    public long SlowFrames { get; private set; }

    /// <summary>A frame begins: the collector's counters are read as the first measured one starts.</summary>
    internal void FrameStarting()
    {
        if (++_started != MeasureFrom) return;
        _windowOpen = true;
        _gcStart = GcFigures.Now();
    }

    /// <summary>The measured window ends here (the run is over).</summary>
    internal void Close()
    {
        if (!_windowOpen || _windowClosed) return;
        _windowClosed = true;
        _gcEnd = GcFigures.Now();
    }

    /// <summary>Collections, their pause and the whole process's allocation inside the measured window.</summary>
    public GcFigures Gc => !_windowOpen ? default : (_windowClosed ? _gcEnd : GcFigures.Now()) - _gcStart;

    /// <summary>A frame that counts towards <see cref="MeasureFrom"/> but in no figure.</summary>
    internal void AddUnmeasured() => Frames++;

    internal void Add(double frameMs, double updateMs, double drawMs, long allocBytes) =>
        Add(frameMs, updateMs, drawMs, allocBytes, 0, default);

    internal void Add(double frameMs, double updateMs, double drawMs, long allocBytes, long processAllocBytes, DrawFigures drawn)
    {
        Frames++;
        if (Frames < MeasureFrom) return;
        Measured++;
        _quads += drawn.Quads;
        _switches += drawn.TextureSwitches;
        _covered += drawn.CoveredPerWindow;
        Frame.Add(frameMs);
        Update.Add(updateMs);
        Draw.Add(drawMs);
        if (frameMs > SlowFrameMs) SlowFrames++;
        _allocTotal += allocBytes;
        _processTotal += processAllocBytes;
        if (++_sinceKept < _stride) return;
        _sinceKept = 0;
        if (_kept == Capacity) Halve();
        _allocSoFar[_kept] = _allocTotal;
        _processSoFar[_kept] = _processTotal;
        _frameNumber[_kept] = Measured;
        _kept++;
    }

    /// <summary>Mean quads, texture switches and covered window multiples per measured frame.</summary>
    public DrawFigures DrawnPerFrame => Measured == 0 ? default
        : new DrawFigures(_quads / (double)Measured, _switches / (double)Measured, _covered / Measured);

    /// <summary>Mean bytes the main thread allocated per measured frame.</summary>
    public double AllocBytesPerFrame => Measured == 0 ? 0 : _allocTotal / (double)Measured;

    /// <summary>Mean bytes the whole process allocated per measured frame (every thread).</summary>
    public double ProcessAllocBytesPerFrame => Measured == 0 ? 0 : _processTotal / (double)Measured;

    /// <summary>Mean bytes the main thread allocated per frame over the last half of the measured frames (the steady state).</summary>
    public double AllocBytesPerFrameSteady => SteadyMean(_allocSoFar, _allocTotal);

    /// <summary>As <see cref="AllocBytesPerFrameSteady"/>, for the whole process.</summary>
    public double ProcessAllocBytesPerFrameSteady => SteadyMean(_processSoFar, _processTotal);

    private double SteadyMean(long[] soFar, long total)
    {
        if (Measured == 0) return 0;
        long half = Measured / 2;
        if (half == 0) return total / (double)Measured;
        // The first kept frame at or past the half: what came after it, over the frames after it.
        int i = 0;
        while (i < _kept - 1 && _frameNumber[i] < half) i++;
        long after = Measured - _frameNumber[i];
        return after == 0 ? 0 : (total - soFar[i]) / (double)after;
    }

    private void Halve()
    {
        int n = Capacity / 2;
        for (int i = 0; i < n; i++)
        {
            int from = 2 * i + 1;
            _allocSoFar[i] = _allocSoFar[from];
            _processSoFar[i] = _processSoFar[from];
            _frameNumber[i] = _frameNumber[from];
        }
        _kept = n;
        _stride *= 2;
    }
}
