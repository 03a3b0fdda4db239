using System.Globalization;
using System.Text.Json.Serialization;

namespace Haokui.Game;

/// <summary>
/// A coin amount: <see cref="number"/> × 10^<see cref="level"/>, never negative.
/// Every constructor and operator leaves 1 ≤ mantissa &lt; 10, or exactly (0, 0).
/// </summary>
public partial struct BigNumber : IEquatable<BigNumber>, IComparable<BigNumber>
{
    private const int SmallestPower = -330;

    private static readonly ImmutableArray<double> Powers = [.. Enumerable.Range(SmallestPower, 350).Select(power => Math.Pow(10, power))];

    public double number;
    public int level;

    public BigNumber(double number, int level = 0) => SetValue(number, level);

    public BigNumber(BigNumber other) => SetValue(other);

    public static BigNumber Zero => default;

    public static BigNumber One => new(1);

    [JsonIgnore]
    public readonly bool IsZero => number == 0;

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        (BigNumber larger, BigNumber smaller) = a >= b ? (a, b) : (b, a);
        return new BigNumber(larger.number + smaller.MantissaAt(larger.level), larger.level);
    }

    public static BigNumber operator +(BigNumber a, double b) => a + new BigNumber(b);

    /// <summary>The difference, stopping at zero.</summary>
    public static BigNumber operator -(BigNumber a, BigNumber b) =>
        b >= a ? Zero : new BigNumber(a.number - b.MantissaAt(a.level), a.level);

    public static BigNumber operator -(BigNumber a, double b) => a - new BigNumber(b);

    public static BigNumber operator *(BigNumber a, BigNumber b) => new(a.number * b.number, a.level + b.level);

    public static BigNumber operator *(BigNumber a, double factor)
    {
        a.update();
        return new BigNumber(a.number * factor, a.level);
    }

    /// <summary>The quotient; a zero divisor gives the dividend.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) =>
        b.number is 0 or double.NaN ? a : new BigNumber(a.number / b.number, a.level - b.level);

    public static BigNumber operator /(BigNumber a, double divisor)
    {
        if (divisor == 0)
        {
            return a;
        }

        a.update();
        return new BigNumber(a.number / divisor, a.level);
    }

    public static bool operator <(BigNumber a, BigNumber b) => a.CompareTo(b) < 0;

    public static bool operator >(BigNumber a, BigNumber b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigNumber a, BigNumber b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigNumber a, BigNumber b) => a.CompareTo(b) >= 0;

    public static bool operator ==(BigNumber a, BigNumber b) => a.Equals(b);

    public static bool operator !=(BigNumber a, BigNumber b) => !a.Equals(b);

    public static BigNumber Sqrt(BigNumber value)
    {
        value.update();
        value.Sqrt();
        return value;
    }

    public void SetValue(BigNumber other) => SetValue(other.number, other.level);

    public void SetValue(double mantissa, int power)
    {
        (number, level) = (mantissa, power);
        update();
    }

    /// <summary>Repairs a mantissa that is not a finite number to 1.</summary>
    public void HandleNaN() => number = double.IsFinite(number) ? number : 1;

    public void ToZero() => this = Zero;

    public void Sqrt() => SetValue(Math.Sqrt(int.IsOddInteger(level) ? number * 10 : number), level >> 1);

    /// <summary>The value as a double, for bars and ratios; infinite beyond a double's range.</summary>
    public readonly double ToDouble() => number * Math.Pow(10, level);

    // Zero has level 0 and yet lies below values of negative level, so there the mantissas decide.
    public readonly int CompareTo(BigNumber other) =>
        level == other.level || IsZero || other.IsZero ? number.CompareTo(other.number) : level.CompareTo(other.level);

    public readonly bool Equals(BigNumber other) => level == other.level && number == other.number;

    public override readonly bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(number, level);

    private static double PowerOfTen(long power) => power < SmallestPower ? 0 : Powers[checked((int)(power - SmallestPower))];

    /// <summary>The mantissa that this value has at a level at or above its own.</summary>
    private readonly double MantissaAt(int otherLevel) => IsZero ? 0 : number * PowerOfTen((long)level - otherLevel);

    /// <summary>Brings the pair into normal form.</summary>
    private void update()
    {
        HandleNaN();
        if (number is >= 1 and < 10)
        {
            return;
        }

        if (number <= 0)
        {
            ToZero();
        }
        else if (number is >= 1e15 or < 1e-4)
        {
            TakeFifteenDigits();
        }
        else
        {
            int power = -4;
            while (number >= PowerOfTen(power + 1))
            {
                power++;
            }

            // Rounding can carry the product just past either end of the range.
            double mantissa = Math.Max(1, number * PowerOfTen(-power));
            (number, level) = mantissa < 10 ? (mantissa, level + power) : (1, level + power + 1);
        }
    }

    private void TakeFifteenDigits()
    {
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out int length, "E14", CultureInfo.InvariantCulture);
        int exponentAt = text.IndexOf('E');
        number = double.Parse(text[..exponentAt], CultureInfo.InvariantCulture);
        level += int.Parse(text[(exponentAt + 1)..length], CultureInfo.InvariantCulture);
    }
}
