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

    public static double ProcessorMilliseconds => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>All that the game's thread has handed to write calls, before the system's cache merges any of it.</summary>
    public static long BytesWritten => long.Parse(
        File.ReadLines("/proc/thread-self/io").Single(line => line.StartsWith("wchar:", StringComparison.Ordinal))[6..],
        CultureInfo.InvariantCulture);
}
