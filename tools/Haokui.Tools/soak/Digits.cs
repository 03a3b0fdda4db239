/*
 * Drops ASCII digits, so texts that differ only in numbers match.
 */
namespace Haokui.Tools;

internal static class Digits
{
    public static string WithoutDigits(this string text) => string.Concat(text.Where(c => !char.IsAsciiDigit(c)));
}
