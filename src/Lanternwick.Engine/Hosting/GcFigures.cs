namespace Lanternwick.Engine;

/// <summary>
/// The garbage collector's counters at one moment, or what changed between two: collections by the
/// highest generation each one collected, their pause time and the bytes the whole process allocated.
/// </summary>
public readonly record struct GcFigures(int Gen0, int Gen1, int Gen2, double PauseMs, long ProcessAllocBytes)
{
    public static GcFigures Now()
    {
        int c0 = GC.CollectionCount(0), c1 = GC.CollectionCount(1), c2 = GC.CollectionCount(2);
        // A collection of generation 1 counts in generation 0's total too: each is counted once here.
        return new GcFigures(c0 - c1, c1 - c2, c2, GC.GetTotalPauseDuration().TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: false));
    }

    public static GcFigures operator -(GcFigures end, GcFigures start) => new(end.Gen0 - start.Gen0,
        end.Gen1 - start.Gen1, end.Gen2 - start.Gen2, end.PauseMs - start.PauseMs, end.ProcessAllocBytes - start.ProcessAllocBytes);
}
