namespace Lanternwick.Engine;

/// <summary>
/// One time of every measured frame (frame, update or draw) in buckets of <see cref="BucketMs"/> up to
/// <see cref="CapMs"/>, with the exact sum and maximum: percentiles cover every frame, however long the
/// run, to a bucket's width. A percentile is the top of the bucket its frame fell in, never above the
/// maximum; one past the cap is the maximum.
/// </summary>
public sealed class FrameHistogram
{
    public const double BucketMs = 0.01;
    public const double CapMs = 1000;
    private const int Buckets = (int)(CapMs / BucketMs);

    // PERF: one array made up front (the last slot holds frames past the cap): adding a frame allocates nothing.
    private readonly int[] _counts = new int[Buckets + 1];

    public long Count { get; private set; }
    public double Sum { get; private set; }
    public double Max { get; private set; }

    public double Mean => Count == 0 ? 0 : Sum / Count;
    public double P99 => Percentile(0.99);
    public double P999 => Percentile(0.999);

    public void Add(double ms)
    {
        if (!(ms > 0)) ms = 0;
        if (Count == 0 || ms > Max) Max = ms;
        Count++;
        Sum += ms;
        _counts[ms >= CapMs ? Buckets : (int)(ms / BucketMs)]++;
    }

    /// <summary>The time that <paramref name="fraction"/> of the frames took at most (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(Count * fraction), 1, Count);
        long seen = 0;
        for (int i = 0; i < Buckets; i++)
        {
            seen += _counts[i];
            if (seen >= rank) return Math.Min((i + 1) * BucketMs, Max);
        }
        return Max;
    }
}
