/*
 * Checks the arithmetic of BigNumber, a mantissa and a power of ten, against whole numbers of
 * unlimited size. Exact turns a value into an integer scaled by a power of ten, and AssertNear
 * demands that a result is in normal form and within one part in 10^14 of the exact one. Separate
 * tests cover the constructor's normal form, the neighbourhood of powers of ten, zero and
 * allocation.
 */
namespace Haokui.Tests;

public sealed class BigNumberTests
{
    /// <summary>
    /// The mantissa is compared exactly, so these rows pin the rounding too: 12 becomes
    /// 1.2000000000000002. A negative number becomes zero, and NaN and infinity become 1 at the
    /// given level.
    /// </summary>
    [Theory]
    [InlineData(-5, 3, 0, 0)]
    [InlineData(double.NaN, 0, 1, 0)]
    [InlineData(double.PositiveInfinity, 7, 1, 7)]
    [InlineData(12, 0, 1.2000000000000002, 1)]
    [InlineData(0.05, 0, 5, -2)]
    [InlineData(0.0001, 0, 1, -4)]
    [InlineData(0.00001, 0, 1, -5)]
    [InlineData(1.2345678901234567e17, 0, 1.23456789012346, 17)]
    [InlineData(25, 3, 2.5, 4)]
    [InlineData(1e11, 0, 1, 11)]
    public void A_pair_is_brought_into_normal_form(double number, int level, double mantissa, int power)
    {
        var value = new BigNumber(number, level);
        Assert.Equal((mantissa, power), (value.number, value.level));
    }

    [Fact]
    public void The_neighbours_of_every_power_of_ten_are_normal_and_keep_their_order()
    {
        for (int power = -300; power <= 300; power++)
        {
            double round = Math.Pow(10, power);
            BigNumber[] values = [new(Math.BitDecrement(round)), new(round), new(Math.BitIncrement(round))];
            // Adding 400 keeps the exponent positive down to 10^-300. A neighbour differs by one
            // bit, far less than the tolerance, so all three may be compared with the same power.
            Assert.All(values, value => AssertNear(Exact(BigNumber.One, power + 400), value, 400));
            Assert.True(values[0] <= values[1] && values[1] <= values[2], $"around 10^{power}");
        }
    }

    [Fact]
    public void Arithmetic_and_order_agree_with_exact_arithmetic()
    {
        const int Scale = 300;
        BigInteger unit = Exact(BigNumber.One, Scale);
        // The fixed seed gives the same 5000 cases in each run.
        var random = new Random(3);
        for (int i = 0; i < 5000; i++)
        {
            var a = new BigNumber(1 + (9 * random.NextDouble()), random.Next(-20, 400));
            // In even rounds b lies within two powers of a, where the mantissas settle sums,
            // differences and order; in odd rounds the two may be far apart.
            var b = new BigNumber(1 + (9 * random.NextDouble()), i % 2 == 0 ? a.level + random.Next(-2, 3) : random.Next(-20, 200));
            double factor = Math.Pow(10, (random.NextDouble() * 40) - 20);
            (BigInteger x, BigInteger y, BigInteger f) = (Exact(a, Scale), Exact(b, Scale), Exact(new() { number = factor }, Scale));

            AssertNear(x + y, a + b, Scale);
            AssertNear(x + f, a + factor, Scale);
            // A difference stops at zero. Its error is measured against x, because subtracting
            // near equals cancels the leading digits they share.
            AssertNear(BigInteger.Max(0, x - y), a - b, Scale, size: x);
            // Both factors carry the scale, so the product is divided by it once; a quotient loses
            // it and is multiplied first.
            AssertNear(x * y / unit, a * b, Scale);
            AssertNear(x * f / unit, a * factor, Scale);
            AssertNear(x * unit / y, a / b, Scale);
            AssertNear(x * unit / f, a / factor, Scale);
            AssertNear(x, BigNumber.Sqrt(a) * BigNumber.Sqrt(a), Scale);
            Assert.Equal((x < y, x >= y, x == y), (a < b, a >= b, a == b));
        }
    }

    [Theory]
    [InlineData(5, -1)]
    [InlineData(5, -400)]
    [InlineData(5, 400)]
    public void Zero_lies_below_every_positive_value_and_changes_none(double number, int level)
    {
        (BigNumber value, BigNumber zero) = (new BigNumber(number, level), BigNumber.Zero);

        Assert.True(zero < value && value > zero);
        // Dividing by zero returns the value unchanged and does not fail; a negative factor in the
        // next line gives zero.
        Assert.All([value + zero, zero + value, value - zero, value / zero, value / 0.0], same => Assert.True(same == value));
        Assert.All([zero - value, value - value, value * zero, value * -2, zero / value], none => Assert.True(none == zero));
    }

    [Fact]
    public void Arithmetic_allocates_nothing()
    {
        var value = new BigNumber(7.5, 40);
        // The closure exists before the measuring begins, so the count covers the arithmetic
        // alone.
        Assert.Equal(0, Allocations.Of(() =>
            value = BigNumber.Sqrt(((value * value * 3e20) + value - 12) / 7 / value) + (value > BigNumber.One ? 1 : 0.5)));
    }

    /// <summary>The value times 10^scale, to the last bit of its mantissa.</summary>
    private static BigInteger Exact(BigNumber value, int scale) =>
        (new BigInteger(Math.ScaleB(value.number, 200)) * BigInteger.Pow(10, value.level + scale)) >> 200;

    private static void AssertNear(BigInteger expected, BigNumber actual, int scale, BigInteger? size = null)
    {
        Assert.True(actual.number is >= 1 and < 10 || actual is { number: 0, level: 0 }, $"{actual.ToRawString()} is not normal");
        Assert.True(BigInteger.Abs(Exact(actual, scale) - expected) <= (size ?? expected) / 100_000_000_000_000, actual.ToRawString());
    }
}
