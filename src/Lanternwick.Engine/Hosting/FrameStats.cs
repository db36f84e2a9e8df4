namespace Lanternwick.Engine;

/// <summary>Per-frame update and draw times and allocations, kept in preallocated buffers for the run report.</summary>
public sealed class FrameStats
{
    private readonly List<double> _updateMs = new(4096);
    private readonly List<double> _drawMs = new(4096);
    private readonly List<long> _allocBytes = new(4096);

    public int Frames => _updateMs.Count;

    internal void Add(double updateMs, double drawMs, long allocBytes)
    {
        _updateMs.Add(updateMs);
        _drawMs.Add(drawMs);
        _allocBytes.Add(allocBytes);
    }

    public (double mean, double p99) Update => Summarise(_updateMs);
    public (double mean, double p99) Draw => Summarise(_drawMs);

    /// <summary>Mean bytes allocated per frame over the last half of the run (the steady state).</summary>
    public double AllocBytesPerFrameSteady
    {
        get
        {
            int n = _allocBytes.Count;
            if (n == 0) return 0;
            int from = n / 2;
            double sum = 0;
            for (int i = from; i < n; i++) sum += _allocBytes[i];
            return sum / (n - from);
        }
    }

    private static (double, double) Summarise(List<double> values)
    {
        if (values.Count == 0) return (0, 0);
        var sorted = values.ToArray();
        Array.Sort(sorted);
        double mean = 0;
        foreach (var v in sorted) mean += v;
        mean /= sorted.Length;
        int idx = Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1);
        return (mean, sorted[idx]);
    }
}
