using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Gives memory back to the system once a window's pictures have fallen out of use. Left alone, the collector keeps the
/// space that a walk through a book needed, and the C heap keeps the holes that rasterising on many threads leaves.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private const long Enough = 8 << 20;

    // A tidy holds up its frame for 5 to 20 ms. It waits for the pointer to rest half a second, so that a list does not
    // stutter under the finger, unless so much has been let go of that memory would grow.
    private const int RestingFrames = 30;
    private const long TooMuch = 4 * Enough;

    // glibc's mallopt: blocks from this size up are mapped apart from the heap, and unmapped when freed; the free space
    // that a heap keeps at its top before giving it back; and how many heaps the threads share between them.
    private const int MmapThreshold = -3;
    private const int SeparatelyMapped = 1 << 20;
    private const int TrimThreshold = -1;
    private const int KeptAtTop = 16 << 20;
    private const int ArenaMax = -8;
    private const int Heaps = 4;

    // Some ten seconds. On the field little is let go of at a time, but the free space that the C heap keeps at its top
    // still grows, by up to the 16 MB that it may keep there, and a trim gives it back. A trim takes a millisecond or so,
    // and goes to a worker.
    private const int TrimmingPeriod = 600;

    private static readonly WaitCallback trimOnWorker = _ => TrimNativeHeap();

    private long releasedAtLastTidy;
    private int framesSinceTrim;
    private long lastPointerUses;
    private int framesAtRest;

    /// <param name="released">All that the painter has let go of so far, in bytes.</param>
    /// <param name="pointerUses">How many times the pointer has been used so far.</param>
    public void AfterFrame(long released, long pointerUses)
    {
        // Counted no further than it needs to be, so that a game left alone for a year does not count past the largest int.
        framesAtRest = pointerUses == lastPointerUses ? Math.Min(framesAtRest + 1, RestingFrames) : 0;
        lastPointerUses = pointerUses;

        var piled = released - releasedAtLastTidy;
        if (piled >= TooMuch || (piled >= Enough && framesAtRest >= RestingFrames))
        {
            releasedAtLastTidy = released;
            framesSinceTrim = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            TrimNativeHeap();
        }
        else if (++framesSinceTrim >= TrimmingPeriod)
        {
            framesSinceTrim = 0;
            ThreadPool.UnsafeQueueUserWorkItem(trimOnWorker, null);
        }
    }

    /// <summary>
    /// Call before the first picture is rasterised. Each time glibc frees a block that it mapped apart, it raises the size
    /// from which it maps blocks apart to that block's, so that after the first large picture even full-screen bitmaps come
    /// from the heaps, one heap for each thread that rasterises, and leave them full of holes. Kept fixed, bitmaps of a
    /// megabyte and more give their memory back as they go. Fixing it fixes how much free space a heap keeps at its top as
    /// well; that is set high, since <see cref="AfterFrame"/> trims the heaps once there is much to give back, and every
    /// ten seconds besides. Left to itself glibc would also give each of the runtime's and the rasterisers' threads a heap
    /// of its own, some sixty, each keeping holes that trimming cannot return. Four save some 4 MB, and the frames are no
    /// slower for sharing them.
    /// </summary>
    public static void KeepLargeBlocksApart() => WithGlibc(() =>
    {
        mallopt(MmapThreshold, SeparatelyMapped);
        mallopt(TrimThreshold, KeptAtTop);
        mallopt(ArenaMax, Heaps);
    });

    private static void TrimNativeHeap() => WithGlibc(() => malloc_trim(0));

    private static void WithGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps to itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
