using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MarvoZindo.Desktop;

/// <summary>
/// How the C library's allocator treats the large blocks that decoding and drawing ask for. Left to itself it keeps
/// blocks of many megabytes inside its heap once one has been freed, and each thread gets a heap of its own, so that a
/// page decoded and let go would go on weighing on the process.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Blocks this large get pages of their own, which go back to the system when freed.</summary>
    private const int OwnPagesFrom = 256 << 10;
    private const int FreeKeptAtTop = 4 << 20;
    private const int Heaps = 2;

    /// <summary>Has freed blocks returned to the system; on a system without this allocator, nothing changes.</summary>
    public static void ReturnFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, OwnPagesFrom);
            mallopt(TrimThreshold, FreeKeptAtTop);
            mallopt(ArenaMax, Heaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static bool cannotTrim = !OperatingSystem.IsLinux();

    private static long givenBackAt = Stopwatch.GetTimestamp();

    /// <summary>
    /// How long ago the pages were last asked back, whoever asked, and before that since the heap was first used here;
    /// where the allocator cannot trim, the asking still counts, so that a caller waiting on it does not ask every
    /// frame.
    /// </summary>
    public static TimeSpan SinceGivenBack => Stopwatch.GetElapsedTime(givenBackAt);

    /// <summary>
    /// Hands back the pages of the blocks freed inside the allocator's heaps. It trims a heap only from its top by
    /// itself, so the pages freed below a block still in use stay with the process, and add up scene after scene.
    /// </summary>
    public static void GiveBackFreePages()
    {
        givenBackAt = Stopwatch.GetTimestamp();
        if (cannotTrim)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            cannotTrim = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
