using System.Runtime.InteropServices;

namespace Haokui.Engine;

/// <summary>
/// The C library's allocator, in which Skia and a software OpenGL keep their memory. It holds on to what they
/// free, and by default gives every thread that meets another in it a pool of its own, which holds on to its own share.
/// </summary>
public static class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks from this size up, a large sprite's pixels for one, get pages of their own, which go back to the system when they
    /// are freed. Otherwise the allocator raises this bar each time such a block is freed, until the pixels of closed pages sit
    /// between small blocks in the pools, where no trim can reach them. Below it lie the texts that change on every frame, which
    /// would cost the processor a mapping and its first touch each time.
    /// </summary>
    private const int OwnPagesFrom = 256 << 10;

    private static int isTrimming;

    /// <summary>
    /// Lets all threads share this many pools, and gives large blocks pages of their own. It must come before the threads that draw
    /// on several cores start.
    /// </summary>
    public static void Arrange(int pools)
    {
        Call(() => mallopt(ArenaMax, pools));
        Call(() => mallopt(MmapThreshold, OwnPagesFrom));
    }

    /// <summary>Hands the freed pages back to the system, on another thread, unless that is already being done.</summary>
    public static void TrimInBackground()
    {
        if (Interlocked.Exchange(ref isTrimming, 1) == 0)
        {
            Task.Run(() =>
            {
                Call(() => malloc_trim(0));
                Volatile.Write(ref isTrimming, 0);
            });
        }
    }

    // Only the GNU C library has these; elsewhere the allocator is left as it is.
    private static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
