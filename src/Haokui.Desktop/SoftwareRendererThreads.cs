using System.Runtime.InteropServices;

namespace Haokui.Desktop;

/// <summary>
/// How many threads Mesa's software renderer draws with. It starts one a core, which suits a picture painted whole, but the game
/// paints a few small areas a frame, and waking every thread for each of them costs more than the drawing.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>
    /// Left open on the main screen, two threads took a sixth less of the processor than one a core, and one thread no less than two,
    /// while a page that is painted whole opened as quickly.
    /// </summary>
    private const string Threads = "2";

    /// <summary>Sets the renderer's variable before it loads, unless the player has set it.</summary>
    public static void Choose()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Variable) is null)
        {
            // The renderer reads the process's own environment, which the runtime's copy does not change.
            _ = setenv(Variable, Threads, overwrite: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
