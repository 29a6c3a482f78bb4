using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Gives memory back to the system once a window's pictures have fallen out of use. Left alone, the collector keeps the
/// space that a walk through a book needed, and the C heap keeps the holes that rasterising on many threads leaves.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private const long Enough = 8 << 20;

    private long releasedAtLastTidy;

    /// <param name="released">All that the painter has let go of so far, in bytes.</param>
    public void AfterFrame(long released)
    {
        if (released - releasedAtLastTidy < Enough)
            return;

        releasedAtLastTidy = released;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps to itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
