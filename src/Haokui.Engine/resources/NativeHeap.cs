using System.Runtime.InteropServices;

namespace Haokui.Engine;

/// <summary>
/// The C library's allocator, in which Skia, the SVG reader and a software OpenGL keep their memory. It holds on to what they
/// free, and by default gives every thread that meets another in it a pool of its own, which holds on to its own share.
/// </summary>
public static class NativeHeap
{
    private const int ArenaMax = -8;

    private static int isTrimming;

    /// <summary>Lets all threads share this many pools. It must come before the threads that draw on several cores start.</summary>
    public static void SharePools(int pools) => Call(() => mallopt(ArenaMax, pools));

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
