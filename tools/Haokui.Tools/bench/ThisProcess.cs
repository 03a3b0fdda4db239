using System.Diagnostics;
using System.Globalization;

namespace Haokui.Tools;

/// <summary>What the system has counted of the running probe.</summary>
internal static class ThisProcess
{
    /// <summary>The variable in which the parent passes the moment of the start. The system's own record of it is too coarse.</summary>
    public const string StartedAt = "HAOKUI_BENCH_STARTED_AT";

    public static double AgeInMilliseconds => Stopwatch.GetElapsedTime(
        Convert.ToInt64(Environment.GetEnvironmentVariable(StartedAt), CultureInfo.InvariantCulture)).TotalMilliseconds;

    /// <summary>The variable in which the parent passes the process of the virtual screen that it started, if it did.</summary>
    public const string DisplayServer = "HAOKUI_BENCH_DISPLAY_SERVER";

    public static double ProcessorMilliseconds => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    /// <summary>
    /// What the display server has spent, which is where a picture that is shown costs as well. Zero on a display that the
    /// benchmark did not start.
    /// </summary>
    public static double DisplayServerMilliseconds
    {
        get
        {
            if (Environment.GetEnvironmentVariable(DisplayServer) is not { Length: > 0 } server)
            {
                return 0;
            }

            // The fields after the name, which is in brackets: the 12th and 13th are the user's and the system's ticks.
            string[] fields = File.ReadAllText($"/proc/{server}/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            const double TicksPerSecond = 100;
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture))
                * 1000 / TicksPerSecond;
        }
    }

    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>All that the game's thread has handed to write calls, before the system's cache merges any of it.</summary>
    public static long BytesWritten => long.Parse(
        File.ReadLines("/proc/thread-self/io").Single(line => line.StartsWith("wchar:", StringComparison.Ordinal))[6..],
        CultureInfo.InvariantCulture);
}
