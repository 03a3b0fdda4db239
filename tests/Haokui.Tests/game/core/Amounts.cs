/*
 * Compares amounts within a relative margin of one part in a million, so zero matches only zero
 * and a negative expectation can never match.
 */
namespace Haokui.Tests;

internal static class Amounts
{
    /// <summary>Asserts that two amounts agree to six digits.</summary>
    public static void Near(BigNumber expected, BigNumber actual) =>
        Assert.True(
            actual >= expected * 0.999999 && actual <= expected * 1.000001,
            $"Expected {Json.Write(expected)}, got {Json.Write(actual)}");

    public static void Near(double expected, BigNumber actual) => Near(new BigNumber(expected), actual);
}
