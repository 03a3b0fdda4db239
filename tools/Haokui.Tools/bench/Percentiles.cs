/*
 * Picks order statistics from a sorted copy of the values, returning a value that occurred, not an
 * interpolated one.
 */
namespace Haokui.Tools;

internal static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int perCent)
    {
        double[] sorted = [.. values.Order()];
        // Integer division rounds the rank down: 900 values at 99 give 899 * 99 / 100 = index 890.
        // An empty sequence throws.
        return sorted[(sorted.Length - 1) * perCent / 100];
    }
}
