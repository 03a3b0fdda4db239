using System.Globalization;

namespace Haokui.Tests;

/// <summary>Gives the thread a culture that writes numbers and times unlike the invariant one, until it is disposed.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
        DateTimeFormat = { TimeSeparator = "." },
    };

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
