using System.Runtime.InteropServices;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// The C heap's large blocks: decoded pages and the driver's copies of them. A decoded page is freed right
/// after its upload, and glibc, once it has seen a block that large freed, serves the next ones from its
/// own heap, which it seldom gives back: the window then kept tens of megabytes of pages long gone. A fixed
/// threshold keeps every large block mapped on its own, so it goes back to the system when freed.
/// </summary>
internal static class NativeHeap
{
    // M_MMAP_THRESHOLD in glibc's malloc.h; setting it also stops the threshold from rising.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}
