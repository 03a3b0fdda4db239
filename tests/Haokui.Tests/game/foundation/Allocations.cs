namespace Haokui.Tests;

internal static class Allocations
{
    /// <summary>The bytes that the work allocates once it has warmed up.</summary>
    public static long Of(Action work)
    {
        work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
