using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lanternwick.Engine;

/// <summary>
/// Asks the processor to start loading an object's memory before a walk reaches it. Walks in draw order
/// visit objects out of their order in memory, so without this every visit waits for a cache miss.
/// A hint only: it never faults, and an object the collector has since moved is simply fetched again.
/// </summary>
internal static class CachePrefetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? o)
    {
        if (!Sse.IsSupported || o is null) return;
        byte* p = *(byte**)Unsafe.AsPointer(ref o);
        Sse.Prefetch0(p);
        Sse.Prefetch0(p + 64);
        Sse.Prefetch0(p + 128);
    }
}
